using System.Diagnostics.CodeAnalysis;

namespace Forecourt.Platform;

/// <summary>The only addresses that may leave the game: absolute ones, with the scheme http or https.</summary>
public static class WebAddress
{
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";
}
