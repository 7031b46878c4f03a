/*
 * Checks what is reported about an install and what goes to the attribution service over launches,
 * pauses and tracking limits. The tests wait for the ads first, by which time the connection has
 * been made. Passing AttributionFile.Service to Reported picks the events of that service.
 */
using Forecourt.Platform.Services;
using Forecourt.Providers.Telemetry;
using QEX.AttributionAnalytics;

namespace Forecourt.Tests.Framework.Analytics;

public sealed class AttributionTests
{
    [Fact]
    public void The_install_is_reported_in_the_first_launch_only_and_each_return_connects_again()
    {
        using var game = TestGame.InEmptyScenes();
        game.WaitForAds();
        game.Restart();
        game.WaitForAds();
        game.Engine.SetPaused(true);
        game.Engine.SetPaused(false);

        Assert.Equal("organic", Assert.Single(game.Reported("AttributionInfo"))["source"]);
        // One connection for the first launch, one for the restart and one for the return from the
        // pause.
        Assert.Equal(3, game.Reported(AttributionFile.ConnectEvent, AttributionFile.Service).Count);
    }

    [Theory]
    [InlineData(false, "", 1)]
    [InlineData(true, "advertising_id", 0)]
    public void Limited_tracking_withholds_the_advertising_id_and_the_events(bool limited, string withheld, int events)
    {
        using var game = TestGame.InEmptyScenes();
        // Has to be set before the wait, because the first connection is made during it and its
        // Withheld field is checked below.
        AttributionProvider.Settings.limitUserTracking = limited;
        game.WaitForAds();

        // Under limited tracking the connection is still made, but this event must not arrive.
        AttributionProvider.SendEvent("Level", 3);

        Assert.Equal(withheld, game.Reported(AttributionFile.ConnectEvent, AttributionFile.Service)[0]["Withheld"]);
        Assert.Equal(events, game.Reported("Level", AttributionFile.Service).Count);
    }

    [Fact]
    public void The_advertising_id_is_kept_out_of_the_report()
    {
        using var game = TestGame.InEmptyScenes(
            new() { Prepare = () => Engine.Current.Host.Services.Provide<IAttribution>(() => new Talkative()) }
        );
        game.WaitForAds();

        // Comparing the whole text shows that campaign is passed on and that nothing else comes
        // with it.
        Assert.Equal("""AttributionInfo {"campaign":"spring"}""", $"{game.Reported("AttributionInfo").Single()}");
    }

    /// <summary>
    /// Acts as its own client for whatever key is asked for, and answers about the install within
    /// the call itself, with one field to be dropped and one to be kept.
    /// </summary>
    private sealed class Talkative : IAttribution, IAttributionClient
    {
        public StoreKind Store { get; set; }

        public IAttributionClient ClientFor(string key) => this;

        public void AskAboutInstall(Action<IReadOnlyDictionary<string, string>?> answer) =>
            answer(new Dictionary<string, string> { ["advertising_id"] = "1234", ["campaign"] = "spring" });

        public void ShareEverything() { }

        public void Withhold(params IEnumerable<string> parameters) { }

        public void Connect() { }

        public void Send(string eventName, string? value = null) { }

        public void SendImpression(string json) { }
    }
}
