/*
 * Plays the talk between the player and a buyer for a car on sale. The constructor sets up one
 * deal, with 5,400 asked, 4,600 offered, a ceiling of 5,000 and one haggle, and leaves the
 * dialogue open. Tests then make a counter-offer, accept or leave, and judge the outcome by the
 * wallet, which starts at 0 and so equals the takings.
 */
using Game.Economy;

namespace Forecourt.Tests.Game.Economy;

public sealed class BuyerDialogueTests : IDisposable
{
    private const int Offered = 4600;
    private const int Ceiling = 5000;

    private readonly TestGame game = TestGame.InCity(money: 0, dayEvent: 2);
    private readonly CarSellManager car;
    private readonly AI_manager buyer;

    public BuyerDialogueTests()
    {
        // Stopping the routines first keeps buyers from arriving by themselves and disturbing the
        // deal.
        game.Buyers.StopRoutines();
        car = game.GiveCarInSaleZone(paid: 4000);
        (car.Selling, car.mySellPrice) = (true, 5400);
        buyer = game.BringBuyer(car, Offered, Ceiling);
        buyer.torgCount = 1;
        game.TalkTo(buyer);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Ceiling, Ceiling)]
    [InlineData(Ceiling + 1, 0)]
    [InlineData(3000, 3000)]
    [InlineData(0, 0)]
    public void A_buyer_pays_any_counter_offer_up_to_the_ceiling(int counterOffer, int paid)
    {
        game.Offer(counterOffer);

        Assert.Equal(paid, game.Wallet.currentMoney);
        // The balance is 0 both after a refusal and after a sale for nothing, so the car still
        // being alive is what proves that no sale took place.
        Assert.Equal(paid == 0, car.IsAlive);
    }

    [Fact]
    public void The_first_offer_still_stands_after_a_refusal_and_its_sale_sends_other_buyers_home()
    {
        var rival = game.BringBuyer(car, Offered);
        int sales = 0;
        game.Ui.OnCarSold += () => sales++;
        // One over the ceiling uses up the only haggle, after which the 4,600 offer must still be
        // open.
        game.Offer(Ceiling + 1);
        Assert.True(game.Shows("Take it or leave it - 4,600 $"));

        game.Click("Sell for 4,600 $");
        // Evening falls while the sale is being concluded and must neither undo it nor count it
        // twice.
        game.DayClock.Evening();
        game.HearOut();

        Assert.Equal((Offered, 1), (game.Wallet.currentMoney, sales));
        Assert.False(buyer.Owner.Active);
        Assert.True(rival.walkingExit);
        game.Reload();
        // Reloading shows that both the money and the car's departure were saved.
        Assert.Equal((Offered, 0), (game.Wallet.currentMoney, game.MyCars.Count));
    }

    [Theory]
    [InlineData(5399, "5,399 $", true)]
    [InlineData(5400, "5,400 $", false)]
    public void A_buyer_haggles_over_less_than_the_asking_price_and_takes_the_asking_price_as_fair(
        int offer,
        string money,
        bool haggles
    )
    {
        // The constructor left a dialogue open, so it is closed before another buyer can be
        // addressed.
        game.Press(Key.Escape);
        var other = game.BringBuyer(car, offer, ceiling: 6000);
        game.TalkTo(other);

        // The two kinds of greeting exclude each other: 5,399 is below the asking price and brings
        // haggling, while 5,400 meets it and is accepted as fair.
        Assert.Equal(
            (haggles, haggles, !haggles),
            (
                game.Shows("I like this car, but not its price."),
                game.Shows($"Here is what I can pay - {money}"),
                game.Shows("I'm ready to buy your car.")
            )
        );
        game.Click($"Sell for {money}");
        game.HearOut();
        Assert.Equal(offer, game.Wallet.currentMoney);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_buyer_walks_away_from_a_dialogue_that_ends_without_a_deal(bool byNightfall)
    {
        if (byNightfall)
            game.DayClock.Evening();
        else
            game.Press(Key.Escape);

        Assert.True(buyer.walkingExit);
        Assert.False(game.Player.IsInDialogue);
        Assert.True(car.Selling);
    }

    [Fact]
    public void An_error_while_the_sale_completes_is_logged_and_does_not_trap_the_player()
    {
        // The handler throws in the middle of the payment, and the dialogue must close all the
        // same.
        game.Wallet.OnBalanceChanged += _ => throw new InvalidOperationException("The till is stuck");

        game.Offer(Ceiling);

        game.Log.ExpectError("The till is stuck");
        Assert.False(game.Player.IsInDialogue);
    }
}
