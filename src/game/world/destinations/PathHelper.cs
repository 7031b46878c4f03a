using Game.Scripts.Destinations;

namespace Game.World;

/// <summary>Lays a row of bouncing markers on the ground, along the way that the player can walk to the destination.</summary>
public sealed class PathHelper : Component
{
    private const float RayHeight = 1000;
    private const float RayLength = 1100;
    private const float Nearby = 0.05f;
    private const float CornerReach = 3;

    private readonly List<SceneObject> _items = [];
    private readonly List<Vector3> way = [];
    private Routine? routine;

    public required SceneObject _playerTransform { private get; init; }
    public required Template _pathItemTemplate { private get; init; }
    public required LayerMask _raycastLayerMask { private get; init; }
    public float _refreshRate { private get; init; } = 0.05f;
    public float _pathInterval { private get; init; } = 2;
    public float _maxDistance { private get; init; } = 10;
    public float _delayBetweenItems { private get; init; } = 0.05f;
    public float _itemPunchDuration { private get; init; } = 0.5f;
    public Vector3 _itemPunch { private get; init; } = new(0, 0.5f, 0);

    /// <summary>
    /// While markers are laid, the first corner of the way that they lead along a few strides off, where it turns before
    /// the goal: one at the walker's feet would swing round as he turns.
    /// </summary>
    public Vector3? NextCorner
    {
        get
        {
            if (routine is null)
                return null;
            for (int corner = 1; corner < way.Count - 1; corner++)
                if ((way[corner] - way[0]).Flat.Length() > CornerReach)
                    return way[corner];
            return null;
        }
    }

    public void Activate() => routine ??= Run(ShowPathOverAndOver());

    public void Deactivate()
    {
        routine?.Stop();
        routine = null;
        HideMarkers();
    }

    private IEnumerator<Wait> ShowPathOverAndOver()
    {
        while (true)
        {
            if (DestinationsManager.Instance.CurrentDestination is { } destination)
            {
                yield return LayMarkers(destination.Position).UntilOver;
                HideMarkers();
            }
            yield return Wait.Seconds(_refreshRate);
        }
    }

    private Tween LayMarkers(Vector3 goal)
    {
        FindWay(_playerTransform.Position, goal);
        var bounces = Owner.Sequence();
        int index = 0;
        foreach (var (point, heading) in MarkerPlaces())
        {
            var above = point with { Y = RayHeight };
            if (Probe.Ray(new Ray(above, -Vector3.Up), RayLength, out var ground, _raycastLayerMask))
            {
                var marker = Marker(index);
                marker.Pose = new Pose(ground.Point, heading);
                marker.Active = true;
                bounces.At(
                    _delayBetweenItems * index,
                    marker.Bounce(_itemPunch, _itemPunchDuration).Eased(Ease.Linear)
                );
            }
            index++;
        }
        return bounces;
    }

    /// <summary>
    /// Places evenly spaced along each stretch of the way, each facing along its stretch, and one at every corner: a
    /// player who runs straight from one marker to the next then keeps to the way and cuts no corner of what it rounds.
    /// </summary>
    private IEnumerable<(Vector3 Point, float Heading)> MarkerPlaces()
    {
        float reach = Math.Min(_maxDistance, Length(way));
        float legStart = 0;
        for (int leg = 0; leg < way.Count - 1 && legStart <= reach; leg++)
        {
            var stretch = Stretch(leg);
            for (float along = 0; along < stretch.Length() || leg == way.Count - 2; along += _pathInterval)
            {
                if (legStart + along > reach + Nearby)
                    yield break;
                yield return (way[leg] + stretch.Unit * along, stretch.Heading);
            }
            legStart += stretch.Length();
        }
    }

    /// <summary>
    /// The way round whatever stands between the player and the goal, over the ground that people walk on. Without
    /// such ground it is the straight line.
    /// </summary>
    private void FindWay(Vector3 start, Vector3 goal)
    {
        if (NavigationSurface.For(NavigationSurface.Humanoid) is not { } surface)
        {
            way.Clear();
            way.Add(goal);
        }
        else
            surface.TryFindPath(start, goal, way);

        // The way begins on the ground that is walked, which a player who stands on a kerb or a step may be just off.
        if (way.Count == 0 || (way[0] - start).Flat.Length() > Nearby)
            way.Insert(0, start);
        if (way.Count == 1)
            way.Add(start);
    }

    private Vector3 Stretch(int leg) => (way[leg + 1] - way[leg]).Flat;

    private static float Length(List<Vector3> points)
    {
        float length = 0;
        for (int index = 1; index < points.Count; index++)
            length += (points[index] - points[index - 1]).Flat.Length();
        return length;
    }

    private SceneObject Marker(int index)
    {
        while (_items.Count <= index)
        {
            _items.Add(Owner.Add(_pathItemTemplate()));
            _items[^1].Active = false;
        }
        return _items[index];
    }

    private void HideMarkers() => _items.ForEach(static marker => marker.Active = false);
}
