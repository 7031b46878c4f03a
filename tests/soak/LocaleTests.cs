/*
 * Plays the same short trade in several cultures and checks that every text shown, saved or sent
 * matches a reference record. RecordOfTrading sets the first culture, trades, restarts the game
 * under the second and returns its lines in order. The reference is static and lazy, so the
 * theory's rows share a single reference run.
 */
using System.Globalization;
using Game.World;

namespace Forecourt.Tests.Soak;

public sealed class LocaleTests : IDisposable
{
    private static readonly Lazy<List<string>> usualRecord = new(() => RecordOfTrading("", ""));

    /// <summary>
    /// Read while the test object is being built, before any game moves the culture, so Dispose can
    /// put both back.
    /// </summary>
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;
    private readonly CultureInfo uiCulture = CultureInfo.CurrentUICulture;

    public void Dispose() => (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, uiCulture);

    [Theory]
    [InlineData("de-DE", "ru-RU")]
    [InlineData("ru-RU", "tr-TR")]
    [InlineData("tr-TR", "de-DE")]
    public void A_game_begun_in_one_locale_and_continued_in_another_shows_and_stores_what_it_does_anywhere(
        string begun,
        string continued
    )
    {
        // Proves that real culture data is loaded: without it this would print 1.5, and the
        // comparison below would prove nothing.
        Assert.Equal("1,5", 1.5.ToString(CultureInfo.GetCultureInfo(begun)));

        Assert.Equal(usualRecord.Value, RecordOfTrading(begun, continued));
    }

    /// <summary>Every text on the screens of one day's trade, and then the save and the telemetry.</summary>
    private static List<string> RecordOfTrading(string begun, string continued)
    {
        MoveTo(begun);
        using var game = TestGame.InCity(money: 1_234_567);
        List<string> record = [];

        var car = game.TalkToNearestSeller();
        game.Offer("1.234,5");
        Look();
        game.Offer(car.sellerPrice);
        game.PutOnSale(game.GiveCarInSaleZone(), price: 12_345);
        game.VisitContainerCounter();
        game.Click(game.Ui.containerPanels.infoBuyContainer);
        Look();
        var holdings = Holdings.InCity();

        // The culture moves during the restart, so what was stored under the first is read under
        // the second.
        game.Restart(meanwhile: () => MoveTo(continued));
        game.PassUntilIn(MenuManager.SceneName);
        game.Click("Settings");
        Look();
        game.Continue();
        game.UseComputer();
        Look();
        Assert.Equal((2, holdings), (game.MyCars.Count, Holdings.InCity()));

        // The preferences must be on disk before their lines are read.
        SaveFolder.CommitAndWait();
        record.AddRange(File.ReadAllLines(Path.Combine(game.DataFolder, SaveFolder.PreferencesFileName)));
        record.AddRange(game.Telemetry().Select(sent => $"{sent}"));
        return record;

        void Look()
        {
            game.Pass(0.5f);
            record.AddRange(game.VisibleTexts());
        }
    }

    private static void MoveTo(string locale) =>
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(locale);
}
