using Forecourt.Content.Plan;

namespace Forecourt.Content.Art.City;

/// <summary>A way of being drawn. All that shares a batch and a square of the map becomes one mesh.</summary>
public sealed class Batch(Material material)
{
    public Material Material => material;
    public Shadow Shadow { get; init; }
    public (float From, float To) Range { get; init; } = (0, float.PositiveInfinity);

    /// <summary>The side of a square. Small ones switch detail closely; large ones save draws.</summary>
    public float ChunkSize { get; init; } = CityPlan.BlockSize;

    /// <summary>The metres that one repeat of the material's texture covers.</summary>
    public Vector2 TileSize { get; init; } = Vector2.One;

    /// <summary>The lettering that takes the material's place, in the player's language.</summary>
    public SignSheet? Lettering { get; init; }
}
