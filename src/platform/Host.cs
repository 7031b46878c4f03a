using System.Security.Cryptography;

namespace Forecourt.Platform;

/// <summary>The world outside an engine. Two runs with equal hosts and equal input go exactly alike.</summary>
public sealed class Host
{
    public required int Seed { get; init; }
    public required TimeProvider Calendar { get; init; }
    public required ILogSink LogSink { get; init; }
    public required string DataFolder { get; init; }
    public required IDevice Device { get; init; }

    public Configuration Configuration { get; init; } = Configuration.Shipped;
    public IFileSystem Files { get; init; } = new DiskFileSystem();

    /// <summary>Numbers that nobody may guess, such as a room server's secrets. What a run shows never depends on them.</summary>
    public RandomNumberGenerator Secrets { get; init; } = RandomNumberGenerator.Create();

    /// <summary>Whether this is the development environment.</summary>
    public bool IsDevelopment { get; init; }

    /// <summary>For files that can be fetched again. It need not exist yet.</summary>
    public string CacheFolder => Path.Combine(DataFolder, "cache");

    public ServiceRegistry Services { get; } = new();
}
