namespace QEX;

/// <summary>The base of a framework service: one component of type <typeparamref name="T"/>, made on first use.</summary>
public abstract class AgentObject<T> : Component
    where T : AgentObject<T>, new()
{
    public static T? Instance => agent;

    protected static T? agent
    {
        get => PerRun<State>.Value.agent;
        set => PerRun<State>.Value.agent = value;
    }

    public static implicit operator bool(AgentObject<T>? service) => service is not null;

    public static void Destroy(SceneObject obj, float delay = 0)
    {
        if (ServiceContainer.Is(obj))
            Log.Error("It is impossible to destroy a service container!");
        else
            obj.Destroy(delay);
    }

    /// <summary>The service, added to the host object if there is none yet.</summary>
    protected static T CheckAgent() => agent ?? ServiceContainer.AddComponent<T>();

    /// <summary>Makes the service from a template if there is none yet. False when the template is missing.</summary>
    protected static bool CheckAgent(string path) =>
        MakeFromTemplate(path, template => ServiceContainer.Instantiate(template));

    /// <summary>The same for a service that is a window on the service canvas.</summary>
    protected static bool CheckUIAgent(string path, bool add_beginning) =>
        MakeFromTemplate(path, template => ServiceContainer.InstantiateUI(template, add_beginning));

    protected override void OnWake()
    {
        if (agent is null)
            agent = (T)this;
        else
        {
            Enabled = false;
            Remove();
        }
    }

    protected override void OnDestroy()
    {
        if (agent == this)
            agent = null;
    }

    private static bool MakeFromTemplate(string path, Action<Template> instantiate)
    {
        if (agent is not null)
            return true;

        if (Resources.Find<Template>(path) is not { } template)
        {
            Log.Warning($"{typeof(T).FullName}: no template was found at \"{path}\".");
            return false;
        }

        instantiate(template);
        return true;
    }

    private sealed class State
    {
        public T? agent;
    }
}
