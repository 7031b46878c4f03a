namespace QEX;

/// <summary>Hands work from another thread to the main one.</summary>
public sealed class MainThreadDispatcher : NextFrameCall
{
    public static void Enqueue(Action action) => Add(action);
}
