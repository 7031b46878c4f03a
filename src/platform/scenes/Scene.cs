namespace Forecourt.Platform.Scenes;

/// <summary>A named tree of objects that is loaded and unloaded as one.</summary>
public sealed class Scene
{
    private double openedAt;

    internal Scene(string name)
    {
        Name = name;
        Root = SceneObject.RootOf(this);
    }

    public string Name { get; }
    public SceneObject Root { get; }
    public bool IsRunning { get; private set; }

    /// <summary>The seconds of game time since the scene was opened.</summary>
    public double Age => Clock.Time - openedAt;

    internal void Wake()
    {
        openedAt = Clock.Time;
        IsRunning = true;
        Root.RefreshPlay();
    }

    internal void Close()
    {
        Root.DestroyNow();
        IsRunning = false;
    }
}
