using System.Collections.Immutable;

namespace Forecourt.Platform.Storage;

/// <summary>A store on disk: the file, and the copy from before its last commit. Nothing unread is ever written over.</summary>
internal sealed class StoreFile(IFileSystem files, string path)
{
    private readonly string previous = Path.ChangeExtension(path, ".previous.json");
    private readonly string temporary = Path.ChangeExtension(path, ".temporary.json");
    private readonly Queue<string> unreadable = [];

    /// <summary>The newest values that can be read.</summary>
    public ImmutableSortedDictionary<string, object> Load(out SaveTrouble? trouble)
    {
        var values = TryRead(path) ?? TryRead(previous);
        trouble =
            unreadable.Count == 0 ? null
            : values is null ? SaveTrouble.Lost
            : SaveTrouble.Restored;
        return values ?? StoreFormat.Empty;
    }

    /// <summary>Whichever step fails, the file holds either all of the old values or all of the new.</summary>
    public void Write(ImmutableSortedDictionary<string, object> values)
    {
        SetUnreadableFilesAside();
        files.Write(temporary, StoreFormat.Write(values));
        files.FlushToDisk(temporary);
        if (files.Exists(path))
            files.Replace(temporary, path, keepAs: previous);
        else
            files.Move(temporary, path);
    }

    private ImmutableSortedDictionary<string, object>? TryRead(string file)
    {
        if (!files.Exists(file))
            return null;

        try
        {
            if (StoreFormat.Read(files.Read(file), file) is { } values)
                return values;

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
