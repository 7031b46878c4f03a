using static Forecourt.Content.Art.Cars.Spread;

namespace Forecourt.Content.Art.Cars;

/// <summary>The shape of a body below its windows: a flank that runs from nose to tail, rounded over into a deck.</summary>
internal sealed class Hull
{
    public const float WheelRadius = Wheel.Radius;

    private const float CreaseLevel = 0.8f;
    private const float MetalAboveArch = 0.11f;
    private const int TilesAlongFlank = 3;

    private readonly Proportions size;
    private readonly Func<float, float, Vector3> flankShape;
    private readonly float boxiness;
    private readonly float crown;
    private readonly float shoulderDrop;
    private readonly float frontHaunch;

    public Hull(Proportions size, float boxiness)
    {
        (this.size, this.boxiness) = (size, boxiness);
        Outline = new PlanOutline(size, boxiness);
        Deck = new Dome(DeckHeight, size.Rear + 0.7f, size.Front - 0.7f);
        ArchRadius = WheelRadius + (size.Sill > 0.25f ? 0.085f : 0.04f);
        flankShape = FlankShape;
        crown = float.Lerp(0.06f, 0.03f, boxiness);
        shoulderDrop = float.Lerp(0.055f, 0.04f, boxiness);

        // A low bonnet would cut through the wheels, so the wings rise over them.
        frontHaunch = MathF.Max(0, WheelRadius + ArchRadius + MetalAboveArch + crown - CentreHeight(size.FrontAxle));
    }

    public PlanOutline Outline { get; }
    public Dome Deck { get; }
    public float ArchRadius { get; }

    public float DeckHeight(float x, float z)
    {
        float outwards = MathF.Abs(x) / size.HalfWidth;
        float haunch = frontHaunch * Bell(z - size.FrontAxle, 0.8f) + size.Haunch * Bell(z - size.RearAxle, 0.7f);
        return CentreHeight(z) - crown * outwards * outwards + haunch * Maths.SmoothStep(0.25f, 0.9f, outwards);
    }

    /// <summary>The height at which the flank starts to round over into the deck.</summary>
    public float TopAt(float distance) => TopAt(Outline.At(distance).Point);

    /// <summary>The height of the flank's lower edge, were there no wheel arches.</summary>
    public float SillAt(float distance)
    {
        float z = Outline.At(distance).Point.Z;
        return size.Sill + 0.09f * Maths.Progress(size.RearAxle - ArchRadius, size.Rear, z);
    }

    public float BottomAt(float distance)
    {
        float fromAxle = MathF.Abs(MathF.Abs(Outline.At(distance).Point.Z) - size.FrontAxle);
        return fromAxle < ArchRadius
            ? WheelRadius + MathF.Sqrt(Squared(ArchRadius) - Squared(fromAxle))
            : SillAt(distance);
    }

    public float HeightAt(float distance, float level) => float.Lerp(size.Sill, TopAt(distance), level);

    /// <summary>The flank, by the distance from the middle of the nose and the height above the ground.</summary>
    public SheetPoint Flank(float distance, float y) =>
        SheetPoint.On(flankShape, distance, y, Outline.At(distance).Outward) with
        {
            TexturePoint = new Vector2(distance / Outline.Length * TilesAlongFlank, y / SheetPoint.Tile),
        };

    /// <summary>The flank, by the place along the car and the height above the ground.</summary>
    public SheetPoint Side(float z, float y) => Flank(Outline.DistanceAt(z), y);

    /// <summary>The points from the top of the flank over to the edge of the deck.</summary>
    public SheetPoint[] Shoulder(float distance, int steps)
    {
        var top = Flank(distance, TopAt(distance));
        float width = shoulderDrop * (1.4f + 1.4f * MathF.Max(0, top.Normal.Z));
        return top.RoundedTo(Deck.Within(top, width), steps);
    }

    private float TopAt(Vector3 onOutline) => DeckHeight(onOutline.X, onOutline.Z) - shoulderDrop;

    private float CentreHeight(float z)
    {
        float forwards = Maths.Progress(size.ScreenBase, size.Front, z);
        float backwards = Maths.Progress(size.ScreenBase, size.Rear, z);
        float bonnetFall = 0.4f * forwards + 0.6f * forwards * forwards * forwards;
        return size.Cowl
            + (size.Nose - size.Cowl) * bonnetFall
            + (size.Tail - size.Cowl) * backwards * (2 - backwards)
            - 0.035f * (1 - boxiness) * Squared(Maths.Progress(size.Rear + 0.6f, size.Rear, z));
    }

    private Vector3 FlankShape(float distance, float y)
    {
        var (point, outward) = Outline.At(distance);
        float level = (y - size.Sill) / (TopAt(point) - size.Sill);
        float end = outward.Z > 0 ? NoseInset(level) : TailInset(level);
        float inset = float.Lerp(
            SideInset(point.Z, y, level),
            end,
            Maths.SmoothStep(0.15f, 0.85f, MathF.Abs(outward.Z))
        );
        return (point - outward * inset) with { Y = y };
    }

    private float SideInset(float z, float y, float level)
    {
        float barrel = level < 0.6f ? 0.045f * Squared(1 - level / 0.6f) : 0.035f * Squared(level - 0.6f);
        float crease = 0.2f * MathF.Max(0, level - CreaseLevel);
        float scallop = 0.016f * Bell(level - 0.3f, 0.16f) * Bell(z, size.FrontAxle * 0.6f);
        float fromHub = new Vector2(MathF.Abs(z) - size.FrontAxle, y - WheelRadius).Length();
        return barrel + crease + scallop - 0.022f * Maths.SmoothStep(ArchRadius + 0.3f, ArchRadius - 0.1f, fromHub);
    }

    private float NoseInset(float level) =>
        level < 0.4f
            ? 0.045f * Squared(1 - level / 0.4f)
            : float.Lerp(0.09f, 0.035f, boxiness) * Squared((level - 0.4f) / 0.6f);

    private static float TailInset(float level) =>
        0.08f * Squared(Maths.Progress(0.36f, 0, level))
        + 0.03f * Maths.SmoothStep(0.4f, 0.52f, level)
        + 0.03f * Squared(MathF.Max(0, level - 0.52f) / 0.48f);
}
