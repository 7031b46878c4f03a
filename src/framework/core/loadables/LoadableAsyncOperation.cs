/*
 * Wraps an engine operation so that a scene switch can wait for it: the object is its own routine,
 * which goes on until the operation ends or the wrapper is disposed.
 */
namespace QEX;

/// <summary>An operation of the engine, as a loadable and as the routine that waits for it.</summary>
public sealed class LoadableAsyncOperation(IOperation? operation) : RoutineSteps, ILoadable
{
    private bool disposed = operation is null;

    public string identifier { get; } = $"{operation?.GetHashCode()}";
    public bool isDone => disposed || HasEnded();
    public float progress => operation?.Progress ?? 1;

    public LoadableAsyncOperation OnComplete(Action<IOperation?> onComplete)
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        // A null operation starts out disposed, so its callback runs at once. Otherwise the wait
        // watches the operation itself, and disposing the wrapper later does not bring the
        // callback forward.
        if (disposed)
            onComplete(operation);
        else
            CoroutineHandler.Start(Wait.Until(HasEnded), () => onComplete(operation));
        return this;
    }

    public LoadableAsyncOperation LoadForNextScene()
    {
        SceneLoaderBase.AddLoadable(this);
        return this;
    }

    public string? GetProgressBytesString() => null;

    public IEnumerator<Wait> GetEnumerator() => this;

    public override bool MoveNext() => !isDone;

    public override void Reset() => disposed = false;

    public override void Dispose() => disposed = true;

    private bool HasEnded() => operation?.IsDone ?? true;
}
