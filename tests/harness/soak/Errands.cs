/*
 * Plays out one dealing at a time: RandomPlayer picks an action from All and runs it to its end.
 * An errand places the player or a car through TestGame, then sends keys through Press, which may
 * let Fidget meddle first. The scene or a car's state can therefore change between two steps, so
 * errands look again before relying on them and otherwise return quietly. The shared Random makes
 * a seed repeatable only while the order of draws stays the same.
 */
using System.Globalization;
using Forecourt.Content.Plan;
using Forecourt.Content.Scenes;
using Game.Economy;
using Game.World;

namespace Forecourt.Harness;

/// <summary>
/// A dealer's business, for a random player who would otherwise never find any. Each errand puts the walker beside
/// something and presses what a player would. None expects to succeed, and any may be meddled with halfway.
/// </summary>
public sealed class Errands(TestGame game, Fidget fidget, Random random)
{
    /// <summary>
    /// Repeats are weights: Sell fills 3 of the 20 places, so it is picked 15 times in 100.
    /// RandomPlayer puts the method's name in its fault message, so a lambda here would make that
    /// message unclear.
    /// </summary>
    public IReadOnlyList<Action> All =>
        [
            Buy,
            Buy,
            Sell,
            Sell,
            Sell,
            List,
            List,
            Tow,
            Drive,
            RideBus,
            Repair,
            Tune,
            Bid,
            Bid,
            OpenContainer,
            UpgradeOffice,
            ClearRust,
            ClearRust,
            Race,
            Sleep,
        ];

    private static bool IsInCity => Stage.Current.Name == GamePlayManager.SceneName;

    private void Buy()
    {
        if (Any(Stage.All<AI_manager>(), person => person is { Seller: true, buyer: false }) is { } seller)
            Haggle(seller, seller.car!.sellerPrice);
    }

    private void Sell()
    {
        if (!game.MyCars.Exists(car => car.Selling))
            return;

        // The wait may also end by timeout or by leaving the city, so the buyer is looked up again
        // afterwards.
        Await(() => WaitingBuyer() is not null, seconds: 30);
        if (IsInCity && WaitingBuyer() is { } buyer)
            Haggle(buyer, buyer.haveBuyPrice);

        AI_manager? WaitingBuyer() => game.Buyers.ai_buyers.Find(person => person.Owner.Active && person.IsCanDialog);
    }

    private void Haggle(AI_manager person, int price)
    {
        var place = person.Owner.Position;
        // The direction runs from the car to the person, so the walker comes from the side away
        // from the car.
        game.Approach(place + Vector3.Up * 1.35f, from: place - person.car!.Owner.Position);
        Press(Key.E, thenWait: 1.6f);
        if (random.OneIn(2))
        {
            Press(Key.H);
            // Offers lie from 10% below to 9% above, in whole numbers: 4600 with a draw of -7
            // gives 4600 - 322 = 4278.
            game.Type((price + price * random.Next(-10, 10) / 100).ToString(CultureInfo.InvariantCulture));
            Press(Key.Enter, thenWait: 4);
        }
        Press(Key.Y, thenWait: 2.5f);
    }

    private void List()
    {
        Tow();
        if (!IsInCity || game.Player.enterCar)
            return;

        game.UseComputer();
        game.Step();
        if (IsInCity && Any(game.Ui.computerPanel.carsSellNow, entry => entry.sell.CanBeClicked) is { } entry)
            game.ClickAt(entry.sell.ScreenRect.Centre);
        Press(Key.Enter);
    }

    private void Tow()
    {
        if (AnyFreeCar() is not { } car)
            return;

        game.Approach(car);
        Press(Key.T);
        Press(random.Pick([Key.T, Key.V]), thenWait: 6);
    }

    private void Drive()
    {
        if (AnyFreeCar() is not { } car)
            return;

        game.Approach(car);
        Press(Key.E);
        for (int leg = random.Next(1, 5); leg > 0; leg--)
            fidget.Roam(mostSeconds: 6);
    }

    private void RideBus() => game.OpenBusPanel(random.Pick(CityPlan.BusStops).District);

    private void Repair()
    {
        if (game.ServiceCentre.car is null)
            Bring(WorkshopPlan.Lift);
        game.TalkToMechanic();
        Press(random.Pick([Key.Enter, Key.V]), thenWait: 1);
    }

    private void Tune() => DriveInto(WorkshopPlan.TuningRing);

    private void Bid()
    {
        game.ApproachTicketBooth();
        Press(Key.E);
        Press(Key.Enter);
        if (!IsInCity || !game.Auction.buyedTicket || game.Player.enterCar)
            return;

        game.ApproachAuctionChair();
        Press(Key.E);
        // Waits for the bidding on half of the auction days. Otherwise the loop below presses its
        // keys at once, up to 119 of them, whether or not bidding is under way.
        if (IsInCity && game.DayClock.IsAuctionDay && random.OneIn(2))
            Await(() => game.Auction.bidInProgress, seconds: 300);
        for (int bid = random.Next(120); bid > 0; bid--)
            Press(random.Pick([Key.Digit1, Key.Digit4, Key.Digit4]), thenWait: 1);
    }

    private void OpenContainer() => game.VisitContainerCounter();

    private void UpgradeOffice() => game.OpenUpgradeBoard();

    private void ClearRust()
    {
        if (Stage.All<InteractSystem>() is not [_, ..] patches)
        {
            UpgradeOffice();
            return;
        }

        game.Approach(random.Pick(patches).Owner.Position + Vector3.Up * 0.5f, Vector3.Forward, distance: 2.5f);
        Press(Key.E, thenWait: 1);
    }

    private void Race()
    {
        DriveInto(RacewayGate.Threshold);
        Press(Key.Enter, thenWait: 4);
        Press(Key.Enter, thenWait: 3);
        // If the race never opened, the city is still the current scene and no key is pressed.
        for (int shift = 0; shift < 15 && !IsInCity; shift++)
            Press(Key.Shift, thenWait: random.NextSingle() * 3);
    }

    private void Sleep() => Press(Key.Z, thenWait: 1);

    private void DriveInto(Pose place)
    {
        // The car starts 7 units off, measured in the place's own frame, so that it enters by
        // driving while W is held.
        if (Bring(place.ToWorld(new Pose(0, 0, -7))) is not { } car)
            return;

        game.Approach(car);
        Press(Key.E);
        game.Hold(3, Key.W);
    }

    private CarSellManager? Bring(Pose place)
    {
        // A car already within 6 units is used as it stands, even one on sale or under repair. The
        // result is null only if there is no free car either.
        var car = game.MyCars.Find(car => Vector3.Distance(car.Owner.Position, place.Position) < 6);
        if (car is null && (car = AnyFreeCar()) is not null)
            car.controll.SetDown(place);
        game.Pass(0.3f);
        return car;
    }

    private CarSellManager? AnyFreeCar() =>
        Any(game.MyCars, car => car is { Selling: false, IsRepairNow: false, Owner.InPlay: true });

    /// <summary>
    /// Returns null without a draw when nothing fits, since Pick throws on an empty list.
    /// </summary>
    private T? Any<T>(List<T> things, Predicate<T> isFit)
        where T : class => things.FindAll(isFit) is [_, ..] fit ? random.Pick(fit) : null;

    private void Press(Key key, float thenWait = 0.1f)
    {
        if (random.OneIn(10))
            fidget.Meddle();
        game.Press(key);
        game.Pass(thenWait);
    }

    /// <summary>
    /// Tests the condition before each pass, and does not tell the caller why it stopped.
    /// </summary>
    private void Await(Func<bool> condition, int seconds)
    {
        for (; seconds > 0 && IsInCity && !condition(); seconds--)
            game.Pass(1);
    }
}
