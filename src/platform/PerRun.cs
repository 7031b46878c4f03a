namespace Forecourt.Platform;

/// <summary>
/// Where a static class keeps its mutable state: one <typeparamref name="T"/> for each engine, made on first use and,
/// if it is disposable, disposed with the engine.
/// </summary>
public static class PerRun<T>
    where T : class, new()
{
    private static readonly int slot = RunSlots.Reserve();

    public static T Value => Engine.Current.Slots.Get<T>(slot);
}
