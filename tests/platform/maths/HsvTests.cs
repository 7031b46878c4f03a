/*
 * Checks a colour's hue in degrees and its way back to the same hex; greys and black, which have
 * no hue, give 0.
 */
namespace Forecourt.Tests.Platform;

public class HsvTests
{
    /// <summary>
    /// In 0x40C080 green is highest, 128 above red, and blue is 64 above red: 60 × (2 + 64 / 128) =
    /// 150.
    /// </summary>
    [Theory]
    [InlineData(0xFF0000, 0)]
    [InlineData(0x808000, 60)]
    [InlineData(0x40C080, 150)]
    [InlineData(0x2040A0, 225)]
    [InlineData(0xFF7FBF, 330)]
    [InlineData(0x777777, 0)]
    [InlineData(0x000000, 0)]
    public void A_colour_has_its_hue_and_comes_back_the_same(uint rgb, float degrees)
    {
        var picked = Hsv.Of(Colour.Hex(rgb));

        Assert.Equal(degrees, picked.Hue * 360, tolerance: 0.1f);
        Assert.Equal($"{rgb:X6}", picked.ToColour().ToHex());
    }
}
