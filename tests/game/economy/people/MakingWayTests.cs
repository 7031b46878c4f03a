/*
 * Puts the player in a walking buyer's path and checks that the buyer goes round. Routines are
 * stopped and one buyer is sent by hand, so no one else can affect the distances.
 */
using Game.Economy;

namespace Forecourt.Tests.Game.Economy;

public sealed class MakingWayTests
{
    [Fact]
    public void A_buyer_walks_round_the_player_who_steps_into_its_way_and_does_not_shove_him()
    {
        using var game = TestGame.InCity(dayEvent: 2);
        game.Buyers.StopRoutines();
        var car = game.GiveCarInSaleZone();
        (car.Selling, car.mySellPrice) = (true, 5000);
        game.Buyers.TryGetBuyer(out var buyer);
        game.Buyers.ActivateBuyer(buyer!, car, 5000, 0, game.Buyers.spawnsBot[0]);
        game.Pass(3);

        // `Right` is the way the figure faces, so the player stands 2.5 straight ahead of it.
        game.StandAt(new Pose(buyer!.Owner.Position + 2.5f * buyer.Owner.Right));
        var stand = game.Player.PlayerPosition;
        float closest = float.MaxValue;
        game.PassUntil(() =>
        {
            closest = MathF.Min(closest, (game.Player.PlayerPosition - buyer.Owner.Position).Flat.Length());
            return buyer.IsCanDialog;
        });

        // The lower bound rules out contact; the upper one proves that they really met, since a
        // buyer who never came close would pass otherwise.
        Assert.InRange(closest, buyer.agent!.Radius + 0.3f - 0.01f, 1);
        Assert.InRange(Vector3.Distance(game.Player.PlayerPosition, stand), 0, 0.05f);
    }
}
