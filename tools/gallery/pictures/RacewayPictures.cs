/*
 * Shows the raceway from its gate to its online square. The gate and the drag race each use one
 * game; the rooms need a local server and two games at once, a host who creates the room and a
 * guest who joins it. Whenever the guest waits for the network, the host is passed along so that
 * it keeps running too.
 */
using System.Net;
using Forecourt.Content.Scenes;
using Forecourt.Rooms;
using Game.World;

namespace Forecourt.Gallery;

/// <summary>The raceway's gate, a drag race and an online room.</summary>
public static class RacewayPictures
{
    [Pictures("gate")]
    public static void Gate(Shoot shoot)
    {
        using var game = TestGame.InCity(money: 42_000, minute: 21 * 60);
        game.DriveIntoGate("Raiden Miyako");
        shoot.Take("panel");
        // Closes the panel so that it does not cover the view of the gate.
        game.Press(Key.Escape);
        game.Step();
        shoot
            .From(
                RacewayGate.Threshold.ToWorld(new Vector3(3, 3, -27)),
                RacewayGate.Threshold.Position + Vector3.Up * 3
            )
            .Take();
    }

    [Pictures("drag")]
    public static void Drag(Shoot shoot)
    {
        using var game = TestGame.AtTheStrip("Vellante Rossa#3#D81E2A", money: 24_000);
        game.Pass(1);
        shoot.Take("bet");
        game.Click("Race");
        game.Pass(1.4f);
        shoot.Take("countdown");
        foreach (int metres in new[] { 45, 190, 385 })
        {
            // The car races towards falling X, so the metres covered are the start line less its
            // position: the first picture comes once X is more than 45 below the line. The
            // distances must rise, as the race is never restarted.
            game.RaceShiftingAt(7100, until: () => game.Race.myCar!.Owner.Position.X < DragStrip.StartLine - metres);
            shoot.Take($"{metres}-metres");
        }
        game.RaceShiftingAt(7100);
        game.Pass(0.3f);
        shoot.Take("result");
    }

    [Pictures("rooms")]
    public static void Rooms(Shoot shoot)
    {
        // Port 0 lets the system choose a free port, which both games then read from the server's
        // address. The disposals run in reverse, so the games end before the server does.
        using var server = RoomServer.TryStart(new ServerSettings { Address = new(IPAddress.Loopback, 0) })!;
        using var host = TestGame.AtTheRooms("Dalton Stampede#5#FFB020", "Harbour Motors", server.Address.Port);
        host.EnterRoomBy("Create");
        // The first vehicle is the host's own, as the guest's game has not been started yet. It is
        // moved relative to the arrivals, where the guest can see it.
        Stage.All<Vehicle>()[0].Owner.Pose = MeetingSquare.Arrivals.ToWorld(new Pose(4, 0, 8, yaw: -130));
        host.Pass(0.5f);
        using var guest = TestGame.AtTheRooms("Kestrel Apex#2#1E6FE0", "Garvik", server.Address.Port, seed: 4);
        guest.PassUntilIn(RoomManager.SceneName);
        guest.AwaitNetwork(() => guest.Shows("Join"), host);
        shoot.Take("lobby");

        guest.EnterRoomBy("Join", host);
        host.Chat("Nice wheels! Race you round the fountain?");
        guest.Chat("You are on.");
        // Measured in real time, because messages cross the network and do not arrive by the
        // game's clock.
        double settled = Clock.RealTime + 2;
        guest.AwaitNetwork(() => Clock.RealTime > settled, host);
        shoot.Take("square");
        guest.Press(Key.Enter);
        guest.Step();
        shoot.Take("chat");

        Terms.Language = TermLanguage.Russian;
        // Two presses: the first leaves the chat opened by Enter, the second brings up the pause.
        guest.Press(Key.Escape);
        guest.Press(Key.Escape);
        guest.Pass(0.6f);
        shoot.Take("pause-russian");
    }
}
