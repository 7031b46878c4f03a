/*
 * Draws a tyre with a spoked wheel, standing upright on a post, and adds a slim solid for the
 * post. The tyre and wheel are modelled lying flat around the Y axis, and one turned frame stands
 * them both up at hub height.
 */
namespace Forecourt.Content.Art.City;

/// <summary>A huge wheel and tyre on a mast.</summary>
public static class TyrePylons
{
    private const float HubHeight = 15;

    /// <summary>
    /// Radius and offset along the axle, symmetric about 0 so that the wheel is centred on the hub.
    /// </summary>
    private static readonly Vector2[] tyre =
    [
        new(2.5f, -0.8f),
        new(3.4f, -1.1f),
        new(4, -0.7f),
        new(4, 0.7f),
        new(3.4f, 1.1f),
        new(2.5f, 0.8f),
    ];

    public static void TyrePylon(this Site site, Finish rim)
    {
        site.Spanning(10, HubHeight + 5, 10)
            .Draw(
                Batches.Structure,
                mesh =>
                {
                    // The post ends at 11.5 and the tyre's lowest point is 15 - 4 = 11, so its top
                    // is buried in the rubber. It must be drawn before the frame below turns
                    // everything after it.
                    mesh.Post(Vector3.Zero, HubHeight - 3.5f, 0.45f, Palette.Steel, sides: 8);
                    using var upright = mesh.At(new Pose(Vector3.Up * HubHeight, Quaternion.FromAngles(90, 0)));
                    mesh.Lathe(tyre, Finish.Matte(0x3A3D42), sides: 24);
                    AddWheel(mesh, rim.LitAtNight(0.4f));
                }
            );
        site.Solid(Vector3.Zero, new Vector3(0.9f, HubHeight, 0.9f));
    }

    private static void AddWheel(MeshBuilder mesh, Finish rim)
    {
        // The last point repeats the first, which closes the ring's section. Its outer radius of
        // 2.6 overlaps the tyre's inner 2.5 and hides the joint.
        mesh.Turned(rim, 24, (2.2f, -0.85f), (2.6f, -0.85f), (2.6f, 0.85f), (2.2f, 0.85f), (2.2f, -0.85f));
        mesh.Tube(-Vector3.Up * 0.8f, Vector3.Up * 0.8f, 0.7f, rim, sides: 10);
        foreach (float yaw in Spacing.Round(5))
            mesh.Beam(Vector3.Zero, Spacing.Towards(yaw, 2.3f), 0.55f, 1.2f, Palette.White.LitAtNight(0.2f));
    }
}
