namespace QEX;

/// <summary>The persistent object on which the services live for the whole run.</summary>
public static class ServiceContainer
{
    public static SceneObject container
    {
        get
        {
            if (Run.Container is not { IsAlive: true })
                Run.Container = new SceneObject("ServiceContainer").MakePersistent();
            return Run.Container;
        }
    }

    private static State Run => PerRun<State>.Value;

    public static T AddComponent<T>()
        where T : Component, new() => container.Add(new T());

    public static SceneObject Instantiate(Template template) => container.Add(template());

    internal static bool Is(SceneObject candidate) => candidate == Run.Container;

    private sealed class State
    {
        public SceneObject? Container;
    }
}
