/*
 * Faces the object towards _playerTransform each frame, plus a fixed offset, and leaves it as it
 * is once the target is gone.
 */
namespace Game.World;

/// <summary>Keeps its object turned towards the player.</summary>
public sealed class LookAtPlayer : Component
{
    public SceneObject? _playerTransform { private get; init; }
    public bool _onlyY { private get; init; }
    public Vector3 _rotationOffset { private get; init; }

    protected override void OnFrame()
    {
        if (_playerTransform is not { IsAlive: true })
            return;

        var angles = Quaternion.Facing(_playerTransform.Position - Owner.Position).Angles;
        // X and Z stay as the object has them.
        if (_onlyY)
            angles = Owner.Rotation.Angles with { Y = angles.Y };
        Owner.Rotation = Quaternion.FromAngles(angles + _rotationOffset);
    }
}
