using System.Globalization;

namespace Forecourt.Platform.Services;

/// <summary>Tells one version of a bundle from another: a version number, or a digest of the content. 0 is none.</summary>
public readonly record struct BundleHash(UInt128 Value)
{
    public static bool TryParse(string? digits, out BundleHash hash)
    {
        bool parsed = UInt128.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value);
        hash = new BundleHash(value);
        return parsed;
    }

    public override string ToString() => Value.ToString("x32", CultureInfo.InvariantCulture);
}
