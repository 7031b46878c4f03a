/*
 * Follows one trade from the purchase of a car to its sale, in a single game per language. Both
 * runs take the same steps and give their pictures the same names, so the two sets can be compared
 * one by one. The computer, the seller, the buyer and the tow each depend on what was bought or
 * listed earlier.
 */
using Game.Economy;

namespace Forecourt.Gallery;

/// <summary>The road of a car from its seller to its buyer, in both languages.</summary>
public static class TradePictures
{
    [Pictures("trade")]
    public static void English(Shoot shoot) => Trade(shoot, TermLanguage.English);

    [Pictures("trade-russian")]
    public static void Russian(Shoot shoot) => Trade(shoot, TermLanguage.Russian);

    private static void Trade(Shoot shoot, TermLanguage language)
    {
        // The language is set while the game is being prepared, so that the first texts are
        // already written in it.
        using var game = TestGame.InCity(
            money: 12_840,
            minute: 9 * 60,
            options: new RunOptions { Prepare = () => Terms.Language = language }
        );
        game.UseComputer();
        Take("computer-empty");
        game.Press(Key.Escape);

        var bought = game.TalkToNearestSeller();
        Take("seller");
        game.Ui.buyer!.torgCount = 2;
        // An offer 300 under the seller's minimum keeps him haggling. The minimum itself is then
        // added to the wallet, so the second offer can both be accepted and be paid for.
        game.Offer(bought.sellerMinPrice - 300);
        Take("seller-haggling");
        game.Wallet.AddMoney(bought.sellerMinPrice);
        game.Offer(bought.sellerMinPrice);
        Take("bought");

        var listed = game.GiveCarInSaleZone(place: 1);
        var waiting = game.GiveCarInSaleZone(place: 2, "Amborghini Laventador", paid: 184_500);
        waiting.PaintCar(5, damage: true, null);
        (listed.killometrage, waiting.killometrage) = (128_400, 36_250);
        waiting.AddExpansive(2400);
        game.PutOnSale(listed, 5400);
        game.UseComputer();
        Take("computer");
        game.Wallet.SubtractEvacuations(1);
        // The entry belongs to the bought car, which was not placed in a sale zone like the other
        // two.
        game.Click(game.EntryOf(bought).evacuateCar);
        Take("tow-points");
        game.Press(Key.Escape);
        game.Click(game.EntryOf(waiting).sell);
        game.Click("+10%");
        Take("listing");
        game.Press(Key.Enter);
        game.Press(Key.Escape);

        // The buyer opens at 4650 and goes up to 5100, both under the listed 5400. The 5000 typed
        // below lies between them, so he can agree to it.
        var buyer = game.BringBuyer(listed, offer: 4650, ceiling: 5100);
        AdMapController.instance.ShowRewardMoneyButton();
        game.Approach(listed.Owner.Position + Vector3.Up, listed.Owner.Forward - listed.Owner.Right / 2, distance: 8);
        Take("forecourt");
        game.TalkTo(buyer);
        game.Click(game.Ui.buyPanel.openTorg);
        game.Type("5000");
        Take("buyer");
        game.Press(Key.Enter);
        // The buyer's answer has to be heard to its end before the sale shows as done.
        game.HearOut();
        Take("sold");

        game.Approach(bought);
        game.Press(Key.T);
        Take("tow");

        // Lets the screen settle for 0.3 before each picture, so callers need no wait of their
        // own.
        void Take(string detail)
        {
            game.Pass(0.3f);
            shoot.Take(detail);
        }
    }
}
