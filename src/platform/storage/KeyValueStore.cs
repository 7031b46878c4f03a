using System.Collections.Immutable;
using System.Diagnostics.CodeAnalysis;

namespace Forecourt.Platform.Storage;

/// <summary>Values by key, read and changed in memory and committed to their file as whole snapshots.</summary>
internal sealed class KeyValueStore
{
    private const double RetrySeconds = 5;

    private readonly StoreFile file;
    private readonly Action<SaveTrouble> report;
    private ImmutableSortedDictionary<string, object> values;
    private ImmutableSortedDictionary<string, object>? handedOver;
    private Task? writing;
    private double retryAt;
    private bool failing;

    public KeyValueStore(StoreFile file, Action<SaveTrouble> report)
    {
        this.file = file;
        this.report = report;
        values = file.Load(out var trouble);
        if (trouble is null)
            handedOver = values;
        else
            report(trouble.Value);
    }

    public IEnumerable<string> Keys => values.Keys;

    public object? Find(string key) => values.GetValueOrDefault(key);

    /// <summary>The value under a key as the type asked for, or as one that it can be read as without loss.</summary>
    public bool TryRead<T>(string key, [NotNullWhen(true)] out T? value)
    {
        value = default;
        return Find(key) is { } stored && StoreFormat.TryConvert(stored, out value);
    }

    /// <summary>
    /// Drops a value that the game cannot use, once the file as it was loaded has been kept beside the store. That copy
    /// is written before anything else.
    /// </summary>
    /// <returns>The value as it was.</returns>
    public object? GiveUp(string key)
    {
        object? dropped = Find(key);
        KeepAsLoaded();
        values = values.Remove(key);
        return dropped;
    }

    /// <summary>Has the next commit, which comes at the end of the frame, keep the file as it was loaded beside the store.</summary>
    public void KeepAsLoaded()
    {
        if (file.KeepAsLoaded())
            handedOver = null;
    }

    public void Set(string key, object value) =>
        values = StoreFormat.ToStored(value) is { } stored ? values.SetItem(key, stored) : values.Remove(key);

    public void Delete(string key) => values = values.Remove(key);

    public void DeleteAll(string prefix = "") =>
        values = values.RemoveRange(Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal)));

    public void RetryAtOnce() => retryAt = 0;

    /// <summary>Hands what has changed to another thread, unless that is still busy with an earlier snapshot.</summary>
    public void Commit()
    {
        if (writing is { IsCompleted: false })
            return;

        WaitForWriting();
        if (values != handedOver && Clock.RealTime >= retryAt)
            BeginWriting(values);
    }

    public void CommitAndWait()
    {
        WaitForWriting();
        RetryAtOnce();
        Commit();
        WaitForWriting();
    }

    /// <summary>Returns when the snapshot in the hands of the other thread, if any, has been written or refused.</summary>
    public void WaitForWriting()
    {
        if (writing is not { } finishing)
            return;

        writing = null;
        try
        {
            finishing.Wait();
            failing = false;
        }
        catch (AggregateException error)
        {
            NoteFailure(error.GetBaseException());
        }
    }

    private void BeginWriting(ImmutableSortedDictionary<string, object> snapshot)
    {
        handedOver = snapshot;
        writing = Task.Run(() => file.Write(snapshot));
    }

    private void NoteFailure(Exception error)
    {
        handedOver = null;
        retryAt = Clock.RealTime + RetrySeconds;
        if (failing)
            return;

        failing = true;
        Log.Warning($"The save cannot be written: {error.Message}");
        report(SaveTrouble.Unwritable);
    }
}
