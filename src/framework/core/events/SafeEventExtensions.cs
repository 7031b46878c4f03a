/*
 * Adapts handlers of zero, one or two arguments to the general raise in SafeEvent, which takes a
 * function that calls one handler and a single value to hand it.
 */
namespace QEX;

/// <summary>Raises events of the usual shapes, with their arguments checked by the compiler and never boxed.</summary>
public static class SafeEventExtensions
{
    public static void Invoke(this SafeEvent<Action> handler) => handler.Invoke(static (call, _) => call(), 0);

    public static void Invoke<T>(this SafeEvent<Action<T>> handler, T argument) =>
        handler.Invoke(static (call, value) => call(value), argument);

    /// <summary>
    /// Both arguments travel as one tuple, so the lambda can stay static and capture nothing.
    /// </summary>
    public static void Invoke<T1, T2>(this SafeEvent<Action<T1, T2>> handler, T1 first, T2 second) =>
        handler.Invoke(static (call, both) => call(both.first, both.second), (first, second));

    public static void InvokeAndClear(this SafeEvent<Action> handler) =>
        handler.InvokeAndClear(static (call, _) => call(), 0);

    public static void InvokeAndClear<T>(this SafeEvent<Action<T>> handler, T argument) =>
        handler.InvokeAndClear(static (call, value) => call(value), argument);
}
