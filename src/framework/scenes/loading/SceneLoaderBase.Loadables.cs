namespace QEX.SceneManagement;

public abstract partial class SceneLoaderBase
{
    /// <summary>Queues work for which the next transition waits.</summary>
    public static void AddLoadable(ILoadable? loadable)
    {
        if (loadable is { isDone: false })
            Run.loaddable_list.Add(loadable);
    }

    public static void RemoveLoadable(ILoadable? loadable)
    {
        if (loadable is { isDone: false })
            RemoveLoadable(loadable.identifier);
    }

    /// <summary>Ends and removes every queued loadable of this identifier.</summary>
    public static void RemoveLoadable(string? identifier)
    {
        if (string.IsNullOrEmpty(identifier))
            return;

        foreach (var loadable in Run.loaddable_list.FindAll(queued => queued.identifier == identifier))
        {
            Run.loaddable_list.Remove(loadable);
            QEXDebug.SceneLoader.Guard("Loadable", loadable.Dispose);
        }
    }

    public static T? FindLoadable<T>() => Run.loaddable_list.OfType<T>().FirstOrDefault();

    /// <summary>Whether a queued loadable is not done. When all are, the queue is emptied.</summary>
    public static bool IsResourcesAreWaiting()
    {
        if (Run.loaddable_list.TrueForAll(loadable => loadable.isDone))
            Run.loaddable_list.Clear();
        return Run.loaddable_list.Count > 0;
    }

    /// <summary>The routine that runs the waiting loadables, or null when none waits.</summary>
    public static IEnumerator<Wait>? LoadResourcesAction()
    {
        if (IsResourcesAreWaiting())
            return new LoadResources(Run.loaddable_list).RunAll();

        QEXDebug.SceneLoader.Log("Not found waiting respurces for target scene");
        return null;
    }
}
