using System.Collections.Concurrent;

namespace Forecourt.Harness;

/// <summary>The real disk without the wait for a flush, and with operations that can be made to fail.</summary>
public sealed class TestFileSystem : DiskFileSystem
{
    /// <summary>The name of the operation that fails for now, such as <c>nameof(IFileSystem.Write)</c>.</summary>
    public string? Failing { get; set; }

    public override byte[] Read(string path)
    {
        FailIfAsked(nameof(Read));
        return base.Read(path);
    }

    public override void Write(string path, ReadOnlySpan<byte> content)
    {
        // A disk that fills up leaves half a file behind.
        base.Write(path, Failing == nameof(Write) ? content[..(content.Length / 2)] : content);
        FailIfAsked(nameof(Write));
    }

    /// <summary>The folders flushed after a rename or a replace, and the operations among them, in order.</summary>
    public ConcurrentQueue<string> Renames { get; } = [];

    public override void FlushToDisk(string path) => FailIfAsked(nameof(FlushToDisk));

    public override void FlushFolder(string folder)
    {
        FailIfAsked(nameof(FlushFolder));
        Renames.Enqueue($"{nameof(FlushFolder)} {folder}");
    }

    public override void Move(string from, string to)
    {
        FailIfAsked(nameof(Move));
        base.Move(from, to);
        Renames.Enqueue($"{nameof(Move)} {to}");
    }

    public override void Replace(string from, string to, string keepAs)
    {
        FailIfAsked(nameof(Replace));
        base.Replace(from, to, keepAs);
        Renames.Enqueue($"{nameof(Replace)} {to}");
    }

    private void FailIfAsked(string operation)
    {
        if (Failing == operation)
            throw new IOException($"{operation} failed.");
    }
}
