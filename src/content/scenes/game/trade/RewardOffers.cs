using CustomizeShop;
using Forecourt.Content.Screens;
using Game.Economy;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Scenes;

/// <summary>The offers of cash and of tow points for a video.</summary>
internal static class RewardOffers
{
    public static void AddTo(GameParts game)
    {
        var hud = game.Hud;
        var cash = hud.Offers.Add(CashButton(out var amount, out var timeLeft));
        var countdown = hud.Offers.Add(Pill(Caption(Term("AdIn")).OneLine(), Label(out var seconds).Bold()).Hidden());

        game.Managers.Add(new AdsManager());
        var offers = game.AddSystem(
            new AdMapController
            {
                offerButton = cash.Owner,
                rewardOfferText = amount,
                offerImage = timeLeft,
                adsTimerWindow = countdown.Owner,
                timerText = seconds,
            }
        );
        cash.Clicked += offers.ShowRewardFromOffer;
        hud.Tow.Reward.Clicked += offers.ShowRewardForEvacuations;
        game.Ui.evacuationRewardPanel = hud.Panels.Add(TowPointsPanel(offers)).Owner;
    }

    private static Button CashButton(out Label amount, out Image timeLeft)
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

    private static Element TowPointsPanel(AdMapController offers)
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
