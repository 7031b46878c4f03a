namespace Forecourt.Platform.Scenes;

/// <summary>The scenes that are open: the current one, any added beside it, and the home of persistent objects.</summary>
public static class Stage
{
    /// <summary>Raised when a scene's objects have woken, before they start.</summary>
    public static event Action<Scene>? Opened
    {
        add => Run.Opened += value;
        remove => Run.Opened -= value;
    }

    public static event Action<Scene>? Closed
    {
        add => Run.Closed += value;
        remove => Run.Closed -= value;
    }

    /// <summary>Raised with the old name and the new one when another scene has become the current one.</summary>
    public static event Action<string, string>? CurrentChanged
    {
        add => Run.CurrentChanged += value;
        remove => Run.CurrentChanged -= value;
    }

    /// <summary>The scene that spawned objects join. Before the first scene it is the persistent one.</summary>
    public static Scene Current => Run.Open.Count > 0 ? Run.Open[0] : Persistent;

    public static IReadOnlyList<Scene> OpenScenes => Run.Open;

    /// <summary>Whether a scene is on its way in that will take the open ones' place.</summary>
    public static bool IsChanging => Run.Loads.TryPeek(out var load) && !load.Additive;

    public static Scene Persistent
    {
        get
        {
            var scene = Run.Persistent;
            if (!scene.IsRunning)
                scene.Wake();
            return scene;
        }
    }

    private static State Run => PerRun<State>.Value;

    /// <summary>Begins to load a scene, in place of the open ones or beside them. Loads finish in the order asked.</summary>
    public static SceneLoad Load(string name, bool additive = false)
    {
        if (!Engine.Current.Application.Scenes.Contains(name))
            throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

        var load = new SceneLoad(new Scene(name), additive);
        Run.Loads.Enqueue(load);
        return load;
    }

    /// <summary>Closes the open scene of this name, if there is one, at the end of the frame.</summary>
    public static void Unload(string name)
    {
        if (Run.Open.Find(scene => scene.Name == name) is { } open)
            Lifecycle.DestroyLater(() => CloseAlone(open), delay: 0);
    }

    /// <summary>Makes an added scene the current one until it is unloaded. False when it is not open.</summary>
    public static bool TryMakeCurrent(string name)
    {
        if (Run.Open.Find(scene => scene.Name == name) is not { } open)
            return false;

        Run.Open.Remove(open);
        Run.Open.Insert(0, open);
        AnnounceCurrent();
        return true;
    }

    /// <summary>Every component of a type whose object is in play, in hierarchy order. Not for per-frame code.</summary>
    public static List<T> All<T>()
        where T : Component
    {
        var found = Persistent.Root.AllBeneath<T>();
        foreach (var scene in Run.Open)
            scene.Root.AllBeneath(found);
        found.RemoveAll(component => !component.Owner.InPlay);
        return found;
    }

    /// <summary>Loads a scene to the end, here and now.</summary>
    internal static void Open(string name)
    {
        var load = Load(name);
        while (!load.IsDone)
            AdvanceLoads();
    }

    internal static void AdvanceLoads()
    {
        if (!Run.Loads.TryPeek(out var load))
            return;

        try
        {
            if (!load.Advance() || !load.MayOpen)
                return;

            Show(load);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        Run.Loads.Dequeue();
        load.IsDone = true;
    }

    internal static void CloseAll()
    {
        CloseOpenScenes();
        Persistent.Close();
    }

    private static void Show(SceneLoad load)
    {
        if (!load.Additive)
            CloseOpenScenes();

        Run.Open.Add(load.Scene);
        load.Scene.Wake();
        AnnounceCurrent();
        Run.Opened?.Invoke(load.Scene);
    }

    private static void AnnounceCurrent()
    {
        var former = Run.Announced;
        Run.Announced = Current;
        if (former != Current)
            Log.Guard(() => Run.CurrentChanged?.Invoke(former?.Name ?? "", Current.Name));
    }

    private static void CloseAlone(Scene scene)
    {
        Close(scene);
        AnnounceCurrent();
    }

    private static void CloseOpenScenes()
    {
        while (Run.Open.Count > 0)
            Close(Run.Open[^1]);
    }

    private static void Close(Scene scene)
    {
        if (!scene.IsRunning)
            return;

        scene.Close();
        Run.Open.Remove(scene);
        Log.Guard(() => Run.Closed?.Invoke(scene));
    }

    private sealed class State
    {
        public readonly Scene Persistent = new("Persistent");
        public readonly List<Scene> Open = [];
        public readonly Queue<SceneLoad> Loads = [];
        public Scene? Announced;
        public Action<string, string>? CurrentChanged;
        public Action<Scene>? Opened;
        public Action<Scene>? Closed;
    }
}
