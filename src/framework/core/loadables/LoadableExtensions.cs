namespace QEX;

public static class LoadableExtensions
{
    /// <summary>Calls back on the main thread once the operation has ended.</summary>
    public static LoadableAsyncOperation OnComplete(this IOperation? operation, Action<IOperation?> callback) =>
        new LoadableAsyncOperation(operation).OnComplete(callback);
}
