/*
 * Runs one scenario for each reward that a video can buy, with a wallet rich enough to pay for it
 * in money. All cases share the same opening: a damaged car on the lift, a second car far away and
 * a video ready to be offered. The switch then reaches the offer by its own route, and the common
 * ending watches the video and compares both balances with the ones expected. A price charged by
 * mistake would therefore show up as missing money.
 */
using Forecourt.Content.Plan;
using Game.Economy;
using Game.World;

namespace Forecourt.Tests.Game.Economy;

public sealed class RewardedVideoTests
{
    private const int Fortune = 200_000;

    [Theory]
    [InlineData("repair", 0, 0)]
    [InlineData("container", 0, 0)]
    [InlineData("tow points", 0, AdMapController.TowPointsPerVideo)]
    [InlineData("day swap", 0, 0)]
    [InlineData("cash", Fortune / 20, 0)]
    public void A_video_pays_its_reward_and_takes_no_price_from_a_wallet_that_could_pay_it(
        string offer,
        int earned,
        int towPointsEarned
    )
    {
        // Six container videos are already on record, so the one watched in the container case is
        // enough to bring a car.
        using var game = TestGame.InCity(
            Fortune,
            minute: 9 * 60,
            options: new RunOptions { Prepare = () => SaveStore.Save(SaveKeys.ContainerVideos, 6) }
        );
        int towPoints = game.Wallet.evacuationCurrency;
        var damaged = game.GiveDamagedCar(WorkshopPlan.Lift, panels: 3);
        var distant = game.GiveCar(CityPlaces.FirstCar);
        game.WaitForAds();

        switch (offer)
        {
            case "repair":
                game.TalkToMechanic();
                game.Click("Free for a video");
                break;
            case "container":
                game.VisitContainerCounter();
                game.Click(game.Ui.containerPanels.watchVideo);
                break;
            case "tow points":
                // Leaves a single tow point and lowers the baseline to match, so the case must end
                // with 1 + TowPointsPerVideo.
                game.Wallet.SubtractEvacuations(towPoints - 1);
                towPoints = 1;
                game.UseComputer();
                game.Click(game.EntryOf(distant).evacuateCar);
                game.Click("Watch a video: +3 tow points");
                break;
            case "day swap":
                game.Click("Swap today's event");
                break;
            case "cash":
                AdMapController.instance.ShowRewardMoneyButton();
                game.Click("+ 10,000 $");
                break;
        }
        game.WatchAd();
        game.Step(2);

        Assert.Equal(
            (Fortune + earned, towPoints + towPointsEarned),
            (game.Wallet.currentMoney, game.Wallet.evacuationCurrency)
        );
        // Cash and tow points were already checked in the balances above; the container's car
        // makes three with the two given at the start.
        Assert.True(
            offer switch
            {
                "repair" => damaged.IsRepair() && damaged.expensesMy == 0,
                "container" => game.MyCars.Count == 3,
                "day swap" => game.DayClock.IsAuctionDay,
                _ => true,
            }
        );
    }
}
