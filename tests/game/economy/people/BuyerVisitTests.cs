/*
 * Follows a buyer on foot: the walk to the car, the wait beside it, and the way out. The
 * constructor registers the figures, places a car, builds a buyer and gives it an exit; each test
 * then sends the buyer off with `ActivateBuyer`. Movement needs time, so tests run the lot with
 * `PassUntil` until `IsCanDialog` says the buyer has arrived.
 */
using Forecourt.Content.Art.People;
using Game.Economy;
using Game.Scripts.Tutorials;

namespace Forecourt.Tests.Game.Economy;

public sealed class BuyerVisitTests : IDisposable
{
    private const int AskingPrice = 5000;

    private readonly CarLot lot = new();
    private readonly SceneObject exit = new SceneObject("Exit").At(22, 0, 20).Spawn();
    private readonly CarSellManager car;
    private readonly AI_manager buyer;

    public BuyerVisitTests()
    {
        Cast.Register(lot.Engine.Application);
        Stage.Current.Root.Add(new TutorialUI());
        car = lot.Place();
        lot.Step();
        car.mySellPrice = AskingPrice;
        buyer = Resources.Build("People/Girl/Doctor").Spawn().Get<AI_manager>();
        buyer.Exits = [exit];
    }

    public void Dispose() => lot.Dispose();

    [Fact]
    public void A_buyer_walks_round_the_car_waits_facing_it_and_gives_up()
    {
        buyer.ActivateBuyer(exit.Position, car, haveBuyPrice: 4000, canBuyPrice: 4400);
        Assert.Equal("Buyer", buyer.Owner.Tag);
        // A ceiling above the offer gives the buyer one or two haggles; the test below with a
        // ceiling of 0 expects none.
        Assert.InRange<int>(buyer.torgCount, 1, 2);

        lot.PassUntil(() =>
        {
            // The check runs in the car's own space on every pass, so it holds whichever way the
            // car faces: the buyer must stay beyond 1 to the side or 2 lengthwise.
            var offset = Vector3.Abs(car.Owner.ToLocal(buyer.Owner.Position));
            Assert.True(offset.X > 1 || offset.Z > 2, $"Inside the car at {offset}");
            return buyer.IsCanDialog;
        });
        var toCar = (car.Owner.Position - buyer.Owner.Position).Flat;
        Assert.InRange(toCar.Length(), 1, 3.5f);
        // A figure faces along its `Right` axis, so a dot product near 1 means it looks at the
        // car.
        Assert.InRange(Vector3.Dot(buyer.Owner.Right, toCar.Unit), 0.99f, 1.01f);

        lot.Pass(9.9f);
        // The buyer is still willing after 9.9 seconds and must have given up and reached the exit
        // within the next 40.
        Assert.True(buyer.IsCanDialog);
        lot.PassUntil(() => !buyer.Owner.Active, seconds: 40);
        Assert.InRange(Vector3.Distance(buyer.Owner.Position, exit.Position), 0, 1);
    }

    [Fact]
    public void Two_buyers_who_pick_one_place_by_a_car_stand_side_by_side_and_come_without_touching()
    {
        var rival = Resources.Build("People/Girl/Doctor").Spawn().Get<AI_manager>();
        (rival.Exits, buyer.Pool, rival.Pool) = ([exit], [buyer, rival], [buyer, rival]);
        Dice.Source = new ScriptedDice([1, 5, 1, 5, 10, 10]);

        buyer.ActivateBuyer(exit.Position, car, haveBuyPrice: 4000, canBuyPrice: 4400);
        rival.ActivateBuyer(new Vector3(-2, 0, 21), car, haveBuyPrice: 4000, canBuyPrice: 4400);
        float closest = float.MaxValue;
        lot.PassUntil(() =>
        {
            // The smallest gap is gathered over the whole walk, so a brush on the way counts even
            // if both end up apart.
            closest = MathF.Min(closest, Vector3.Distance(buyer.Owner.Position, rival.Owner.Position));
            return buyer.IsCanDialog && rival.IsCanDialog;
        });

        var (place, otherPlace) = (
            car.Owner.ToLocal(buyer.agent!.Destination),
            car.Owner.ToLocal(rival.agent!.Destination)
        );
        Assert.Equal(-1.5f, place.X, tolerance: 0.01f);
        Assert.Equal(-1.5f, otherPlace.X, tolerance: 0.01f);
        // Both keep the same distance from the car's side and share the place by standing 0.8
        // apart along it.
        Assert.Equal(0.8f, MathF.Abs(place.Z - otherPlace.Z), tolerance: 0.01f);
        Assert.True(closest >= 2 * buyer.agent.Radius - 0.01f, $"{closest:0.00} m apart");
    }

    [Fact]
    public void A_buyer_stays_while_talked_to_and_then_leaves_facing_the_way_out()
    {
        buyer.ActivateBuyer(new Vector3(5, 0, 20), car, haveBuyPrice: AskingPrice, canBuyPrice: 0);
        Assert.Equal(0, buyer.torgCount);
        lot.PassUntil(() => buyer.IsCanDialog);
        buyer.inDialog = true;
        // This is well past the wait after which an idle buyer gives up, so only the dialogue
        // holds this one.
        lot.Pass(36);
        Assert.False(buyer.walkingExit);

        // The exit is moved before the dialogue ends, so the buyer must head for where it is now.
        exit.Position = new Vector3(-20, 0, 20);
        buyer.StartDialogue(car.Owner);
        buyer.EndDialog();
        lot.Pass(1);

        Assert.InRange(Vector3.Dot(buyer.Owner.Right, (exit.Position - buyer.Owner.Position).Unit), 0.99f, 1.01f);
    }
}
