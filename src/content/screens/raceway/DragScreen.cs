/*
 * Builds the canvas for a drag race and ties it to the race itself. The constructor lays out the
 * dashboard, countdown, bet panel, two result panels and pause screen; Serve then connects them to
 * a race through its events. LinedUp fills in the balance, BetMade brings up the dashboard, and
 * Finished takes it away and writes the stake and the current balance. Countdown, WinPanel and
 * LossPanel start hidden and are exposed for other code to show.
 */
using Game.Economy;
using Game.Interface;
using Game.World;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>All that lies over the drag strip, from the bet to the result.</summary>
internal sealed class DragScreen
{
    private readonly Element racing;
    private readonly Label balance;
    private readonly Label loss = Label("");
    private readonly Button leaveWinner = LeaveButton();
    private readonly Button leaveLoser = LeaveButton();

    public DragScreen()
    {
        racing = DragDashboard.Build(out var input).Hidden();
        Countdown = Stack(Seconds)
            .Sized(132, 132)
            .Floating(Theme.Round)
            .Bordered(Theme.Accent, 5)
            .Pin(Anchors.Top, y: 130)
            .Hidden();
        WinPanel = Result(Icons.Trophy, Theme.Money, "DragWon", Reward, leaveWinner);
        LossPanel = Result(Icons.Flag, Theme.Danger, "DragLost", loss, leaveLoser);
        Canvas
            .With(input)
            .Containing(
                racing,
                Pill(Icons.Money, Theme.Money, out balance).Pin(Anchors.TopLeft, Hud.Margin, Hud.Margin),
                Countdown,
                Bet.Root,
                WinPanel,
                LossPanel,
                PauseScreen.Build()
            );
    }

    public Canvas Canvas { get; } = new("Drag race");
    public BetPanel Bet { get; } = new();
    public Element Countdown { get; }
    public Label Seconds { get; } = Label("").Font(76).Bold().OneLine();
    public Element WinPanel { get; }
    public Element LossPanel { get; }
    public Label Reward { get; } = Label("");

    /// <summary>
    /// Each call adds handlers and another RaceProgress, so call it once for a screen; a second
    /// call would put two progress pills on the dashboard.
    /// </summary>
    public void Serve(GamePlayDragRacing race)
    {
        Bet.Serve(race);
        racing.Add(RaceProgress.Build(race));
        leaveWinner.Clicked += race.LeaveScene;
        leaveLoser.Clicked += race.LeaveScene;

        race.LinedUp += ShowBalance;
        race.BetMade += () => racing.Owner.Active = true;
        // Does not ask who won: the loss text is written after either result and is seen only if
        // LossPanel is shown.
        race.Finished += () =>
        {
            racing.Hidden();
            loss.Text = "−" + UiManager.Money(race.betAmount);
            ShowBalance();
        };
    }

    /// <summary>
    /// Makes a new button on each call, since each result panel holds its own; Enter and Escape
    /// both press it.
    /// </summary>
    private static Button LeaveButton() =>
        Button(Term("BackToCity")).Primary().WithKey(Key.Enter).Set(button => button.OtherKey = Key.Escape);

    // Low and wide, to leave the slow-motion finish in view.
    private static Element Result(Sprite icon, Colour colour, string verdict, Label amount, Button leave) =>
        Panel(
                Row(
                        Icon(icon, 54).Coloured(colour),
                        Column(Title(Term(verdict)).OneLine(), amount.Font(38).Bold().OneLine().Coloured(colour))
                            .Spaced(0)
                            .Grow(),
                        leave
                    )
                    .Spaced(Theme.LargeGap)
            )
            .Padded(28, Theme.LargeGap)
            .Bordered(colour, 2)
            .Width(660)
            .Pin(Anchors.Bottom, y: 36)
            .Modal()
            .Hidden();

    private void ShowBalance() => balance.Text = UiManager.Money(MoneySystem.instance.currentMoney);
}
