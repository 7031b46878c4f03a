/*
 * Passes a volume's comings and goings on to typed listeners. While enabled it is attached to its
 * handler, whose events lead through HandleEnter or HandleExit to Notify, which uses Check to find
 * a matching component on the visitor. Entering and leaving have a table each, with one combined
 * delegate to a type, and the tables keep their listeners while the component is disabled.
 */
using System.Diagnostics.CodeAnalysis;
using Listeners = System.Collections.Generic.OrderedDictionary<
    System.Type,
    Game.Scripts.Components.Triggers.TriggerDelegate
>;

namespace Game.Scripts.Components.Triggers;

/// <summary>A volume whose listeners hear only of objects that have a component of the type they asked for.</summary>
public sealed class Trigger : Component
{
    private readonly Listeners _onEnter = [];
    private readonly Listeners _onExit = [];

    public required TriggerEventsHandler _handler { private get; init; }

    /// <summary>
    /// Derived types and interfaces match too, and of several matching components the first is
    /// taken.
    /// </summary>
    public static bool Check(SceneObject visitor, Type type, [NotNullWhen(true)] out Component? component) =>
        (component = visitor.Components.FirstOrDefault(type.IsInstanceOfType)) is not null;

    public void AddListenerToEnter<T>(TriggerDelegate listener) => Add(_onEnter, typeof(T), listener);

    public void AddListenerToExit<T>(TriggerDelegate listener) => Add(_onExit, typeof(T), listener);

    public void RemoveListenerFromEnter<T>(TriggerDelegate listener) => Remove(_onEnter, typeof(T), listener);

    public void RemoveListenerFromExit<T>(TriggerDelegate listener) => Remove(_onExit, typeof(T), listener);

    protected override void OnEnable()
    {
        _handler.OnEnterTrigger += HandleEnter;
        _handler.OnExitTrigger += HandleExit;
    }

    protected override void OnDisable()
    {
        _handler.OnEnterTrigger -= HandleEnter;
        _handler.OnExitTrigger -= HandleExit;
    }

    /// <summary>
    /// An absent type gives null, and null + listener is the listener itself.
    /// </summary>
    private static void Add(Listeners listeners, Type type, TriggerDelegate listener) =>
        listeners[type] = listeners.GetValueOrDefault(type) + listener;

    private static void Remove(Listeners listeners, Type type, TriggerDelegate listener)
    {
        // Subtraction gives null when the type's last listener goes or the type was absent;
        // removing an absent type does nothing.
        if (listeners.GetValueOrDefault(type) - listener is { } remaining)
            listeners[type] = remaining;
        else
            listeners.Remove(type);
    }

    private void HandleEnter(TriggerEventsHandler handler, SceneObject visitor) => Notify(_onEnter, visitor);

    private void HandleExit(TriggerEventsHandler handler, SceneObject visitor) => Notify(_onExit, visitor);

    // The calls are gathered first, because a listener may add or remove listeners.
    private void Notify(Listeners listeners, SceneObject visitor)
    {
        Action? calls = null;
        foreach (var (type, listener) in listeners)
        {
            if (Check(visitor, type, out var component))
                calls += () => listener(this, component);
        }
        // The components are all found by now, so a listener removed by an earlier one still hears
        // this visit.
        calls?.Invoke();
    }
}
