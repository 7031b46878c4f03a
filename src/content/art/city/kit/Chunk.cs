namespace Forecourt.Content.Art.City;

/// <summary>The drawings of one batch in one square of the map, which become one mesh when it is first seen.</summary>
internal sealed class Chunk(Batch batch)
{
    private readonly List<(Pose Pose, Action<MeshBuilder> Drawing)> drawings = [];
    private Mesh? mesh;

    public Bounds Bounds { get; set; } = Bounds.Empty;

    public void Add(Pose pose, Action<MeshBuilder> drawing) => drawings.Add((pose, drawing));

    public MeshView View()
    {
        var shared = LazyInitializer.EnsureInitialized(ref mesh, () => Mesh.Deferred(Bounds, Draw));
        return batch.Lettering is { } sheet
            ? new SignView(shared, sheet) { Range = batch.Range }
            : new MeshView(shared, batch.Material) { Range = batch.Range, Shadow = batch.Shadow };
    }

    private Mesh Draw()
    {
        var builder = new MeshBuilder { TileSize = batch.TileSize };
        foreach (var (pose, drawing) in drawings)
            using (builder.At(pose))
                drawing(builder);
        return builder.ToMesh();
    }
}
