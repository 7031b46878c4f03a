namespace Forecourt.Content.Plan;

/// <summary>Three bays that open straight on to a street, each wide enough for a car and its seller.</summary>
/// <param name="Frontage">The middle of the edge at the pavement, facing the street.</param>
public sealed record CarPark(Pose Frontage)
{
    public const int BayCount = 3;
    public const float BayWidth = 5;
    public const float Width = BayCount * BayWidth;
    public const float Depth = 9;

    public Lot Lot =>
        new(
            Area.From(Frontage, -Width / 2, Width / 2, -Depth, 0),
            Area.From(Frontage, -Width / 2, Width / 2, 0, Street.PavementWidth)
        );

    public Pose Bay(int index) => Frontage.ToWorld(new Pose((index + 0.65f) * BayWidth - Width / 2, 0, -Depth / 2));
}
