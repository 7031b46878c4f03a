/*
 * Builds the reward calendar's screen and hands its parts to the controller that runs it. It reads
 * what earlier steps of the scene left in the shared game parts, so its place in the feature order
 * matters.
 */
using Forecourt.Content.Plan;
using Forecourt.Content.Screens;
using Game.Economy;
using Game.Scripts.Tutorials;
using Game.UI;

namespace Forecourt.Content.Scenes;

/// <summary>The login calendar and the rewards that it hands out day by day.</summary>
internal static class DailyRewards
{
    public static void AddTo(GameParts game)
    {
        // Takes the first car list found beneath the managers, so the catalogue has to be there
        // already.
        var calendar = new RewardCalendar(game.Managers.AllBeneath<CarAllList>()[0], game.Hud.Overlay);
        // The rating controller is read here once, so RatePrompt must have set it before this
        // runs.
        var rewards = new DailyRewardController
        {
            _mainPanel = game.Hud.Panels.Add(calendar.Root).Owner,
            _openDailyRewardPanelButton = game.Hud.TopButtons.Add(calendar.Opener),
            _timeToNextReward = calendar.TimeLeft,
            _rewardButtons = [.. calendar.Tiles.Select(tile => tile.Day)],
            _playerManager = game.Player,
            _tutorial = game.Managers.Get<TutorialUI>(),
            _rateUS = game.Ui._rateUsController,
            Overflow = new ParkingRow(OfficePlan.BesideGiftCar, Pitch: 3, Count: 4),
        };
        calendar.Close.Clicked += rewards.Clouse;
        game.Ui.DailyRewardController = game.Managers.Add(rewards);
    }
}
