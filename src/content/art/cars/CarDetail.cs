namespace Forecourt.Content.Art.Cars;

/// <summary>How finely a body is made, for the distance that it is seen from.</summary>
internal sealed record CarDetail
{
    public static CarDetail Near { get; } =
        new()
        {
            EndColumns = 11,
            ArchColumns = 10,
            Rows = [0, 0.12f, 0.26f, 0.4f, 0.52f, 0.67f, 0.79f, 0.81f, 1],
            RoundingSteps = 3,
            DomeSteps = 4,
            CabinSteps = 4,
            PatchStep = 0.1f,
            MostPatchSteps = 8,
            CornerSteps = 3,
            Lift = 0.007f,
            HasFineTrim = true,
            IsHollow = true,
        };

    /// <summary>For passing traffic, which has dark windows and nothing behind them.</summary>
    public static CarDetail Passing { get; } =
        Near with
        {
            EndColumns = 8,
            ArchColumns = 8,
            RoundingSteps = 2,
            CornerSteps = 2,
            IsHollow = false,
        };

    public static CarDetail Middle { get; } =
        new()
        {
            EndColumns = 4,
            ArchColumns = 4,
            Rows = [0, 0.4f, 0.79f, 1],
            RoundingSteps = 1,
            DomeSteps = 2,
            CabinSteps = 2,
            PatchStep = 0.2f,
            MostPatchSteps = 4,
            CornerSteps = 0,
            Lift = 0.018f,
        };

    public static CarDetail Far { get; } =
        new()
        {
            EndColumns = 2,
            ArchColumns = 0,
            Rows = [0, 1],
            RoundingSteps = 1,
            DomeSteps = 1,
            CabinSteps = 1,
            PatchStep = 1,
            MostPatchSteps = 2,
            CornerSteps = 0,
            Lift = 0.04f,
        };

    /// <summary>Columns from the middle of the nose, or the tail, to the wheel arch.</summary>
    public required int EndColumns { get; init; }
    public required int ArchColumns { get; init; }

    /// <summary>The rows of the flank, as shares of its height. The two that lie close make the shoulder crease.</summary>
    public required float[] Rows { get; init; }
    public required int RoundingSteps { get; init; }
    public required int DomeSteps { get; init; }
    public required int CabinSteps { get; init; }
    public required float PatchStep { get; init; }
    public required int MostPatchSteps { get; init; }
    public required int CornerSteps { get; init; }

    /// <summary>How far lamps and trim stand off the body, so that its facets do not come through.</summary>
    public required float Lift { get; init; }
    public bool HasFineTrim { get; init; }

    /// <summary>Whether the windows are openings with an interior behind them.</summary>
    public bool IsHollow { get; init; }

    public bool HasArches => ArchColumns > 0;
}
