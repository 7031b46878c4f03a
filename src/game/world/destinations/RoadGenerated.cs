namespace Game.World;

/// <summary>Lays out a road of the traffic along marker meshes.</summary>
public sealed class RoadGenerated : Component
{
    public required Road road;
    public required SceneObject points;

    public void SetPoints()
    {
        foreach (var marker in points.AllBeneath<MeshView>())
            road.AddPoint(marker.Owner.Position);
    }
}
