namespace Forecourt.Platform.Scenes;

/// <summary>The components that want one callback, in the order in which they were enabled.</summary>
internal sealed class CallbackList(Callback callback)
{
    private readonly List<Component> members = [];

    public void Offer(Component component, Callback wanted)
    {
        if ((wanted & ~component.Listed & callback) == 0)
            return;

        component.Listed |= callback;
        members.Add(component);
    }

    /// <summary>Calls those that run and drops the rest. Whoever joins meanwhile waits for the next round.</summary>
    public void Run()
    {
        int count = members.Count;
        int kept = 0;
        for (int index = 0; index < count; index++)
        {
            var component = members[index];
            if (!component.IsRunning)
            {
                component.Listed &= ~callback;
                continue;
            }

            members[kept++] = component;
            if (component.HasStarted)
                component.Call(callback);
        }
        members.RemoveRange(kept, count - kept);
    }
}
