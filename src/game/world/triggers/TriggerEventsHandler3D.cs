namespace Game.Scripts.Components.Triggers;

/// <summary>Reports what enters and leaves a trigger collider.</summary>
public sealed class TriggerEventsHandler3D : TriggerEventsHandler
{
    public required Collider _collider { private get; init; }

    /// <summary>Whether a collider that is part of a body stands for that body's object.</summary>
    public bool _checkAttachedRigidbody { private get; init; } = true;

    protected override void OnWake()
    {
        _collider.Entered += other => EnterTrigger(ObjectOf(other));
        _collider.Exited += other => ExitTrigger(ObjectOf(other));
    }

    private SceneObject ObjectOf(Collider other) =>
        _checkAttachedRigidbody && other.Owner.FindAbove<Body>() is { } body ? body.Owner : other.Owner;
}
