using System.Diagnostics.CodeAnalysis;

namespace QEX;

/// <summary>An ordered list of distinct handlers. One that throws is logged and dropped, and the raise goes on.</summary>
public sealed class SafeEvent<T>
    where T : Delegate
{
    // A handler that leaves during a raise leaves a gap, so that the walk keeps its place.
    private List<T?> invocationList = [];
    private int raisesUnderWay;

    public SafeEvent() { }

    public SafeEvent(T? call) => Add(call);

    public int Count => invocationList.Count(static call => call is not null);

    public static implicit operator SafeEvent<T>(T? call) => new(call);

    public static implicit operator bool([NotNullWhen(true)] SafeEvent<T>? handler) =>
        handler is not null && handler.invocationList.Exists(static call => call is not null);

    [return: NotNullIfNotNull(nameof(handler))]
    public static SafeEvent<T>? operator +(SafeEvent<T>? handler, T? call)
    {
        if (call is not null)
            (handler ??= new SafeEvent<T>()).Add(call);
        return handler;
    }

    [return: NotNullIfNotNull(nameof(handler))]
    public static SafeEvent<T>? operator -(SafeEvent<T>? handler, T? call)
    {
        handler?.Remove(call);
        return handler;
    }

    public void Clear() => invocationList.Clear();

    public List<T> CopyToList() => [.. invocationList.OfType<T>()];

    public T[] GetInvocationList() => [.. invocationList.OfType<T>()];

    /// <summary>Raises the event through a function that knows how to call one handler.</summary>
    public void Invoke<TArguments>(Action<T, TArguments> callOne, TArguments arguments)
    {
        var calls = invocationList;
        raisesUnderWay++;
        // Whoever the last handler subscribes waits for the next raise.
        bool wasLast = false;
        for (int index = 0; index < calls.Count && !wasLast; index++)
        {
            wasLast = index == calls.Count - 1;
            if (calls[index] is { } call && !TryCall(callOne, call, arguments))
                Remove(call);
        }
        raisesUnderWay--;
        CloseGaps();
    }

    /// <summary>Raises the event for the last time for its present handlers. Those added meanwhile stay.</summary>
    public void InvokeAndClear<TArguments>(Action<T, TArguments> callOne, TArguments arguments)
    {
        if (invocationList.Count == 0)
            return;

        var detached = invocationList;
        invocationList = [];
        foreach (var call in detached)
        {
            if (call is not null)
                TryCall(callOne, call, arguments);
        }
        detached.Clear();
    }

    private static bool TryCall<TArguments>(Action<T, TArguments> callOne, T call, TArguments arguments)
    {
        try
        {
            callOne(call, arguments);
            return true;
        }
        catch (Exception error)
        {
            Utils.LogException(error, "SafeEvent");
            return false;
        }
    }

    private void Add(T? call)
    {
        if (call is not null && !invocationList.Contains(call))
            invocationList.Add(call);
    }

    private void Remove(T? call)
    {
        int index = invocationList.IndexOf(call);
        if (index >= 0)
            invocationList[index] = null;
        CloseGaps();
    }

    private void CloseGaps()
    {
        if (raisesUnderWay == 0)
            invocationList.RemoveAll(static call => call is null);
    }
}
