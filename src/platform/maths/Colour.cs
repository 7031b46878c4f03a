using System.Runtime.CompilerServices;

namespace Forecourt.Platform;

/// <summary>A colour as a designer gives it: sRGB channels and straight alpha, each from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    private const float Gamma = 2.2f;

    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Colour Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading #.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Colour colour)
    {
        var digits = text.StartsWith('#') ? text[1..] : text;
        Span<byte> channels = [0, 0, 0, 255];
        bool valid =
            digits.Length is 6 or 8
            && Convert.FromHexString(digits, channels, out _, out _) == System.Buffers.OperationStatus.Done;
        colour = valid
            ? new Colour(channels[0] / 255f, channels[1] / 255f, channels[2] / 255f, channels[3] / 255f)
            : Clear;
        return valid;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Colour Lerp(Colour from, Colour to, float amount)
    {
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), amount);
        return new Colour(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, lighter above.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Colour Shaded(float factor) =>
        new(Maths.Clamp01(R * factor), Maths.Clamp01(G * factor), Maths.Clamp01(B * factor), A);

    /// <summary>As seen through a filter of another colour.</summary>
    public Colour Tinted(Colour tint) => new(R * tint.R, G * tint.G, B * tint.B, A * tint.A);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>The amounts of light, in which shading is done.</summary>
    public Vector3 ToLinear() => new(MathF.Pow(R, Gamma), MathF.Pow(G, Gamma), MathF.Pow(B, Gamma));

    /// <summary>The channels as bytes, red lowest.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public uint ToBytes() => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    /// <summary>RRGGBB in upper case.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    private static uint ToByte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
