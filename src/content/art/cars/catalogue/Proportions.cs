namespace Forecourt.Content.Art.Cars;

/// <summary>
/// The measurements of a silhouette, in metres. Heights are from the ground, and places along the car from midway
/// between the axles, forwards.
/// </summary>
public sealed record Proportions
{
    public required float Wheelbase { get; init; }
    public required float FrontOverhang { get; init; }
    public required float RearOverhang { get; init; }
    public required float Width { get; init; }

    // Heights: of the body's lower edge, of its top at the nose, under the windscreen and at the tail, and of the roof.
    public required float Sill { get; init; }
    public required float Nose { get; init; }
    public required float Cowl { get; init; }
    public required float Tail { get; init; }
    public required float Roof { get; init; }

    // Places of the cabin's four corners, seen from the side.
    public required float ScreenBase { get; init; }
    public required float RoofFront { get; init; }
    public required float RoofRear { get; init; }
    public required float BackBase { get; init; }

    /// <summary>How much sheet metal there is behind the last side window.</summary>
    public required float RearPillar { get; init; }
    public required int Doors { get; init; }

    /// <summary>Whether there is a further window behind the doors.</summary>
    public required bool QuarterLight { get; init; }

    /// <summary>How far the wings swell above the rear wheels.</summary>
    public required float Haunch { get; init; }

    public float FrontAxle => Wheelbase / 2;
    public float RearAxle => -Wheelbase / 2;
    public float Front => FrontAxle + FrontOverhang;
    public float Rear => RearAxle - RearOverhang;
    public float HalfWidth => Width / 2;

    public Proportions Restyled(Styling styling) =>
        this with
        {
            Wheelbase = Wheelbase * styling.Stretch,
            FrontOverhang = FrontOverhang * styling.Stretch,
            RearOverhang = RearOverhang * styling.Stretch,
            ScreenBase = ScreenBase * styling.Stretch,
            RoofFront = RoofFront * styling.Stretch,
            RoofRear = RoofRear * styling.Stretch + styling.Rake,
            BackBase = BackBase * styling.Stretch,
            Roof = Roof + styling.Headroom,
        };
}
