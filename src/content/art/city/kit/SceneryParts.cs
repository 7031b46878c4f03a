using Forecourt.Content.Plan;

namespace Forecourt.Content.Art.City;

/// <summary>What the sites of one scenery have gathered.</summary>
internal sealed class SceneryParts
{
    private readonly Dictionary<(Batch Batch, Vector3 Square), Chunk> chunks = [];

    public IEnumerable<Chunk> Chunks => chunks.Values;
    public List<Solid> Solids { get; } = [];
    public List<Leaves> Leaves { get; } = [];
    public List<LightPool> Lights { get; } = [];
    public List<Mover> Movers { get; } = [];

    /// <summary>The chunk that takes a drawing of this extent, grown to hold it.</summary>
    public Chunk ChunkFor(Batch batch, Bounds extent)
    {
        // Squares start at the city's corner, so that a block is one square and not a part of four.
        var corner = new Vector3(CityPlan.Grid.West, 0, CityPlan.Grid.South);
        var square = Vector3.Round(
            (extent.Centre.Flat - corner) / batch.ChunkSize,
            MidpointRounding.ToNegativeInfinity
        );
        if (!chunks.TryGetValue((batch, square), out var chunk))
            chunks[(batch, square)] = chunk = new Chunk(batch);
        chunk.Bounds = chunk.Bounds.Including(extent);
        return chunk;
    }
}
