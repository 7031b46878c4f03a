namespace RateMePlugin;

/// <summary>Closes the dialogue or, when nobody is listening, leaves for the first scene.</summary>
public sealed class CloseButton : Component
{
    public static event Action? OnClose
    {
        add => PerRun<State>.Value.OnClose += value;
        remove => PerRun<State>.Value.OnClose -= value;
    }

    protected override void OnWake() => Owner.Get<Button>().Clicked += Close;

    private static void Close()
    {
        if (PerRun<State>.Value.OnClose is { } closed)
            closed();
        else
            SceneLoaderBase.SwitchToScene(SceneLoaderBase.first_scene);
    }

    private sealed class State
    {
        public Action? OnClose;
    }
}
