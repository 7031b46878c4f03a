namespace QEX;

/// <summary>The persistent object on which the services live for the whole run.</summary>
public static class ServiceContainer
{
    /// <summary>Above every scene's canvas.</summary>
    private const int CanvasOrder = 32766;

    public static SceneObject container
    {
        get
        {
            if (Run.container is not { IsAlive: true })
                Run.container = new SceneObject("ServiceContainer").MakePersistent();
            return Run.container;
        }
    }

    /// <summary>Where the services' windows are drawn.</summary>
    public static Canvas canvas
    {
        get
        {
            if (Run.canvas_container is not { IsAlive: true })
            {
                Run.canvas_container = CanvasConstructor.CreateCanvas("ServiceCanvas", CanvasOrder);
                container.Add(Run.canvas_container.Owner);
            }
            return Run.canvas_container;
        }
    }

    private static State Run => PerRun<State>.Value;

    public static T AddComponent<T>()
        where T : Component, new() => container.Add(new T());

    public static SceneObject Instantiate(Template template) => container.Add(template());

    public static T AddComponentUI<T>()
        where T : Component, new() => canvas.Owner.Add(new T());

    /// <summary>Puts a copy of a template on the canvas: in front of the other windows, or behind them.</summary>
    public static SceneObject InstantiateUI(Template template, bool add_beginning)
    {
        var window = canvas.Owner.Add(template());
        if (add_beginning)
            window.SiblingIndex = 0;
        return window;
    }

    internal static bool Is(SceneObject candidate) => candidate == Run.container;

    private sealed class State
    {
        public SceneObject? container;
        public Canvas? canvas_container;
    }
}
