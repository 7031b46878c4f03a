namespace QEX;

public static class CoroutineExtensions
{
    public static void Kill(this Routine? handle) => CoroutineHandler.Stop(handle);

    /// <summary>Calls back once the routine has ended.</summary>
    public static Routine OnComplete(this Routine handle, Action complete, bool bindOnScene = false) =>
        CoroutineHandler.Start(Wait.For(handle), complete, bindOnScene);
}
