/*
 * Builds the reward widgets and hands them to one AdMapController, which fills them and answers
 * the clicks on both offers. The controller needs the cash button and countdown when it is made,
 * while the click handlers and the tow points panel need the controller, so the order is widgets,
 * controller, then wiring.
 */
using CustomizeShop;
using Forecourt.Content.Screens;
using Game.Economy;

namespace Forecourt.Content.Scenes;

/// <summary>The offers of cash and of tow points for a video.</summary>
internal static class RewardOffers
{
    public static void AddTo(GameParts game)
    {
        var hud = game.Hud;
        var cash = hud.Offers.Add(OfferScreen.CashButton(out var amount, out var timeLeft));
        var countdown = hud.Offers.Add(OfferScreen.Countdown(out var seconds));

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
        game.Ui.evacuationRewardPanel = hud.Panels.Add(OfferScreen.TowPointsPanel(offers)).Owner;
    }
}
