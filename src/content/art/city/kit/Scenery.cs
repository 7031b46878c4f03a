namespace Forecourt.Content.Art.City;

/// <summary>
/// Things that stand still, gathered once into a few meshes with their colliders and lamps, and a few that sway. Keep it in a static field:
/// every engine shares it, it is laid out when it is first built, and a mesh is made only when it is drawn.
/// </summary>
public sealed class Scenery(string name, Action<Site> layOut)
{
    private readonly Lazy<SceneryParts> parts = new(() =>
    {
        var gathered = new SceneryParts();
        layOut(new Site(gathered, new Pose(Vector3.Zero)));
        return gathered;
    });

    public IEnumerable<Footprint> Floors => Footprints(floors: true);
    public IEnumerable<Footprint> Obstacles => Footprints(floors: false);

    public SceneObject Build()
    {
        var root = new SceneObject(name);
        foreach (var chunk in parts.Value.Chunks)
            root.Add(chunk.View());
        foreach (var solid in parts.Value.Solids)
            root.Add(solid.Build());
        foreach (var leaves in parts.Value.Leaves)
            root.Add(leaves.Build());
        foreach (var light in parts.Value.Lights)
            root.Add(light.Build());
        foreach (var mover in parts.Value.Movers)
            root.Add(mover.Build());
        return root;
    }

    private IEnumerable<Footprint> Footprints(bool floors) =>
        parts
            .Value.Solids.Where(solid => solid.IsFloor == floors && !solid.IsOverhead)
            .Select(solid => solid.Footprint);
}
