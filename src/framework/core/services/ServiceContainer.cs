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
            if (Run.Container is not { IsAlive: true })
                Run.Container = new SceneObject("ServiceContainer").MakePersistent();
            return Run.Container;
        }
    }

    /// <summary>Where the services' windows are drawn.</summary>
    public static Canvas canvas
    {
        get
        {
            if (Run.Canvas is not { IsAlive: true })
            {
                Run.Canvas = CanvasConstructor.CreateCanvas("ServiceCanvas", CanvasOrder);
                container.Add(Run.Canvas.Owner);
            }
            return Run.Canvas;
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

    internal static bool Is(SceneObject candidate) => candidate == Run.Container;

    private sealed class State
    {
        public SceneObject? Container;
        public Canvas? Canvas;
    }
}
