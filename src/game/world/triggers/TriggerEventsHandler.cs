/*
 * Turns calls of EnterTrigger and ExitTrigger, made by whatever detects the visitor, into events
 * that carry the sender; without subscribers a call does nothing.
 */
namespace Game.Scripts.Components.Triggers;

/// <summary>Tells a <see cref="Trigger"/> which objects come and go.</summary>
public class TriggerEventsHandler : Component
{
    public event Action<TriggerEventsHandler, SceneObject>? OnEnterTrigger;
    public event Action<TriggerEventsHandler, SceneObject>? OnExitTrigger;

    public void EnterTrigger(SceneObject visitor) => OnEnterTrigger?.Invoke(this, visitor);

    public void ExitTrigger(SceneObject visitor) => OnExitTrigger?.Invoke(this, visitor);
}
