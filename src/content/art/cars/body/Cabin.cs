using static Forecourt.Content.Art.Cars.Spread;

namespace Forecourt.Content.Art.Cars;

/// <summary>The shape of a body from its windows up: a windscreen, a side and a back that lean in to a roof.</summary>
internal sealed class Cabin
{
    private const float ShoulderWidth = 0.115f;
    private const float RoofDrop = 0.05f;
    private const float ScreenBelly = 0.035f;

    // What the rounded pillars take from the windscreen, the side and the back.
    private static readonly Vector2 frontPillar = new(0.04f, 0.06f);
    private static readonly Vector2 rearPillar = new(0.1f, 0.15f);

    private readonly Proportions size;
    private readonly Hull hull;
    private readonly float roundness;
    private readonly float backBelly;

    public Cabin(Proportions size, Hull hull, float boxiness)
    {
        (this.size, this.hull, roundness) = (size, hull, 1 - boxiness);
        backBelly = 0.01f + 0.075f * (size.RoofRear - size.BackBase);
        float middle = (size.RoofFront + size.RoofRear) / 2;
        Roof = new Dome(RoofHeight, MathF.Min(size.RoofRear + 0.5f, middle), MathF.Max(size.RoofFront - 0.5f, middle));

        float height = size.Roof - size.Cowl - RoofDrop;
        ScreenArea = Patch.Box(0, 0.7f, 0, new Vector2(height, size.ScreenBase - size.RoofFront).Length());
        BackArea = Patch.Box(0, 0.62f, 0, new Vector2(height, size.RoofRear - size.BackBase).Length());
        SideArea = new Patch(
            new(size.BackBase + rearPillar.Y, 0),
            new(size.ScreenBase - frontPillar.Y, 0),
            new(size.RoofFront - frontPillar.Y, height),
            new(size.RoofRear + rearPillar.Y, height),
            0
        );
    }

    public Dome Roof { get; }

    // The whole of each sheet. The side's runs forwards, by the place along the car.
    public Patch ScreenArea { get; }
    public Patch SideArea { get; }
    public Patch BackArea { get; }

    public SheetPoint Screen(float across, float up) => SheetPoint.On(ScreenShape, across, up, new Vector3(0, 1, 1));

    public SheetPoint Side(float z, float up) => SheetPoint.On(SideShape, z, up, Vector3.Right);

    public SheetPoint Back(float across, float up) => SheetPoint.On(BackShape, across, up, new Vector3(0, 1, -1));

    public SheetPoint[] FrontPillar(float rise, int steps) =>
        On(Screen, ScreenArea, 1, rise).RoundedTo(On(Side, SideArea, 1, rise), steps);

    public SheetPoint[] RearPillar(float rise, int steps) =>
        On(Side, SideArea, 0, rise).RoundedTo(On(Back, BackArea, 1, rise), steps);

    /// <summary>The front of a level cut through the cabin, from the centre line to the side.</summary>
    public SheetPoint[] FrontCut(float rise, CarDetail detail) =>
        [
            .. Between(0, 1, detail.CabinSteps)[..^1].Select(along => On(Screen, ScreenArea, along, rise)),
            .. FrontPillar(rise, detail.RoundingSteps),
        ];

    /// <summary>The rear of such a cut, from the side to the centre line.</summary>
    public SheetPoint[] RearCut(float rise, CarDetail detail) =>
        [
            .. RearPillar(rise, detail.RoundingSteps),
            .. Between(1, 0, detail.CabinSteps)[1..].Select(along => On(Back, BackArea, along, rise)),
        ];

    /// <summary>For each point round the top of the walls, the rounded edge from there to the roof.</summary>
    public SheetPoint[][] Eaves(CarDetail detail)
    {
        var side = Between(1, 0, detail.CabinSteps * 3 / 2)[1..^1].Select(along => On(Side, SideArea, along, 1));
        SheetPoint[] tops = [.. FrontCut(1, detail), .. side, .. RearCut(1, detail)];
        return Array.ConvertAll(
            tops,
            top => top.RoundedTo(Roof.Within(top, 0.07f + 0.12f * Squared(top.Normal.Y)), detail.RoundingSteps)
        );
    }

    private static SheetPoint On(Sheet sheet, Patch area, float along, float rise)
    {
        var point = area.At(along, rise);
        return sheet(point.X, point.Y);
    }

    private static float Belly(float rise) => 4 * rise * (1 - rise);

    private float RoofHeight(float x, float z)
    {
        float peak = float.Lerp(size.RoofFront, size.RoofRear, 0.4f);
        float fall =
            z > peak
                ? 0.04f * Squared((z - peak) / (size.RoofFront + 0.1f - peak))
                : 0.06f * Squared((peak - z) / (peak - size.RoofRear + 0.1f));
        return size.Roof - (fall + 0.04f * Squared(x / 0.6f)) * (0.5f + 0.6f * roundness);
    }

    private float HalfWidth(float z, float rise)
    {
        float tumble = (size.Roof - size.Cowl) * float.Lerp(0.2f, 0.32f, roundness);
        return hull.Outline.HalfWidthAt(z) - ShoulderWidth - tumble * rise + 0.018f * Belly(rise);
    }

    /// <summary>A point on the way from the deck up to where its wall meets the roof, at <paramref name="topZ"/>.</summary>
    private Vector3 Raised(float x, float z, float rise, float topZ) =>
        new(x, float.Lerp(hull.DeckHeight(x, z) - 0.015f, RoofHeight(x, topZ) - RoofDrop, rise), z);

    private Vector3 ScreenShape(float across, float up)
    {
        var (outwards, rise) = (across / ScreenArea.Width, up / ScreenArea.Height);
        float corner = float.Lerp(size.ScreenBase, size.RoofFront, rise) + ScreenBelly * Belly(rise);
        float bow = float.Lerp(0.24f, 0.15f, rise) * (0.5f + 0.5f * roundness) * (1 - Squared(outwards));
        return Raised(outwards * (HalfWidth(corner, rise) - frontPillar.X), corner + bow, rise, size.RoofFront + bow);
    }

    private Vector3 SideShape(float z, float up)
    {
        float rise = up / SideArea.Height;
        var (rear, front) = (SideArea.At(0, rise).X, SideArea.At(1, rise).X);
        float forwards = (z - rear) / (front - rear);
        float bent = z + Belly(rise) * float.Lerp(-backBelly, ScreenBelly, forwards);
        return Raised(HalfWidth(bent, rise), bent, rise, SideArea.At(forwards, 1).X);
    }

    private Vector3 BackShape(float across, float up)
    {
        var (outwards, rise) = (across / BackArea.Width, up / BackArea.Height);
        float corner = float.Lerp(size.BackBase, size.RoofRear, rise) - backBelly * Belly(rise);
        float bow = (0.03f + 0.13f * (size.RoofRear - size.BackBase)) * (1 - Squared(outwards));
        return Raised(outwards * (HalfWidth(corner, rise) - rearPillar.X), corner - bow, rise, size.RoofRear - bow);
    }
}
