/*
 * Hands a listener the trigger and the visitor's matching component.
 */
namespace Game.Scripts.Components.Triggers;

public delegate void TriggerDelegate(Trigger trigger, Component component);
