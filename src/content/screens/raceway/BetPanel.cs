/*
 * Shows the two racers and lets the player choose a stake before a drag race. Serve ties the panel
 * to a race: the buttons call the race's methods, and its LinedUp event fills in the cars and
 * refreshes the sums. Slider is public so that its limits can be set from outside, and ShowBet
 * turns its position into the stake and prize on show.
 */
using Game.Economy;
using Game.Interface;
using Game.World;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>The two cars side by side, and the slider on which the player stakes money on winning.</summary>
internal sealed class BetPanel
{
    private const int LeastBet = 1_000;
    private const int MostBet = 50_000;
    private const int BetStep = 100;

    private readonly Label stake = Label("").Font(30).Bold().OneLine();
    private readonly Label prize = Label("").Bold().OneLine().Coloured(Theme.Money);
    private readonly Button start = Button(Icons.Flag, Term("DragStart")).Primary().WithKey(Key.Enter);
    private readonly Button leave = Button(Term("BackToCity")).WithKey(Key.Escape);
    private readonly Element cars = Column().Width(290);

    public BetPanel()
    {
        Slider = Slider(LeastBet, MostBet, ShowBet).Set(slider => slider.WholeNumbers = true);
        Root = Panel(
                Row(
                        cars,
                        Column(
                                Caption(Term("DragBet")),
                                Row(stake.Grow(), Caption(Term("DragPrize")).OneLine(), prize),
                                Slider
                            )
                            .Spaced(2)
                            .Grow(),
                        Column(start, leave).Width(220)
                    )
                    .Spaced(28)
            )
            .Width(980)
            .Pin(Anchors.Bottom, y: Hud.Margin)
            .Modal()
            .Hidden();
    }

    public Element Root { get; }
    public Slider Slider { get; }

    /// <summary>
    /// Meant to be called once for a panel, since a second call would subscribe again and one click
    /// would place the bet twice.
    /// </summary>
    public void Serve(GamePlayDragRacing race)
    {
        start.Clicked += race.MakeBet;
        leave.Clicked += race.LeaveScene;
        // The names are read when the race raises the event, not when Serve runs. The sums are
        // worked out again then too, as the slider's limit or value may have changed without a
        // drag.
        race.LinedUp += () =>
        {
            cars.Containing(
                Entrant("DragYou", race.CarName, Theme.Accent),
                Entrant("DragRival", race.RivalName, Theme.Danger)
            );
            ShowBet(Slider.Value);
        };
    }

    /// <summary>
    /// The model's name is also the key by which its power is looked up, so CarAllList.instance
    /// must exist by the time the cars line up.
    /// </summary>
    private static Element Entrant(string role, string model, Colour colour) =>
        ListRow(
                Icon(Icons.CarSide, 20).Coloured(colour),
                Column(Caption(Term(role)).Font(12).OneLine(), Label(model).Bold().OneLine()).Spaced(0).Grow(),
                Icon(Icons.Gauge, 14).Coloured(Theme.Muted),
                Label($"{CarAllList.instance.FindPowerCarWithName(model)}").Bold().OneLine()
            )
            .Spaced(Theme.SmallGap)
            .Padded(Theme.Gap, 6);

    /// <summary>
    /// A wanted 12,340 becomes 123.4 steps, then 123, so 12,300. With a maximum of 7,350, dragging
    /// to the end keeps 7,350 as it is.
    /// </summary>
    private void ShowBet(float wanted)
    {
        // Round sums, except at the end of the track, which may be all that the player has.
        if (wanted < Slider.Max)
            Slider.SetQuietly(MathF.Round(wanted / BetStep) * BetStep);

        // Read back from the slider rather than from wanted, so that the labels show the rounded
        // sum. A bet of 12,300 gives a prize of +24,600.
        int bet = Maths.Truncate(Slider.Value);
        (stake.Text, prize.Text) = (UiManager.Money(bet), $"+{UiManager.Money(2 * bet)}");
    }
}
