namespace Forecourt.Platform.Graphics;

/// <summary>The soft dark patch that sets a car or a person on the ground.</summary>
public static class ContactShadow
{
    private const int Corners = 16;
    private const float Lift = 0.025f;

    public static Material Material { get; } = new() { Shading = Shading.Unlit, Colour = Colour.Hex(0x080A12) };

    /// <summary>A rounded patch about the origin, darkest in the middle and gone at its edge.</summary>
    public static Mesh Patch(float width, float length, float darkness = 0.75f)
    {
        float softness = Math.Min(width, length) / 2;
        var core = new Vector3(width / 2 - softness, 0, length / 2 - softness);
        (float Spread, float Alpha)[] rings = [(1, 0), (0.8f, 0.35f), (0.55f, 0.9f), (0, 1)];
        return Mesh.Build(mesh =>
            mesh.Loft(
                [
                    .. rings.Select(ring =>
                        Enumerable.Range(0, Corners + 1).Select(corner => Rim(corner, ring.Spread)).ToArray()
                    ),
                ],
                (_, ring) => new Finish(Colour.White.WithAlpha(rings[ring].Alpha * darkness))
            )
        );

        Vector3 Rim(int corner, float spread)
        {
            float angle = (corner + 0.5f) * 360 / Corners;
            var direction = new Vector3(Maths.Cos(angle), 0, Maths.Sin(angle));
            var squared = Vector3.CopySign(Vector3.SquareRoot(Vector3.Abs(direction)), direction);
            return Vector3.CopySign(core, direction) + squared * softness * spread + Vector3.Up * Lift;
        }
    }
}
