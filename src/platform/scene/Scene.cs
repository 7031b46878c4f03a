namespace Forecourt.Platform.Scenes;

/// <summary>A named tree of objects that is loaded and unloaded as one.</summary>
public sealed class Scene
{
    internal Scene(string name)
    {
        Name = name;
        Root = SceneObject.RootOf(this);
    }

    public string Name { get; }
    public SceneObject Root { get; }
    public bool IsRunning { get; private set; }

    internal void Wake()
    {
        IsRunning = true;
        Root.RefreshPlay();
    }

    internal void Close()
    {
        Root.DestroyNow();
        IsRunning = false;
    }
}
