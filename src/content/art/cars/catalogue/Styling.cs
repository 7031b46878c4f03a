namespace Forecourt.Content.Art.Cars;

/// <summary>What sets a model apart from the others of its silhouette.</summary>
/// <param name="Stretch">A factor on every length.</param>
/// <param name="Headroom">Metres added to the height of the roof.</param>
/// <param name="Boxiness">From 0, a pebble, to 1, a brick.</param>
/// <param name="Rake">Metres by which the roof ends sooner, which lays the rear window flatter.</param>
public sealed record Styling(
    GrilleStyle Grille,
    HeadLampStyle HeadLamps,
    TailLampStyle TailLamps,
    float Stretch,
    float Headroom,
    float Boxiness,
    float Rake,
    IReadOnlyList<Extra> Extras
)
{
    public bool Has(Extra extra) => Extras.Contains(extra);
}
