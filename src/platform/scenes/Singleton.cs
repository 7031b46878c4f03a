namespace Forecourt.Platform.Scenes;

/// <summary>What stands behind a scene manager's static <c>instance</c>: the last one of its type to register.</summary>
public static class Singleton<T>
    where T : Component
{
    /// <summary>The registered component. It stays reachable while its scene closes, for others that are going too.</summary>
    public static T Instance =>
        PerRun<Slot>.Value.Component ?? throw new InvalidOperationException($"No open scene has a {typeof(T).Name}.");

    /// <summary>The registered component, or null where the scene has none.</summary>
    public static T? Find() => PerRun<Slot>.Value.Component is { IsAlive: true } component ? component : null;

    public static void Register(T component) => PerRun<Slot>.Value.Component = component;

    private sealed class Slot
    {
        public T? Component;

        // One dead manager would keep the whole of its scene from being collected.
        public Slot() => Stage.Closed += _ => Component = Component is { IsAlive: true } ? Component : null;
    }
}
