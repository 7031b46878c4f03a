namespace Forecourt.Desktop.Rendering;

/// <summary>
/// A surface's pixels in as few channels as they need: grey in one, grey with holes in two, colour in four. A grey
/// texture then takes a quarter of the memory, and looks the same.
/// </summary>
internal sealed class SurfacePixels
{
    private SurfacePixels(uint[] colour, byte[] channels, int count) =>
        (Colour, Channels, ChannelCount) = (colour, channels, count);

    /// <summary>Four bytes a pixel, when <see cref="ChannelCount"/> is 4.</summary>
    public uint[] Colour { get; }

    /// <summary>One or two bytes a pixel, otherwise.</summary>
    public byte[] Channels { get; }

    public int ChannelCount { get; }

    /// <param name="pixels">Red in the lowest byte, alpha in the highest.</param>
    public static SurfacePixels Of(uint[] pixels)
    {
        bool isGrey = true;
        bool isOpaque = true;
        foreach (uint pixel in pixels)
        {
            uint red = pixel & 0xFF;
            isGrey &= (pixel >> 8 & 0xFF) == red && (pixel >> 16 & 0xFF) == red;
            isOpaque &= pixel >> 24 == 0xFF;
        }
        if (!isGrey)
            return new(pixels, [], 4);

        int count = isOpaque ? 1 : 2;
        var channels = new byte[pixels.Length * count];
        for (int index = 0; index < pixels.Length; index++)
        {
            channels[index * count] = (byte)pixels[index];
            if (count == 2)
                channels[index * count + 1] = (byte)(pixels[index] >> 24);
        }
        return new([], channels, count);
    }
}
