namespace Forecourt.Platform.Storage;

/// <summary>
/// The host's files. An operation that fails throws an exception for which <see cref="FileErrors.IsFileError"/> holds.
/// Any thread may use it.
/// </summary>
public interface IFileSystem
{
    bool Exists(string path);

    /// <summary>The paths of a folder's files. A folder that is not there has none.</summary>
    string[] FilesIn(string folder);

    byte[] Read(string path);

    /// <summary>Writes a whole file, making its folder if need be.</summary>
    void Write(string path, ReadOnlySpan<byte> content);

    /// <summary>Returns once what was written to the file would survive a power cut.</summary>
    void FlushToDisk(string path);

    /// <summary>Returns once the names in a folder, as a rename or a replace left them, would survive a power cut.</summary>
    void FlushFolder(string folder);

    /// <summary>Renames a file. The new name must be free.</summary>
    void Move(string from, string to);

    /// <summary>Puts a file in the place of another in one step, and keeps the other under a third name.</summary>
    void Replace(string from, string to, string keepAs);

    /// <summary>Deletes a file if there is one.</summary>
    void Delete(string path);

    /// <summary>Holds a file against every other holder until it is disposed. Null when another has it.</summary>
    IDisposable? TryHold(string path);
}
