namespace Forecourt.Platform.Storage;

/// <summary>The files of this machine.</summary>
public class DiskFileSystem : IFileSystem
{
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
        using var file = File.OpenHandle(path, FileMode.Open, FileAccess.Write);
        RandomAccess.FlushToDisk(file);
    }

    public virtual void Move(string from, string to) => File.Move(from, to);

    public virtual void Replace(string from, string to, string keepAs) => File.Replace(from, to, keepAs);

    public void Delete(string path)
    {
        if (Exists(path))
            File.Delete(path);
    }

    public IDisposable? TryHold(string path)
    {
        MakeFolderOf(path);
        try
        {
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (Exists(path))
        {
            return null;
        }
    }

    private static void MakeFolderOf(string path) =>
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
}
