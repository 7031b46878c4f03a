/*
 * Draws a tall cloth tube with arms, a face and a tuft of hair, rising from a blower, and adds a
 * solid for its lower part. One curve gives the middle of the body at any share of its height, and
 * the body, shoulders, face and hair all hang on it, so a change to the curve bends the whole
 * figure.
 */
namespace Forecourt.Content.Art.City;

/// <summary>The inflatable, flailing giant without which no car lot is complete.</summary>
internal static class AirDancers
{
    private const float Height = 5.6f;
    private const float Girth = 0.34f;

    public static void AirDancer(this Site site, Finish cloth)
    {
        site.Draw(Batches.Fixtures, mesh => Dancer(mesh, cloth with { Smoothness = 0.4f, NightGlow = 0.08f }));
        site.Solid(Vector3.Zero, new Vector3(0.9f, 2, 0.9f));
    }

    /// <summary>
    /// Rise runs from 0 at the ground to 1 at the top. The factor of rise makes the sway grow from
    /// nothing at the foot. At 0.7 the sine is of 280 degrees, and the body leans about 0.34 toward
    /// negative X.
    /// </summary>
    private static Vector3 Spine(float rise) => new(0.5f * rise * Maths.Sin(400 * rise), Height * rise, 0);

    private static void Dancer(MeshBuilder mesh, Finish cloth)
    {
        mesh.Turned(Palette.Graphite, 7, (0.48f, 0), (0.48f, 0.45f), (Girth, 0.55f));
        mesh.Surface(7, 9, (round, rise) => Spine(rise) + Spacing.Towards(-360 * round, Girth), (_, _) => cloth);
        foreach (int side in new[] { -1, 1 })
        {
            var shoulder = Spine(0.7f);
            // The side also changes the lift, 0.55 on one side and 0.05 on the other, so that the
            // arms are not mirror images.
            var elbow = shoulder + new Vector3(side * 0.95f, 0.3f + side * 0.25f, 0);
            mesh.Cord([shoulder, elbow, elbow + new Vector3(side * 0.55f, 0.8f, 0.2f)], 0.16f, cloth);

            var eye = Spine(0.92f) + new Vector3(side * 0.14f, 0, Girth - 0.03f);
            mesh.Ellipsoid(eye, new Vector3(0.12f, 0.16f, 0.07f), Palette.White, 5);
            // The pupil lies 0.08 ahead of the eye's middle, just clear of the eyeball's depth of
            // 0.07.
            mesh.Panel(eye + Vector3.Forward * 0.08f, 0.09f, 0.12f, Palette.Graphite);
        }
        mesh.Ellipsoid(Spine(0.84f) + Vector3.Forward * Girth, new Vector3(0.2f, 0.1f, 0.05f), Palette.Graphite, 5);
        // Each tuft is 50 degrees wide at its base, which leaves gaps of 10 between the six.
        foreach (float yaw in Spacing.Round(6))
            mesh.Sheet(
                [
                    Spine(1) + Spacing.Towards(yaw - 25, Girth),
                    Spine(1) + Spacing.Towards(yaw, 0.6f, 0.7f),
                    Spine(1) + Spacing.Towards(yaw + 25, Girth),
                ],
                Palette.Brights[1]
            );
    }
}
