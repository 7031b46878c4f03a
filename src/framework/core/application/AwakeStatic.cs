namespace QEX;

/// <summary>The gate that the framework's start-up operations pass first. The project settings can close it.</summary>
public static class AwakeStatic
{
    public static bool enabled
    {
        get => PerRun<State>.Value.enabled;
        set => PerRun<State>.Value.enabled = value;
    }

    /// <exception cref="SkipAwakeStatic">The gate is closed.</exception>
    public static void Done(Type target)
    {
        if (!enabled)
            throw new SkipAwakeStatic();
    }

    /// <summary>Ends a start-up operation. It is no fault, so it carries no trace.</summary>
    public sealed class SkipAwakeStatic() : Exception("by QEX Settings.")
    {
        public override string StackTrace => "";

        public override string? Source
        {
            get => "";
            set { }
        }

        public override string? HelpLink
        {
            get => "";
            set { }
        }
    }

    private sealed class State
    {
        public bool enabled = true;
    }
}
