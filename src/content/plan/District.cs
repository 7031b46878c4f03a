namespace Forecourt.Content.Plan;

/// <summary>One of the nine blocks, out to the centre lines of the streets around it.</summary>
/// <param name="Name">The name in analytics and of scene objects.</param>
/// <param name="Colour">The colour of its signs and of its pin on the map.</param>
/// <param name="Entrance">Where a visitor heads for.</param>
public sealed record District(string Name, Area Area, Colour Colour, Vector3 Entrance)
{
    /// <summary>The term for the name that a player reads.</summary>
    public string Term => $"District{Name}";

    /// <summary>The block from kerb to kerb.</summary>
    public Area Block => Area.Grown(-Street.HalfWidth);

    /// <summary>The land within the pavements.</summary>
    public Area Land => Block.Grown(-Street.PavementWidth);
}
