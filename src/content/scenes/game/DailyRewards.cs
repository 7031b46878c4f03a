using Forecourt.Content.Plan;
using Forecourt.Content.Screens;
using Game.Economy;
using Game.Scripts.Tutorials;
using Game.UI;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Scenes;

/// <summary>The login calendar: six days of money and tow points beside a large seventh with the car.</summary>
internal static class DailyRewards
{
    public static void AddTo(GameParts game)
    {
        var catalogue = game.Managers.AllBeneath<CarAllList>()[0];
        var tiles = RewardDay
            .All.Select((day, index) => new RewardTile(index + 1, day, catalogue, game.Hud.Overlay))
            .ToArray();
        var heading = Column(Title(Term("RewardsTitle")), Caption(Term("RewardsHint"))).Spaced(2);
        var week = Row(
            Grid(3, [.. tiles[..^1].Select(tile => tile.Root)]).Spaced(Theme.Gap).Grow(),
            tiles[^1].Root.Width(300)
        );
        var calendar = Dimmer(
            Panel(
                    Header(Row(heading.Grow(), Countdown(out var timeLeft)), CloseButton().As(out var close)),
                    week.Spaced(Theme.Gap).Aligning(Align.Stretch)
                )
                .Spaced(16)
                .Width(920)
        );

        var rewards = new DailyRewardController
        {
            _mainPanel = game.Hud.Panels.Add(calendar.Named("Daily rewards").Hidden()).Owner,
            _openDailyRewardPanelButton = game.Hud.TopButtons.Add(
                IconButton(Icons.Calendar).Floating(Theme.Round).Named("Open calendar")
            ),
            _timeToNextReward = timeLeft,
            _rewardButtons = [.. tiles.Select(tile => tile.Day)],
            _playerManager = game.Player,
            _tutorial = game.Managers.Get<TutorialUI>(),
            _rateUS = game.Ui._rateUsController,
            Overflow = new ParkingRow(OfficePlan.BesideGiftCar, Pitch: 3, Count: 4),
        };
        close.Clicked += rewards.Clouse;
        game.Ui.DailyRewardController = game.Managers.Add(rewards);
    }

    private static Element Countdown(out Label timeLeft) =>
        Row(
                Icon(Icons.Clock).Coloured(Theme.Information),
                Caption(Term("RewardsNext")).OneLine(),
                Label(out timeLeft).Bold().OneLine().MinWidth(76)
            )
            .Padded(16, 11)
            .Coloured(Theme.Raised)
            .Rounded(Theme.Round);
}
