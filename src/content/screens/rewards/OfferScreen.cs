using CustomizeShop;
using Game.Economy;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>The offers of cash and of tow points for a video.</summary>
internal static class OfferScreen
{
    /// <summary>Offers cash for a video; the bar along its foot shows how long the offer stands.</summary>
    public static Button CashButton(out Label amount, out Image timeLeft)
    {
        var button = Button(null, Icon(Icons.Video, 20), Label(out amount).Font(18).Bold().OneLine())
            .Bright(Theme.Money)
            .WithKey(Key.V)
            .Height(54)
            .With(new PulsePauseManager())
            .Shadowed();
        timeLeft = button.Add(
            new Image("Time left") { Colour = Theme.Ink.WithAlpha(0.55f), Radius = Theme.Round }
                .Height(4)
                .Pin(Anchors.BottomEdge, x: 10, y: 5)
        );
        return button;
    }

    /// <summary>The seconds until the next offer.</summary>
    public static Element Countdown(out Label seconds) =>
        Pill(Caption(Term("AdIn")).OneLine(), Label(out seconds).Bold()).Hidden();

    /// <summary>Offers tow points for a video when there are too few to tow with.</summary>
    public static Element TowPointsPanel(AdMapController offers)
    {
        var root = ComputerScreen.Veil();
        var watch = TowPanel.RewardButton().Primary().WithKey(Key.V);
        watch.Clicked += Close;
        watch.Clicked += offers.ShowRewardForEvacuations;
        return root.Containing(
            Panel(
                    Header(Title(Term("TooFewTowPoints")), CloseButton(Close)),
                    Label(Term("TooFewTowPointsHint", SellManager.SaleZoneTowCost)),
                    watch
                )
                .Width(440)
        );

        void Close() => root.Owner.Active = false;
    }
}
