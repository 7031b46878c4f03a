/*
 * Opens panels of the menu and of the city, and photographs them in both languages. The settings
 * are reached by clicking through the menu, while the calendar and the rating prompt are raised
 * directly through their controllers after the saved days have been set.
 */
using Game.Interface;
using Game.World;

namespace Forecourt.Gallery;

/// <summary>The settings, the login calendar and the rate-us prompt.</summary>
public static class PanelPictures
{
    [Pictures("settings")]
    public static void Settings(Shoot shoot)
    {
        using var game = new TestGame();
        game.PassUntilIn(MenuManager.SceneName);
        game.Pass(1);
        shoot.Take("whats-new");
        game.Click("Settings");
        shoot.Take();

        game.Click("Русский");
        // The click before this one changed the language, so the control must now be found by its
        // Russian text.
        game.Click("Музыка");
        Display.Size = new Vector2(800, 450);
        // A step after the change of size lets the interface be laid out for the smaller screen
        // before it is taken.
        game.Step();
        shoot.Take("russian-small");
    }

    [Pictures("rewards")]
    public static void Rewards(Shoot shoot)
    {
        using var game = TestGame.InCity();
        DataStorePrefs.SaveRewardDay(3);
        DataStorePrefs.SaveClampedDayIndex(1);
        game.Ui.DailyRewardController.ShowDailyReward();
        game.Pass(0.4f);
        shoot.Take();

        Terms.Language = TermLanguage.Russian;
        game.Claim(2);
        game.Pass(0.5f);
        shoot.Take("claimed-russian");

        // Back to English before the calendar is shown again, since the language set above stays
        // in force.
        Terms.Language = TermLanguage.English;
        DataStorePrefs.SaveRewardDay(7);
        game.Ui.DailyRewardController.ShowDailyReward();
        game.Claim(7);
        game.Pass(1.7f);
        shoot.Take("car");

        game.Pass(1);
        game.Press(Key.Escape);
        game.Ui._rateUsController.ShowRateUs();
        game.ClickNamed("Star 4");
        shoot.Take("rate-us");
    }
}
