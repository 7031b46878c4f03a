using Game.Scripts.Destinations;

namespace Game.Interface;

/// <summary>Draws the driver's way to the destination on the maps.</summary>
public sealed class MinimapPathDrawer : Component
{
    public required MapLine _minimapLine { private get; init; }
    public float _updateRate { private get; init; } = 0.2f;
    public string _navmeshAgentTypeName { private get; init; } = NavigationSurface.Humanoid;

    protected override void OnWake() => _minimapLine.Enabled = false;

    protected override void OnStart() => Run(CheckOverAndOver());

    private IEnumerator<Wait> CheckOverAndOver()
    {
        while (true)
        {
            yield return Wait.Seconds(_updateRate);
            _minimapLine.Enabled = TryFindRoute(_minimapLine.Points);
        }
    }

    private bool TryFindRoute(List<Vector3> route)
    {
        if (
            Singleton<DestinationsManager>.Find()?.CurrentDestination is not { Position: var goal }
            || Singleton<PlayerManager>.Find() is not { enterCar: true, PlayerPosition: var start }
            || NavigationSurface.For(_navmeshAgentTypeName)?.TryFindPath(start, goal, route) != true
        )
            return false;

        // The path begins and ends on the mesh, which may not reach the car or the goal.
        route.Insert(0, start);
        route.Add(goal);
        return true;
    }
}
