namespace Forecourt.Platform;

/// <summary>What stays the same about a device while the game runs. A number that is not known is 0.</summary>
public sealed record DeviceDetails
{
    /// <summary>The same at every start on this device.</summary>
    public required string Identifier { get; init; }

    /// <summary>The user's language as a tag such as "ru" or "pt-BR".</summary>
    public required string Language { get; init; }

    public required string OperatingSystem { get; init; }
    public required int MemoryMegabytes { get; init; }
    public required int ProcessorCount { get; init; }
    public int ProcessorMegahertz { get; init; }
    public int GraphicsMemoryMegabytes { get; init; }
}
