namespace Forecourt.Platform.Services;

/// <summary>The version of a bundle that is wanted. The cache knows it by its address and its hash.</summary>
public sealed record BundleRequest(string Address, BundleHash Hash, TimeSpan Timeout)
{
    /// <summary>Where to download it from, when that is not its own address.</summary>
    public string? Mirror { get; init; }
}
