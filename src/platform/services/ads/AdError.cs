namespace Forecourt.Platform.Services;

/// <summary>Why an ad was not loaded.</summary>
public sealed record AdError(string Message)
{
    /// <summary>Nothing went wrong, but no network had an ad to give.</summary>
    public static AdError NoFill { get; } = new("No fill");
}
