/*
 * Sends events through AnalyticsManager and checks what comes out as telemetry: typed fields,
 * refused input and screen views. Tests on a bare engine call CloudAnalyticsSink.Subscribe
 * themselves to connect the two, while the full game needs no such call.
 */
using Forecourt.Platform.Services;
using QEX;
using QEX.AnalyticsLog;

namespace Forecourt.Tests.Framework.Analytics;

public sealed class AnalyticsHubTests
{
    /// <summary>
    /// Semicolons part the fields and a colon parts name from value. Plain digits become a number
    /// if they fit, so 99999999999 stays text, as do -5 and 1.2.3. A piece without a colon goes
    /// under message, :: yields no field, and d:1:2 keeps just the 1.
    /// </summary>
    [Theory]
    [InlineData("", "Custom")]
    [InlineData(
        "place:office;count: 3;ratio:0.5;note",
        """Custom {"place":"office","count":3,"ratio":0.5,"message":"note"}"""
    )]
    [InlineData("a:1.2.3;b:-5;c:99999999999;::;d:1:2", """Custom {"a":"1.2.3","b":"-5","c":"99999999999","d":1}""")]
    public void A_message_becomes_typed_fields(string message, string sent)
    {
        using var engine = new TestEngine();
        CloudAnalyticsSink.Subscribe();

        AnalyticsManager.LogEvent(AnalyticsEvents.Custom, message);

        Assert.Equal(sent, Assert.Single(engine.Telemetry()).ToString());
    }

    [Fact]
    public void Bad_names_and_values_are_logged_and_not_sent()
    {
        using var engine = new TestEngine(new RunOptions { IsDevelopment = true });
        CloudAnalyticsSink.Subscribe();

        // One character over the limit of 40.
        AnalyticsManager.Log(new string('x', 41), "too long");
        AnalyticsManager.Log("With blank", "value");
        AnalyticsManager.Log("Huge", "count", long.MaxValue);

        Assert.Empty(engine.Telemetry());
        engine.Log.ExpectError("1..40 characters");
        engine.Log.ExpectError("Name: With blank");
        engine.Log.ExpectError("Overflow");
    }

    [Fact]
    public void Each_scene_is_reported_as_a_screen_that_a_listener_may_rename()
    {
        using var game = TestGame.InEmptyScenes();
        // Added after Menu has been reported, so only Game gets the mark.
        AnalyticsManager.OnScreenViewLog += (ref name, _) => name += "!";

        game.SwitchTo("Game");

        Assert.Equal(["Menu", "Game!"], game.ReportedScreens());
    }

    [Fact]
    public void A_remote_factor_of_ten_keeps_the_screen_views_of_about_one_run_in_ten()
    {
        using var engine = new TestEngine(
            new RunOptions
            {
                Prepare = () => Engine.Current.Host.Services.Provide<IRemoteConfiguration>(() => new FactorOfTen()),
            }
        );

        for (int run = 0; run < 300; run++)
        {
            CloudAnalyticsSink.Subscribe();
            AnalyticsManager.Log(AnalyticsEvents.LogScreen, "Menu");
        }

        // One in ten of 300 is 30; the margin of 15 either way allows for chance.
        Assert.InRange(engine.ReportedScreens().Count, 15, 45);
    }

    private sealed class FactorOfTen : IRemoteConfiguration
    {
        public Task ActivateStored() => Task.CompletedTask;

        public Task FetchAndActivate() => Task.CompletedTask;

        /// <summary>
        /// The first letter of the key is the Cyrillic capital Es, not a Latin C. The comparison is
        /// exact, so a key retyped in Latin letters would find nothing and the factor would not
        /// apply.
        /// </summary>
        public string? Find(string key) => key == "\u0421uttingScreenViewEvent" ? "10" : null;
    }
}
