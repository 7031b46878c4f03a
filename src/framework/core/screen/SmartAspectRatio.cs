namespace QEX;

/// <summary>Resizes the orthographic camera on its object, once, for the shape of the screen.</summary>
public class SmartAspectRatio : Component
{
    public int defaultAspectX = 16;
    public int defaultAspectY = 9;

    /// <summary>From the widest to the narrowest.</summary>
    public List<Aspect> aspects =
    [
        new(13, 6, 1),
        new(37, 18, 1),
        new(18, 9, 1),
        new(16, 9, 0),
        new(17, 10, 2),
        new(16, 10, 2),
        new(3, 2, 1),
        new(4, 3, 1),
    ];

    public static float SizeForAspect(float size, float aspect, float fraction, float defaultAspect) =>
        size * defaultAspect / ((defaultAspect - aspect) * (1 - fraction / 2) + aspect);

    protected override void OnWake()
    {
        bool isWide = Display.Aspect > 1;
        float ratio = isWide ? Display.Aspect : 1 / Display.Aspect;
        float usual = isWide ? (float)defaultAspectX / defaultAspectY : (float)defaultAspectY / defaultAspectX;
        if (Math.Abs(ratio - usual) < 1e-6f * Math.Max(ratio, usual))
            return;

        float hundredths = MathF.Round(ratio * 100);
        if (aspects.Find(row => hundredths >= row.x * 100 / row.y) is { type: not 0 } chosen)
        {
            var camera = Owner.Get<Camera>();
            camera.OrthographicSize = SizeForAspect(camera.OrthographicSize, Display.Aspect, chosen.type, usual);
        }
        Remove();
    }

    /// <summary>Type 2 keeps the width of the default view, 1 goes half way and 0 leaves the size.</summary>
    public sealed record Aspect(int x, int y, float type);
}
