/*
 * Follows the flow analytics through scene changes, settings, ads and restarts, and compares the
 * events sent to the mobile analytics service. Sent fetches the parameters of one event name as
 * JSON, in the order reported. The known scenes live in the scene_list preference, which lets a
 * later run tell a new scene from one already discovered. Some tests run in empty scenes, one in
 * the full game and one on a bare engine where nothing has been activated.
 */
using Forecourt.Platform.Services;
using Forecourt.Providers.Telemetry;
using Game.Scripts.FlowAnalytics;
using QEX;

namespace Forecourt.Tests.Game.Analytics;

public sealed class FlowAnalyticsTests
{
    [Fact]
    public void A_session_tells_its_way_through_the_scenes_and_discovers_each_only_once()
    {
        using var game = TestGame.InEmptyScenes();
        game.PassUntil(() => Clock.Time > 64.05, seconds: 70);
        game.SwitchTo("Game");

        Assert.Equal(["{}"], Sent(game, "new_session"));
        Assert.Equal(["""{"1":""}"""], Sent(game, "session_numb"));
        // 64 seconds hold six full tens, hence six events.
        Assert.Equal(Enumerable.Repeat("""{"Menu":""}""", 6), Sent(game, "10_counter "));
        Assert.Equal(["""{"Menu":{"Exit":"1:05"}}""", """{"Game":{"Enter":"1:05"}}"""], Sent(game, "funnel ")[^2..]);
        Assert.Equal(["""{"1":{"1":{"Menu":"7"}}}"""], Sent(game, "user_flow"));
        // The number rises with each ten seconds played: 1 at the start, 7 after six tens. It goes
        // on after the restart, where ten more seconds make it 8 for RateMeScene.
        Assert.Equal(["""{"Menu":"1"}""", """{"Game":"7"}"""], Sent(game, "Discovered"));

        game.Restart();
        game.PassUntilIn("Menu");
        game.Pass(10);
        game.SwitchTo("RateMeScene");

        Assert.Equal("""{"2":""}""", Sent(game, "session_numb")[^1]);
        Assert.Equal(["""{"RateMeScene":"8"}"""], Sent(game, "Discovered")[2..]);
        // RateMeScene has been reported but is not in the stored list at this moment; the next
        // test pauses the engine before it reads the list.
        Assert.Equal("""{"list":["Menu","Game"]}""", Preferences.GetString("scene_list"));
    }

    [Theory]
    [InlineData("{\"list\":[\"Menu\"")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{\"list\":[\"Menu\",null]}")]
    public void A_malformed_scene_list_is_logged_and_counts_as_absent(string stored)
    {
        // The bad value must be in place before the game starts. The rows are JSON cut short, a
        // null document, a missing list and a null entry.
        using var game = TestGame.InEmptyScenes(new() { Prepare = () => Preferences.SetString("scene_list", stored) });
        game.Engine.SetPaused(true);

        Assert.True(game.Log.Contains("scene list is ignored"));
        Assert.Equal("""{"list":["Menu"]}""", Preferences.GetString("scene_list"));
    }

    [Fact]
    public void The_settings_count_as_a_scene_and_quitting_from_them_is_no_return()
    {
        using var game = new TestGame();
        game.PassUntilIn("Menu");
        int before = Sent(game, "funnel ").Count;

        game.Click("Settings");
        game.Press(Key.Escape);
        game.Click("Settings");
        game.Restart();

        // Splitting {"Menu":{"Exit":"1:05"}} at the quotes leaves the scene in part 1 and the
        // direction in part 3. Closing the settings gives Settings Exit and Menu Enter, but
        // quitting from them ends with Menu Exit alone.
        Assert.Equal(
            ["Menu Exit", "Settings Enter", "Settings Exit", "Menu Enter", "Menu Exit", "Settings Enter", "Menu Exit"],
            Sent(game, "funnel ")[before..].Select(json => json.Split('"')).Select(part => $"{part[1]} {part[3]}")
        );
    }

    [Fact]
    public void Each_ad_is_counted_once_with_its_revenue_even_after_the_counter_was_switched_off_and_on()
    {
        using var game = TestGame.InEmptyScenes();
        game.WaitForAds();
        game.Pass(1);
        var counter = Stage.All<AdsAnalytics>().Single();
        // Were the counter to listen twice after this, ads would be counted double and the exact
        // lists below would not match.
        counter.Enabled = false;
        counter.Enabled = true;

        game.AllowInterstitials();
        AdsManager.ShowInterstitial();
        game.CloseAd();
        AdsManager.ShowRewardedAd(success: null);
        game.WatchAd();

        // The text is stripped only around a count of 1, so any other count would stay visible and
        // fail the comparison.
        Assert.Equal(
            ["show_banner", "before_inter", "after_inter", "before_reward", "after_reward"],
            Sent(game, "ads_counter").Select(json => json.Replace("{\"", "").Replace("\":\"1\"}", ""))
        );
        Assert.Equal(
            ["Banner", "Interstitial", "Rewarded"],
            game.Reported(MobileAnalyticsFile.RevenueEvent, MobileAnalyticsFile.Service).Select(ad => ad["Format"])
        );
    }

    [Fact]
    public void With_no_ad_to_give_each_format_reports_a_no_fill()
    {
        // Without the Headline terms there is no ad to show.
        using var game = TestGame.InEmptyScenes(
            new()
            {
                Customise = app => app.Terms = app.Terms.Where(term => !term.Key.EndsWith("Headline")).ToDictionary(),
            }
        );
        game.Pass(6);

        Assert.Equal(
            ["Banner", "Interstitial", "Rewarded"],
            game.Reported("ads_counter", MobileAnalyticsFile.Service).Select(count => count["no_fill"]).Order()
        );
    }

    [Fact]
    public void Before_activation_events_are_dropped_but_revenue_is_not()
    {
        using var engine = new TestEngine();

        FlowAnalyticsManager.ReportEvent("early");
        FlowAnalyticsManager.ReportAdRevenue(
            new(MediationAdType.Banner, "Net", "", "unit", Cpm: 2.5),
            MediationAdType.Banner
        );

        // Revenue is the Cpm for a thousand showings divided by 1000, so 2.5 gives 0.0025. Being
        // the single entry, it also shows that "early" was dropped.
        Assert.Equal("0.0025", Assert.Single(engine.Telemetry(MobileAnalyticsFile.Service))["Amount"]);
    }

    private static List<string> Sent(TestGame game, string name) =>
        game.Reported(name, MobileAnalyticsFile.Service).ConvertAll(sent => sent.Parameters.ToJsonString());
}
