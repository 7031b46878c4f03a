namespace Forecourt.Platform.Input;

/// <summary>The keys as they physically are, whoever has the player's attention.</summary>
public static class Keyboard
{
    /// <summary>Whether the key is down, or was at any moment since the last frame.</summary>
    public static bool IsHeld(Key key) => PerRun<State>.Value.Held.Contains(key) || WentDown(key);

    public static bool WentDown(Key key) => PerRun<State>.Value.Pressed.Contains(key);

    /// <summary>Uses up this frame's press of a key, so that nothing else answers it too.</summary>
    internal static void Consume(Key key) => PerRun<State>.Value.Pressed.Remove(key);

    internal static void Read(List<InputEvent> events)
    {
        var state = PerRun<State>.Value;
        state.Pressed.Clear();
        foreach (var input in events)
        {
            if (input is InputEvent.KeyDown { IsRepeat: false } down)
            {
                state.Held.Add(down.Key);
                state.Pressed.Add(down.Key);
            }
            else if (input is InputEvent.KeyUp up)
                state.Held.Remove(up.Key);
        }
    }

    private sealed class State
    {
        public readonly HashSet<Key> Held = [];
        public readonly HashSet<Key> Pressed = [];
    }
}
