namespace Forecourt.Platform.Graphics;

/// <summary>Shows a mesh where its object is. Levels of detail are several views whose ranges meet.</summary>
public class MeshView(Mesh mesh, Material? material = null) : Component
{
    private Bounds worldBounds;
    private (Mesh? Mesh, int Placement) boundsKnownFor;

    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material ?? Material.Plain;

    /// <summary>A view casts its shadow whatever its range, so only one level of detail should have one.</summary>
    public Shadow Shadow { get; init; }

    /// <summary>The distances from the camera at which it is seen. Quality levels stretch them.</summary>
    public (float From, float To) Range { get; init; } = (0, float.PositiveInfinity);

    /// <summary>What the range is measured to, so that the parts of one thing change together; else the mesh's bounds.</summary>
    public SceneObject? RangeAnchor { get; set; }

    public Skeleton? Skeleton { get; init; }

    public Bounds WorldBounds
    {
        get
        {
            var now = (Mesh, Owner.PlacementVersion);
            if (boundsKnownFor != now)
                (worldBounds, boundsKnownFor) = (Mesh.Bounds.Transformed(Owner.Matrix), now);
            return worldBounds;
        }
    }

    protected override void OnEnable() => Roster<MeshView>.Members.Add(this);

    protected override void OnDisable() => Roster<MeshView>.Members.Remove(this);
}
