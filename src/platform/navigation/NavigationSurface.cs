namespace Forecourt.Platform.Navigation;

/// <summary>Puts a mesh into the scene for one type of agent. The mesh is in world space, and baked when first needed.</summary>
public sealed class NavigationSurface(string agentType, Lazy<NavigationMesh> mesh) : Component
{
    /// <summary>The agent type of people on foot.</summary>
    public const string Humanoid = "Humanoid";

    /// <summary>The agent type of cars, whose mesh holds the roads.</summary>
    public const string Vehicle = "Vehicle";

    private readonly List<Vector2> scratch = [];

    public string AgentType => agentType;
    public NavigationMesh Mesh => mesh.Value;

    internal PathFinder Finder => field ??= new PathFinder(Mesh);

    private static List<NavigationSurface> InPlay => PerRun<List<NavigationSurface>>.Value;

    /// <summary>The surface of an agent type; failing that the first in play, or null where there is none.</summary>
    public static NavigationSurface? For(string agentType)
    {
        var surfaces = InPlay;
        foreach (var surface in surfaces)
        {
            if (surface.AgentType == agentType)
                return surface;
        }
        return surfaces.Count > 0 ? surfaces[0] : null;
    }

    /// <summary>
    /// Lists the corners of the way between the points of the mesh nearest to these. False if the goal is cut off; the
    /// way then ends as near to it as it gets.
    /// </summary>
    public bool TryFindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        bool arrives = Finder.Find(Plan.Of(from), Plan.Of(to), scratch);
        foreach (var corner in scratch)
            corners.Add(Mesh.OnGround(corner));
        return arrives;
    }

    protected override void OnEnable() => InPlay.Add(this);

    protected override void OnDisable() => InPlay.Remove(this);
}
