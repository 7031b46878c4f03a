namespace QEX;

/// <summary>A scratch table that lasts for the run, for handing values from one scene to the next.</summary>
public static class BufferManager
{
    private static Dictionary<object, object?> buffer => PerRun<State>.Value.buffer;

    public static void SetVar(object key, object? value) => buffer[key] = value;

    public static T? GetVar<T>(object key, T? defaultValue = default) =>
        buffer.GetValueOrDefault(key) is T value ? value : defaultValue;

    public static void RemoveVar(object key) => buffer.Remove(key);

    private sealed class State
    {
        public readonly Dictionary<object, object?> buffer = [];
    }
}
