namespace QEX;

/// <summary>Tells of presses of the keys it watches, except during a scene switch. Escape is the back button.</summary>
public sealed class KeyListener : AgentObject<KeyListener>
{
    public static event Action<Key> OnKeyPressed
    {
        add
        {
            Shared.on_key_pressed += value;
            CheckAgent().EnableWhenNeeded();
        }
        remove
        {
            Shared.on_key_pressed -= value;
            agent?.EnableWhenNeeded();
        }
    }

    private static State Shared => PerRun<State>.Value;

    public static void AddKey(Key key, Action<Key>? on_pressed = null)
    {
        if (!Shared.keys_to_check.Contains(key))
            Shared.keys_to_check = [.. Shared.keys_to_check, key];
        if (on_pressed is not null)
            OnKeyPressed += on_pressed;
        agent?.EnableWhenNeeded();
    }

    public static void RemoveKey(Key key)
    {
        Shared.keys_to_check = Array.FindAll(Shared.keys_to_check, watched => watched != key);
        agent?.EnableWhenNeeded();
    }

    protected override void OnWake()
    {
        EnableWhenNeeded();
        base.OnWake();
    }

    protected override void OnFrame()
    {
        if (SceneLoaderBase.IsLoadingLevel())
            return;

        foreach (var key in Shared.keys_to_check)
        {
            if (Keyboard.WentDown(key))
                Shared.on_key_pressed?.Invoke(key);
        }
    }

    private void EnableWhenNeeded() => Enabled = Shared.on_key_pressed && Shared.keys_to_check.Length > 0;

    private sealed class State
    {
        public SafeEvent<Action<Key>>? on_key_pressed;

        // Replaced rather than changed, since a handler may add or remove a key during the walk.
        public Key[] keys_to_check = [Key.Escape];
    }
}
