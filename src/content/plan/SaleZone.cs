namespace Forecourt.Content.Plan;

/// <summary>A row of four places on the forecourt in which cars can be listed.</summary>
/// <param name="Middle">The middle of the row on the ground, facing the way the cars do.</param>
public sealed record SaleZone(Pose Middle)
{
    public const int PlaceCount = 4;
    public const float PlaceWidth = 4.2f;
    public const float Width = PlaceCount * PlaceWidth;
    public const float Length = 7;

    public Zone Box => Zone.Over(Middle, Width, Length, height: 2);

    public IReadOnlyList<Zone> Places =>
        [
            .. Enumerable
                .Range(0, PlaceCount)
                .Select(place => Middle.ToWorld(new Pose((place + 0.5f) * PlaceWidth - Width / 2, 0, 0)))
                .Select(place => Zone.Over(place, width: 2.4f, length: 5)),
        ];
}
