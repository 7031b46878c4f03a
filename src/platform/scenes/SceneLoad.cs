namespace Forecourt.Platform.Scenes;

/// <summary>A scene on its way in. It is built asleep, a step each frame, while the old one goes on running.</summary>
public sealed class SceneLoad : IOperation
{
    private IEnumerator<float>? steps;
    private bool built;

    internal SceneLoad(Scene scene, bool additive)
    {
        Scene = scene;
        Additive = additive;
    }

    /// <summary>From 0 to 1, which it reaches when the scene is built and may be opened.</summary>
    public float Progress { get; private set; }

    /// <summary>While false, the built scene waits and the old one stays.</summary>
    public bool MayOpen { get; set; } = true;

    /// <summary>True once the scene runs, or its builder has failed.</summary>
    public bool IsDone { get; internal set; }

    internal Scene Scene { get; }
    internal bool Additive { get; }

    /// <summary>Builds a step further and answers whether the scene is complete.</summary>
    internal bool Advance()
    {
        steps ??= Engine.Current.Application.Scenes.Build(Scene);
        built = built || !steps.MoveNext();
        Progress = built ? 1 : steps.Current;
        return built;
    }
}
