using QEX.SceneManagement;

namespace QEX;

/// <summary>Tells of presses of the keys it watches, except during a scene switch. Escape is the back button.</summary>
public sealed class KeyListener : AgentObject<KeyListener>
{
    public static event Action<Key> OnKeyPressed
    {
        add
        {
            Shared.KeyPressed += value;
            CheckAgent().EnableWhenNeeded();
        }
        remove
        {
            Shared.KeyPressed -= value;
            agent?.EnableWhenNeeded();
        }
    }

    private static State Shared => PerRun<State>.Value;

    public static void AddKey(Key key, Action<Key>? on_pressed = null)
    {
        if (!Shared.KeysToCheck.Contains(key))
            Shared.KeysToCheck = [.. Shared.KeysToCheck, key];
        if (on_pressed is not null)
            OnKeyPressed += on_pressed;
        agent?.EnableWhenNeeded();
    }

    public static void RemoveKey(Key key)
    {
        Shared.KeysToCheck = Array.FindAll(Shared.KeysToCheck, watched => watched != key);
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

        foreach (var key in Shared.KeysToCheck)
        {
            if (Keyboard.WentDown(key))
                Shared.KeyPressed?.Invoke(key);
        }
    }

    private void EnableWhenNeeded() => Enabled = Shared.KeyPressed && Shared.KeysToCheck.Length > 0;

    private sealed class State
    {
        public SafeEvent<Action<Key>>? KeyPressed;

        // Replaced rather than changed, since a handler may add or remove a key during the walk.
        public Key[] KeysToCheck = [Key.Escape];
    }
}
