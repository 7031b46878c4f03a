using Forecourt.Content.Art.City;
using Forecourt.Content.Art.People;
using Forecourt.Content.Plan;
using Forecourt.Content.Screens;
using Game.Economy;
using Game.World;

namespace Forecourt.Content.Scenes;

/// <summary>All of the auction that moves or answers: the gates, their boards, the camera, the clerk and the chair.</summary>
internal static class CityAuction
{
    /// <summary>How far beyond the manager the gates stand, for its camera to frame them.</summary>
    private const float GateDistance = 2;

    /// <summary>Small enough for the two lines of a closed lot, and the price under them, to stay on the board.</summary>
    private const float BoardFontSize = 0.42f;

    private static readonly Mesh shutter = Mesh.Build(AuctionHall.Shutter);

    public static void AddTo(GameParts game)
    {
        game.Ui.aucionPanel = AuctionScreen.AddTo(game.Hud, out var timer);
        game.Root.Add(Cast.Clerk().At(AuctionPlan.TicketBooth.ToWorld(new Pose(Vector3.Zero, yaw: -90))));
        game.Root.Add(Zone.Over(AuctionPlan.Chair, 1.2f, 1.1f, height: 1.6f).Target("Chair", Tags.AuctionChair));
        Audience.AddTo(game.Root);

        var auction = game.Root.Add("Auction").At(AuctionPlan.Gates[0].ToWorld(new Pose(0, 0, -GateDistance)));
        auction.Add(
            new AuctionManager
            {
                gate = [.. AuctionPlan.Gates.Select(threshold => AddGate(auction, threshold))],
                infoPrice = [.. AuctionPlan.Gates.Select(threshold => AddBoard(game.Root, threshold))],
                spawnCar = new ParkingRow(AuctionPlan.FirstBay, AuctionPlan.BayWidth, AuctionPlan.BayCount),
                cameraAuction = AddCamera(auction),
                bidTime = timer,
            }
        );
    }

    private static SceneObject AddGate(SceneObject auction, Pose threshold) =>
        auction
            .Add("Gate")
            .At(auction.ToLocal(threshold.Position + Vector3.Up * AuctionManager.GateHeight))
            .With(new MeshView(shutter));

    private static WorldText AddBoard(SceneObject root, Pose threshold) =>
        root.Add("Price board")
            .At(threshold.ToWorld(new Pose(Vector3.Zero, yaw: 180)).ToWorld(AuctionHall.BoardCentre), yaw: 180)
            .Add(new WorldText { FontSize = BoardFontSize, MaxWidth = AuctionHall.BoardWidth });

    /// <summary>It looks a little past the car, which leaves the right of the picture to the bid panel.</summary>
    private static SceneObject AddCamera(SceneObject auction) =>
        auction
            .Add(new SceneObject("Auction camera") { Active = false })
            .At(new Pose(AuctionManager.FirstView, Quaternion.FromAngles(1, 42)))
            .With(new Camera { FieldOfView = 56 }, new PlayerCamera());
}
