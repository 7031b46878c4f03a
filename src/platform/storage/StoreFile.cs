using System.Collections.Immutable;

namespace Forecourt.Platform.Storage;

/// <summary>A store on disk: the file, and the copy from before its last commit. Nothing unread is ever written over.</summary>
internal sealed class StoreFile(IFileSystem files, string path)
{
    private readonly string previous = Path.ChangeExtension(path, ".previous.json");
    private readonly string temporary = Path.ChangeExtension(path, ".temporary.json");
    private readonly Queue<string> unreadable = [];
    private byte[]? loaded;
    private bool isLoadedKept;
    private volatile bool keepsLoaded;

    /// <summary>The newest values that can be read.</summary>
    public ImmutableSortedDictionary<string, object> Load(out SaveTrouble? trouble)
    {
        var values = TryRead(path) ?? TryRead(previous);
        trouble =
            unreadable.Count == 0 ? null
            : values is not null ? SaveTrouble.Restored
            : unreadable.Contains(previous) ? SaveTrouble.BothDamaged
            : SaveTrouble.Lost;
        return values ?? StoreFormat.Empty;
    }

    /// <summary>Has the next write first keep the file that the values were loaded from, as it was, under a new name.</summary>
    /// <returns>Whether this is the first time of asking, and there is such a file.</returns>
    public bool KeepAsLoaded()
    {
        if (isLoadedKept || loaded is null)
            return false;

        isLoadedKept = true;
        keepsLoaded = true;
        return true;
    }

    /// <summary>Whichever step fails, the file holds either all of the old values or all of the new.</summary>
    public void Write(ImmutableSortedDictionary<string, object> values)
    {
        SetUnreadableFilesAside();
        if (keepsLoaded)
        {
            WriteWhole(FreeNameForDamagedFile(), loaded);
            keepsLoaded = false;
            loaded = null;
        }

        WriteWhole(temporary, StoreFormat.Write(values));
        try
        {
            if (files.Exists(path))
                files.Replace(temporary, path, keepAs: previous);
            else
                files.Move(temporary, path);
        }
        catch (Exception error) when (error.IsFileError())
        {
            DeleteIfAble(temporary);
            throw;
        }
        // Until the folder is flushed, a power cut could leave it with neither name.
        files.FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <summary>Writes a file and flushes it, or leaves none at all.</summary>
    private void WriteWhole(string file, ReadOnlySpan<byte> content)
    {
        try
        {
            files.Write(file, content);
            files.FlushToDisk(file);
        }
        catch (Exception error) when (error.IsFileError())
        {
            DeleteIfAble(file);
            throw;
        }
    }

    private void DeleteIfAble(string file)
    {
        try
        {
            files.Delete(file);
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"\"{file}\" cannot be deleted: {error.Message}");
        }
    }

    private ImmutableSortedDictionary<string, object>? TryRead(string file)
    {
        if (!files.Exists(file))
            return null;

        try
        {
            byte[] content = files.Read(file);
            if (StoreFormat.Read(content, file) is { } values)
            {
                loaded = content;
                return values;
            }

            Log.Warning($"\"{file}\" is damaged.");
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"\"{file}\" cannot be read: {error.Message}");
        }
        unreadable.Enqueue(file);
        return null;
    }

    private void SetUnreadableFilesAside()
    {
        while (unreadable.TryPeek(out string? file))
        {
            if (files.Exists(file))
                files.Move(file, FreeNameForDamagedFile());
            unreadable.Dequeue();
        }
    }

    private string FreeNameForDamagedFile() =>
        Enumerable
            .InfiniteSequence(1, 1)
            .Select(number => Path.ChangeExtension(path, $".damaged-{number}.json"))
            .First(name => !files.Exists(name));
}
