namespace Forecourt.Content.Art.People;

/// <summary>The shape of a head, about the point midway between the ears at the level of the eyes.</summary>
internal sealed class Skull(Sculptor sculptor, Look look)
{
    public const float Chin = -0.122f;
    public const float Crown = 0.134f;

    private static readonly Form standard = new(
        2.25f,
        new(Chin, 0, 0.052f, 0.052f),
        new(-0.118f, 0.026f, 0.08f, 0.016f),
        new(-0.106f, 0.049f, 0.094f, -0.014f),
        new(-0.088f, 0.067f, 0.099f, -0.04f),
        new(-0.066f, 0.08f, 0.102f, -0.062f),
        new(-0.042f, 0.089f, 0.103f, -0.082f),
        new(-0.018f, 0.093f, 0.1f, -0.098f),
        new(0.006f, 0.094f, 0.098f, -0.108f),
        new(0.03f, 0.095f, 0.1f, -0.113f),
        new(0.058f, 0.094f, 0.097f, -0.113f),
        new(0.086f, 0.085f, 0.085f, -0.103f),
        new(0.112f, 0.064f, 0.06f, -0.08f),
        new(0.128f, 0.034f, 0.027f, -0.048f),
        new(Crown, 0, -0.01f, -0.01f)
    );

    public static Vector3 Centre => new(0, 0.02f, -0.007f);

    public Form Form { get; } =
        standard.Changed(section =>
        {
            float jaw = (look.IsWoman ? -0.12f : 0.01f) + 0.16f * look.Girth;
            return section with { Width = section.Width * (1 + jaw * Maths.SmoothStep(0, -0.11f, section.Y)) };
        });

    public Vector3 Above(float bearing, float y, float lift)
    {
        var point = Form.Point(bearing, y);
        return point + (point - Centre).Unit * lift;
    }

    /// <summary>A layer over the head from an edge, whose height depends on the bearing, up to the crown.</summary>
    public void Cover(
        (int Columns, int Rows) grid,
        Func<float, float> edgeAt,
        Func<float, float, float> liftAtBearingAndRise,
        Func<float, float, Finish> finishAtBearingAndRise
    ) =>
        sculptor.Surface(
            grid.Columns,
            grid.Rows,
            (u, rise) =>
            {
                float bearing = u * 360 - 180;
                float y = float.Lerp(edgeAt(bearing), Crown, Maths.SmoothStep(0, 1, rise));
                // The coarse layer has too few rows to clear the head by itself.
                float clearance = sculptor.IsFine ? 0 : 0.012f;
                return Above(bearing, y, clearance + liftAtBearingAndRise(rise < 1 ? bearing : 0, rise));
            },
            (u, rise) => finishAtBearingAndRise(u * 360 - 180, rise)
        );

    /// <summary>
    /// A strip across the face between two x. For each place across it, from -1 to 1, it is given its lower and upper
    /// edge; and for each place across and up (0 to 1), how far it stands out.
    /// </summary>
    public void Strip(
        (float Centre, float HalfWidth) span,
        (int Columns, int Rows) grid,
        Func<float, (float Lower, float Upper)> edgesAt,
        Func<float, float, float> reliefAt,
        Func<float, Finish> finishAtRise
    ) =>
        sculptor.Mesh.Surface(
            grid.Columns,
            grid.Rows,
            (u, rise) =>
            {
                float across = Maths.Cos(u * 180);
                var (lower, upper) = edgesAt(across);
                var onFace = Form.Front(span.Centre + across * span.HalfWidth, float.Lerp(lower, upper, rise));
                return onFace + Vector3.Forward * reliefAt(across, rise);
            },
            (_, rise) => finishAtRise(rise)
        );
}
