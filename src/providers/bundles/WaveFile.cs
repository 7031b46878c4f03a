/*
 * Turns a WAV file's bytes into a mono clip of floats. Read checks the file header, finds the
 * format chunk and checks its fields, then finds the samples and has ToMono average the channels.
 * FindChunk starts from the first chunk each time, so the two chunks may come in either order,
 * with others between.
 */
using System.Runtime.InteropServices;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Forecourt.Providers.Bundles;

/// <summary>Reads WAV files of 16-bit PCM, mono or stereo.</summary>
internal static class WaveFile
{
    private const int FileHeaderBytes = 12;
    private const int ChunkHeaderBytes = 8;
    private const int FormatBytes = 16;
    private const int Pcm = 1;
    private const int BitsPerSample = 16;
    private const int LowestRate = 8_000;
    private const int HighestRate = 192_000;

    /// <summary>Null for any other format, and for a file that is cut short or has no samples.</summary>
    public static AudioClip? Read(string name, ReadOnlySpan<byte> file)
    {
        if (file.Length < FileHeaderBytes || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            return null;

        var format = FindChunk(file[FileHeaderBytes..], "fmt "u8);
        if (format.Length < FormatBytes)
            return null;

        int encoding = ReadUInt16LittleEndian(format);
        int channels = ReadUInt16LittleEndian(format[2..]);
        int rate = ReadInt32LittleEndian(format[4..]);
        int bits = ReadUInt16LittleEndian(format[14..]);
        if ((encoding, bits, channels, rate) is not (Pcm, BitsPerSample, 1 or 2, >= LowestRate and <= HighestRate))
            return null;

        // The cast drops an odd last byte. A missing chunk gives no samples, and so null below.
        float[] samples = ToMono(
            MemoryMarshal.Cast<byte, short>(FindChunk(file[FileHeaderBytes..], "data"u8)),
            channels
        );
        return samples.Length > 0 ? new AudioClip(name, samples, rate) : null;
    }

    /// <summary>
    /// Empty when the chunk is missing or a length runs past the end. A length of 2 GiB or more
    /// reads as negative and also stops the search. The id must be four bytes, because the length
    /// is read straight after it. A skipped chunk of 5 bytes takes 6, unless the file ends without
    /// the padding.
    /// </summary>
    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> chunks, ReadOnlySpan<byte> id)
    {
        while (chunks.Length >= ChunkHeaderBytes)
        {
            int length = ReadInt32LittleEndian(chunks[id.Length..]);
            var rest = chunks[ChunkHeaderBytes..];
            if (length < 0 || length > rest.Length)
                break;
            if (chunks.StartsWith(id))
                return rest[..length];

            // Chunks are padded to an even length.
            chunks = rest[Math.Min(length + length % 2, rest.Length)..];
        }
        return [];
    }

    private static float[] ToMono(ReadOnlySpan<short> interleaved, int channels)
    {
        // Dividing by 32768 and by the channels averages them within -1 to 1: stereo 16384 and
        // -8192 give 0.125.
        float scale = 1f / (channels * -short.MinValue);
        // The division drops a last stereo sample without a partner, and the loop stops before it.
        float[] mono = new float[interleaved.Length / channels];
        for (int index = 0; index < mono.Length * channels; index++)
            mono[index / channels] += interleaved[index] * scale;
        return mono;
    }
}
