/*
 * Sends events through AnalyticsManager and reads back what the engine's telemetry holds. The
 * expected strings are exact, so they fix the order of the fields and whether a value is written
 * as a number or as text. The other tests cover thresholds remembered across a restart and a
 * telemetry location that cannot be written.
 */
using Game.Analytics;

namespace Forecourt.Tests.Game.Analytics;

public sealed class GameAnalyticsTests
{
    [Fact]
    public void Events_reach_the_telemetry_file_with_their_names_and_types()
    {
        using var engine = new TestEngine();

        AnalyticsManager.SpentMoneyEvent("BuyCar", "City", "cash", 3200, 4300, isCar: true);
        // The quote and the line break in the name must survive as JSON escapes, while the blanks
        // around 900 are trimmed.
        AnalyticsManager.ReportEvent("BuyCarAuction", "Apel \"Ostra\"\n", " 900 ");
        AnalyticsManager.SentDragOpenAnalytics();
        AnalyticsManager.LogViaLogScreen("click_evacuator_button");

        Assert.Equal(
            [
                """Currency_spend {"Type":"BuyCar","Place":"City","TypeCurrency":"cash","MoneyLeft":4300,"isCar":"true","Amount":3200}""",
                """BuyCarAuction {"Apel \u0022Ostra\u0022\n":"900"}""",
                "Drag_open",
                """ScreenView {"ScreenClass":"game.scene","ScreenName":"click_evacuator_button_"}""",
            ],
            engine.Telemetry().Select(sent => sent.ToString())
        );
    }

    [Fact]
    public void Each_earnings_threshold_is_reported_once_per_install()
    {
        using var engine = new TestEngine();
        AnalyticsManager.EarnedAllMoneyEvent(25_000);
        AnalyticsManager.EarnedAllMoneyEvent(26_000);

        engine.Restart();
        new SceneObject("Analytics").With(new AnalyticsManager()).Spawn();
        engine.Step();
        // The first run passed 10000, 15000 and 20000 with one call, and 26,000 added nothing.
        // After the restart only 30000 is new.
        AnalyticsManager.EarnedAllMoneyEvent(60_000);

        Assert.Equal(
            ["10000", "15000", "20000", "30000"],
            engine.Reported("Currency_accumulated").Select(sent => sent["Currency"])
        );
    }

    [Fact]
    public void Telemetry_that_cannot_be_written_is_one_warning_and_no_fault()
    {
        using var engine = new TestEngine();
        // A plain file now holds the name telemetry, so both events fail to be written, yet they
        // must share one warning.
        File.WriteAllText(Path.Combine(engine.DataFolder, "telemetry"), "in the way");

        AnalyticsManager.SentBargainEvent("Accept");
        AnalyticsManager.SentBargainEvent("Refuse");

        Assert.Single(engine.Log.Entries, entry => entry.Message.StartsWith("Telemetry cannot be written"));
    }
}
