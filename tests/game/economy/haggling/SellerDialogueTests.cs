/*
 * Plays the talk between the player and someone selling a car. The constructor spawns the car and
 * its seller in the city, then fixes the asking price at 5,000, the minimum at 4,500 and the
 * haggles at 2. Tests open the dialogue with `TalkTo`, make offers or press buttons, and compare
 * the car's ownership, the balance of 10,000 and the buttons left on the panel. The seller's
 * `torgCount` carries the remaining haggles from one talk to the next.
 */
using Game.Economy;

namespace Forecourt.Tests.Game.Economy;

public sealed class SellerDialogueTests : IDisposable
{
    private const int Balance = 10_000;

    private readonly TestGame game = TestGame.InCity(Balance, dayEvent: 2);
    private readonly CarSellManager car;
    private readonly AI_manager seller;

    public SellerDialogueTests()
    {
        car = SpawnCarPeople.instance.SpawnCarFirst(new Pose(366, 0, 95));
        // The seller exists only after stepping, and the prices are set afterwards so that nothing
        // done in those steps replaces them.
        game.Step(2);
        (car.sellerPrice, car.sellerMinPrice) = (5000, 4500);
        seller = car.peopleSell!.Get<AI_manager>();
        seller.torgCount = 2;
    }

    private CarBuyPanel Panel => game.Ui.buyPanel;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(4499, false)]
    [InlineData(4500, true)]
    [InlineData(6000, true)]
    public void A_seller_takes_any_offer_from_the_minimum_up(int offer, bool sold)
    {
        game.TalkTo(seller);
        game.Offer(offer);

        Assert.Equal(sold, car.myCar);
        // An offer above the asking price is charged in full: 6,000 leaves 4,000.
        Assert.Equal(sold ? Balance - offer : Balance, game.Wallet.currentMoney);
    }

    [Fact]
    public void After_the_last_refusal_only_the_asking_price_is_left()
    {
        game.TalkTo(seller);
        game.Offer(100);
        game.Offer(200);
        Assert.True(game.Shows("No more haggling. My price is 5,000 $"));
        Assert.False(Panel.torg.IsVisible || Panel.openTorg.IsVisible);
        game.CheckTextsFit();

        // Leaving and coming back must not restore the haggles; the new talk opens with a single
        // message.
        game.Press(Key.Escape);
        game.TalkTo(seller);
        Assert.Single(Panel.chatMessageParent.ShownChildren);
        Assert.False(Panel.openTorg.IsVisible);

        game.Click("Buy for 5,000 $");
        Assert.Equal((5000f, Balance - 5000), (car.buyPrice, game.Wallet.currentMoney));
        // The first refusal is reported as a changed price, the last one as a refusal and the
        // purchase as an acceptance. Walking away in between reports nothing.
        Assert.Equal(["ChangePrice", "Refuse", "Accept"], game.Reported("Bargain").Select(sent => sent["Result"]));
    }

    [Theory]
    [InlineData(1, 4499, 5000)]
    [InlineData(2, 4499, 5000)]
    [InlineData(2, 4500, 4500)]
    public void Only_the_last_haggle_ends_in_the_last_word_and_the_asking_price_is_left(
        int haggles,
        int lastOffer,
        int paid
    )
    {
        seller.torgCount = (byte)haggles;
        game.TalkTo(seller);
        // Starting at 1 makes one offer fewer than there are haggles, so the last haggle is left
        // for `lastOffer`. With 1 haggle the loop does not run.
        for (int haggle = 1; haggle < haggles; haggle++)
        {
            game.Offer(4499);
            Assert.True(game.Shows("I was hoping for a better offer."));
            Assert.False(game.Shows("No more haggling"));
            Assert.True(Panel.openTorg.IsVisible || Panel.torg.IsVisible);
        }

        game.Offer(lastOffer);
        // When the last offer is refused, the asking price is the only way left to buy; an offer
        // of 4,500 has already closed the deal.
        if (paid != lastOffer)
        {
            Assert.True(game.Shows("No more haggling. My price is 5,000 $"));
            Assert.False(Panel.torg.IsVisible || Panel.openTorg.IsVisible);
            game.Click("Buy for 5,000 $");
        }

        Assert.Equal((paid, Balance - paid), ((int)car.buyPrice, game.Wallet.currentMoney));
    }

    [Fact]
    public void What_is_not_a_price_changes_nothing_and_leaves_the_buttons_their_keys()
    {
        game.TalkTo(seller);
        // 4294971896 is 2^32 + 4,600, so a parser that wrapped round to 32 bits would take it for
        // an acceptable offer.
        foreach (string text in new[] { "", "0", "-4600", "46.00", "4,600", "4294971896", "many" })
        {
            game.Offer(text);
            Assert.True(game.Shows("That is not a price"), text);
        }
        // Seven bad texts leave just three messages on show, so the reply does not pile up.
        Assert.Equal(3, Panel.chatMessageParent.ShownChildren.Count);
        Assert.Equal((2, Balance), (seller.torgCount, game.Wallet.currentMoney));

        // The key must reach the buy button, not be swallowed by the price field.
        game.Press(Key.Y);
        Assert.True(car.myCar);
    }

    [Theory]
    [InlineData(5000, true, true)]
    [InlineData(4999, false, true)]
    [InlineData(1250, false, true)]
    [InlineData(1249, false, false)]
    public void The_balance_decides_what_can_be_tried(int balance, bool canBuy, bool canHaggle)
    {
        game.Wallet.SubtractMoney(Balance - balance);
        game.TalkTo(seller);

        // Buying needs the full 5,000. Haggling needs a quarter of it, so 1,250 is enough and
        // 1,249 is not.
        Assert.Equal((canBuy, canHaggle), (Panel.buy.IsVisible, Panel.openTorg.IsVisible));
    }

    [Fact]
    public void An_offer_beyond_the_balance_ends_the_haggling()
    {
        game.TalkTo(seller);
        game.Offer(Balance + 1);

        Assert.True(game.Shows("Stop wasting my time!"));
        // Bidding more than one owns costs all the remaining haggles at once.
        Assert.Equal((0, false), (seller.torgCount, car.myCar));
    }

    [Fact]
    public void Nightfall_breaks_off_a_purchase_whose_car_has_gone()
    {
        game.TalkTo(seller);
        game.Click(Panel.openTorg);
        game.Press(Key.Enter);
        game.DayClock.Evening();
        // The extra time lets anything still pending run, so a late charge would show in the
        // balance.
        game.Pass(2);

        Assert.False(game.Player.IsInDialogue);
        Assert.Equal(Balance, game.Wallet.currentMoney);
    }
}
