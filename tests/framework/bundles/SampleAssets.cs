/*
 * Builds tiny WAV and PNG files in memory and returns them as pairs of name and content, the shape
 * that BundleServer.Publish and BundlePacker.Pack take.
 */
using System.Runtime.InteropServices;
using QEX;
using SkiaSharp;

namespace Forecourt.Tests.Framework.Bundles;

/// <summary>Small files to put into bundles.</summary>
public static class SampleAssets
{
    public const int SampleRate = 22_050;

    public static (string Name, byte[] Content) Sound(string name) => ($"{name}.wav", Wave(channels: 1, 100, -100));

    public static (string Name, byte[] Content) Picture(string name)
    {
        using var image = SKImage.FromBitmap(new SKBitmap(2, 2));
        return ($"{name}.png", Texture2DUtils.EncodeToPNG(image));
    }

    public static byte[] Wave(short channels, params short[] samples)
    {
        // Each int holds one 32-bit field or two 16-bit ones, the first in the low half. For mono:
        // size 16, format 1 with 1 channel (65537), rate 22050, 44100 bytes a second, then 2 bytes
        // a frame with 16 bits a sample. The bytes are copied in memory order, so this needs a
        // little-endian machine.
        int[] format = [16, 1 | (channels << 16), SampleRate, SampleRate * channels * 2, (channels * 2) | (16 << 16)];
        byte[] body =
        [
            .. "WAVEfmt "u8,
            .. MemoryMarshal.AsBytes(format.AsSpan()),
            .. "data"u8,
            .. BitConverter.GetBytes(samples.Length * sizeof(short)),
            .. MemoryMarshal.AsBytes(samples.AsSpan()),
        ];
        // The length counts what follows it: two samples make a body of 8 + 20 + 4 + 4 + 4 = 40
        // bytes and a file of 48.
        return [.. "RIFF"u8, .. BitConverter.GetBytes(body.Length), .. body];
    }
}
