using Game.Scripts.Destinations;

namespace Game.World;

/// <summary>Lays a row of bouncing markers on the ground, from the player towards the destination.</summary>
public sealed class PathHelper : Component
{
    private const float RayHeight = 1000;
    private const float RayLength = 1100;

    private readonly List<SceneObject> _items = [];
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
        var start = _playerTransform.Position;
        var way = (goal - start).Flat;
        int count = (int)(Math.Min(_maxDistance, way.Length()) / _pathInterval) + 1;
        var bounces = Owner.Sequence();
        for (int index = 0; index < count; index++)
        {
            var above = (start + way.Unit * _pathInterval * index) with { Y = RayHeight };
            if (!Probe.Ray(new Ray(above, -Vector3.Up), RayLength, out var ground, _raycastLayerMask))
                continue;

            var marker = Marker(index);
            marker.Pose = new Pose(ground.Point, way.Heading);
            marker.Active = true;
            bounces.At(_delayBetweenItems * index, marker.Bounce(_itemPunch, _itemPunchDuration).Eased(Ease.Linear));
        }
        return bounces;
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
