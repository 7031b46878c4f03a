/*
 * Carries out file operations on the machine's disk through .NET, and through libc to flush a
 * folder. It keeps no state between calls, so the order is the caller's to keep: Write does not
 * flush, so a lasting save needs FlushToDisk after it, then Move or Replace, then FlushFolder.
 * Failures surface as exceptions, save that TryHold answers null for a file already held.
 */
using System.Runtime.InteropServices;

namespace Forecourt.Platform.Storage;

/// <summary>The files of this machine.</summary>
public class DiskFileSystem : IFileSystem
{
    private const int ReadOnly = 0;

    public bool Exists(string path) => File.Exists(path);

    public string[] FilesIn(string folder) => Directory.Exists(folder) ? Directory.GetFiles(folder) : [];

    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    public virtual void Write(string path, ReadOnlySpan<byte> content)
    {
        MakeFolderOf(path);
        File.WriteAllBytes(path, content);
    }

    public virtual void FlushToDisk(string path)
    {
        // Open mode makes a missing file an error instead of creating an empty one, and Windows
        // flushes only a handle with write access.
        using var file = File.OpenHandle(path, FileMode.Open, FileAccess.Write);
        RandomAccess.FlushToDisk(file);
    }

    /// <summary>
    /// On Windows there is no call that flushes a folder: the rename is left to the file system's own journal, as a
    /// folder cannot be opened as a file there.
    /// </summary>
    public virtual void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        int handle = open(folder, ReadOnly);
        if (handle < 0)
            throw new IOException($"The folder \"{folder}\" cannot be opened: error {Marshal.GetLastPInvokeError()}.");
        try
        {
            if (fsync(handle) != 0)
                throw new IOException(
                    $"The folder \"{folder}\" cannot be flushed: error {Marshal.GetLastPInvokeError()}."
                );
        }
        finally
        {
            // Runs even when the flush throws, or each failure would leak a descriptor.
            _ = close(handle);
        }
    }

    public virtual void Move(string from, string to) => File.Move(from, to);

    public virtual void Replace(string from, string to, string keepAs) => File.Replace(from, to, keepAs);

    public void Delete(string path)
    {
        // File.Delete ignores a missing file but throws when its folder is missing, which this
        // check covers.
        if (Exists(path))
            File.Delete(path);
    }

    public IDisposable? TryHold(string path)
    {
        MakeFolderOf(path);
        try
        {
            // The open handle is itself the hold: sharing nothing makes a second open fail until
            // this one is disposed. The file stays behind afterwards, so its presence alone does
            // not mean that it is held.
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (Exists(path))
        {
            // An IOException with the file present is taken to mean another holder; without the
            // file it goes on to the caller.
            return null;
        }
    }

    /// <summary>
    /// The full path gives even a bare file name a folder.
    /// </summary>
    private static void MakeFolderOf(string path) =>
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int handle);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int handle);
}
