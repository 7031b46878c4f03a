/*
 * Checks separate helpers of the framework: entity stripping, weighted and random picks, byte
 * counts, time stamps, the icon cache and the making of settings records. The tests share nothing,
 * and those that touch preferences, files or modules start a TestEngine of their own.
 */
using System.Globalization;
using QEX;
using QEX.Linker;
using QEX.Utility;
using SkiaSharp;

namespace Forecourt.Tests.Framework.Core;

public sealed class UtilsTests
{
    [Theory]
    [InlineData("a&#39;b&#x27;c", "abc")]
    [InlineData("a&#39;b&#x27", "ab&#x27")]
    public void Only_closed_entities_are_dropped(string html, string expected) =>
        Assert.Equal(expected, Utils.UnencodeHtml(html));

    /// <summary>
    /// Weights 1, 0 and 3 take shares of 0.25, 0 and 0.75. A needle of 0.25 still belongs to index
    /// 0, 0.26 jumps over index 1, and 1.01, past the total, gives the last index.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0)]
    [InlineData(0.25f, 0)]
    [InlineData(0.26f, 2)]
    [InlineData(1.01f, 2)]
    public void A_weighted_pick_skips_zero_weights_and_stays_within_the_array(float needle, int expected) =>
        Assert.Equal(expected, WeightedRandom.BinarySearch(needle, WeightedRandom.CalcLookups([1, 0, 3])));

    /// <summary>
    /// The total picks the unit for both numbers: 13107200 is 12.5 times 1048576, so 1048576 reads
    /// as 1 beside it.
    /// </summary>
    [Theory]
    [InlineData(512, 1000, "512/1000 b")]
    [InlineData(1536, 2048, "1.5/2 Kb")]
    [InlineData(1048576, 13107200, "1/12.5 Mb")]
    [InlineData(0, 0, "0/0 b")]
    public void Byte_counts_share_the_unit_of_the_total(long current, long total, string expected)
    {
        // Fixes the decimal separator, which would otherwise follow the machine's culture.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Assert.Equal(expected, LoadableObject.BytesToString(current, total));
    }

    [Fact]
    public void A_time_stamp_ages_and_one_that_cannot_be_read_gives_the_default()
    {
        using var engine = new TestEngine();
        Utils.SetCurrentTimeToPref("stamp");
        // The number parses as a long but holds more ticks than a DateTime can, so it fails only
        // when turned into a date.
        Preferences.SetString("damaged", $"{long.MaxValue}");
        var stored = DateTime.FromBinary(long.Parse(Preferences.GetString("stamp")));
        Assert.Equal(Clock.UtcNow, stored.ToUniversalTime());

        engine.Calendar.Now += TimeSpan.FromDays(1.5);

        // For the good stamp the default is the opposite of the expected answer, so a result taken
        // from the default would fail.
        Assert.True(Utils.HasTimePassed("stamp", days: 1, false));
        Assert.False(Utils.HasTimePassed("stamp", days: 2, true));
        Assert.True(Utils.HasTimePassed("missing", days: 2, true));
        Assert.True(Utils.HasTimePassed("damaged", days: 2, true));
    }

    [Fact]
    public void A_cached_icon_comes_back_and_a_damaged_one_is_deleted()
    {
        using var engine = new TestEngine();
        using var pixels = new SKBitmap(4, 4);
        string path = Path.Combine(engine.DataFolder, "QEXPromo", "promo.png");

        // Saved for app1 and found for app2: the part before the slash alone names the file,
        // promo.png.
        Texture2DUtils.CacheLikeIconFor("promo/app1", SKImage.FromBitmap(pixels));
        Assert.True(Texture2DUtils.TryLoadIconFor("promo/app2", out _));

        File.WriteAllText(path, "no picture");
        Assert.False(Texture2DUtils.TryLoadIconFor("promo", out _));
        Assert.False(File.Exists(path));
        engine.Log.ExpectError("Can't read content at");
    }

    [Fact]
    public void Random_picks_wrap_round_and_a_random_list_serves_each_element_in_turn()
    {
        using var engine = new TestEngine();
        int[] numbers = [1, 2, 3, 4];
        var list = new RandomList<int>(numbers);

        // Just the first element matches, so a search that starts at a random later place has to
        // wrap round to find it.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(1, numbers.GetRandomElement(number => number == 1)));
        // One Get for each number; sorted, they must equal the source, so none is repeated or left
        // out in a round.
        Assert.Equal(numbers, numbers.Select(_ => list.Get()).Order());
        Assert.Throws<ArgumentException>(() => Array.Empty<int>().GetRandomIndex(_ => true));
    }

    [Fact]
    public void A_settings_record_is_made_as_the_named_subclass_or_else_plain()
    {
        using var engine = new TestEngine();
        // Lets the subclass be found by its name.
        engine.Engine.Application.Modules.Add(typeof(Utils).Assembly);

        Assert.IsType<ProjectSettingsContainer>(Utils.CreateDataAsset<QEXSettingsData>("", "ProjectSettingsContainer"));
        // PathInfo is a type, but no kind of settings record, so the plain one is made.
        Assert.IsType<QEXSettingsData>(Utils.CreateDataAssetWithType<QEXSettingsData>("", "QEX.PathInfo"));
    }
}
