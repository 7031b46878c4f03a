/*
 * Loads the typefaces from resources embedded in this assembly, once, as the class is initialised.
 * Medium and Bold each open the package and search its index by file name, while Icons is read
 * directly. A failure in one surfaces as a TypeInitializationException and makes all three
 * unusable.
 */
using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Forecourt.Platform.Graphics;

/// <summary>The typefaces built into the engine.</summary>
public static class Fonts
{
    public static SKTypeface Medium { get; } = Inter("Medium");
    public static SKTypeface Bold { get; } = Inter("Bold");

    /// <summary>Font Awesome 6, solid.</summary>
    public static SKTypeface Icons { get; } = SKTypeface.FromStream(Embedded("icons.ttf"));

    private static Stream Embedded(string name) => typeof(Fonts).Assembly.GetManifestResourceStream(name)!;

    // The package's assembly is read as data: its first resource is an index followed by plain font files.
    private static SKTypeface Inter(string weight)
    {
        using var package = new PEReader(Embedded("inter.pack"));
        var section = package.GetSectionData(package.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress);
        var reader = section.GetReader();
        reader.Offset = sizeof(int);
        // File offsets count from here, past two length fields and the index: an index length of
        // 100 gives 108.
        int filesStart = 2 * sizeof(int) + reader.ReadInt32();
        reader.Offset += sizeof(int);

        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            string name = reader.ReadUTF8(reader.ReadByte());
            // Read even when the name differs, to reach the next entry.
            var (offset, size) = (reader.ReadInt32(), reader.ReadInt32());
            // Skia gets its own copy, as the managed array may be moved or collected.
            if (name == $"/Assets/Inter-{weight}.ttf")
                return SKTypeface.FromData(SKData.CreateCopy(section.GetContent(filesStart + offset, size).AsSpan()));
        }
        throw new FileNotFoundException($"The font package has no {weight} weight.");
    }
}
