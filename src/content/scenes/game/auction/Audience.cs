using Forecourt.Content.Art.City;
using Forecourt.Content.Art.People;
using Forecourt.Content.Plan;
using Game.Economy;

namespace Forecourt.Content.Scenes;

/// <summary>The rival bidders, who are in their seats from the morning of an auction until it is over.</summary>
internal sealed class Audience(SceneObject crowd) : Component
{
    private static readonly int[] takenSeats = [0, 3, 6, 11, 15, 18, 23, 32];

    public static void AddTo(SceneObject root)
    {
        var crowd = root.Add(new SceneObject("Audience") { Active = false });
        var cushion = new Pose(0, AuctionFurniture.SeatHeight, -0.08f);
        foreach (var (index, seat) in takenSeats.Index())
            crowd.Add(Cast.Spectator(index).At(AuctionPlan.Seats[seat].ToWorld(cushion)));
        root.Add(new Audience(crowd));
    }

    protected override void OnFrame() => crowd.Active = AuctionManager.instance.IsOnToday;
}
