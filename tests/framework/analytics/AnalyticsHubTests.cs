using QEX;
using QEX.AnalyticsLog;

namespace Forecourt.Tests.Framework.Analytics;

public class AnalyticsHubTests
{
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
        AnalyticsManager.OnScreenViewLog += (ref name, _) => name += "!";

        game.SwitchTo("Game");

        Assert.Equal(["Menu", "Game!"], game.ReportedScreens());
    }
}
