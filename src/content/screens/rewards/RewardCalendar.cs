/*
 * Lays out the login calendar as a hidden window, with a tile for each entry of RewardDay.All. The
 * last tile stands apart and the others fill a grid of three columns. Opener and Close get no
 * handlers here, and TimeLeft stays blank until other code writes it.
 */
using Game.Economy;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>The login calendar: six days of money and tow points beside a large seventh with the car.</summary>
internal sealed class RewardCalendar
{
    public RewardCalendar(CarAllList catalogue, Element overlay)
    {
        // The list must hold at least one day, as the last tile is taken out below by its index.
        // Days are numbered from 1, so index 0 becomes day 1.
        Tiles = [.. RewardDay.All.Select((day, index) => new RewardTile(index + 1, day, catalogue, overlay))];
        var heading = Column(Title(Term("RewardsTitle")), Caption(Term("RewardsHint"))).Spaced(2);
        var week = Row(
            Grid(3, [.. Tiles[..^1].Select(tile => tile.Root)]).Spaced(Theme.Gap).Grow(),
            Tiles[^1].Root.Width(300)
        );
        Root = Dimmer(
                Panel(
                        Header(Row(heading.Grow(), Countdown(out var timeLeft)), CloseButton().As(out var close)),
                        week.Spaced(Theme.Gap).Aligning(Align.Stretch)
                    )
                    .Spaced(16)
                    .Width(920)
            )
            .Named("Daily rewards")
            .Hidden();
        (TimeLeft, Close) = (timeLeft, close);
    }

    public Element Root { get; }
    public RewardTile[] Tiles { get; }
    public Label TimeLeft { get; }
    public Button Close { get; }

    /// <summary>The button in the top row that opens the calendar.</summary>
    public Button Opener { get; } = IconButton(Icons.Calendar).Floating(Theme.Round).Named("Open calendar");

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
