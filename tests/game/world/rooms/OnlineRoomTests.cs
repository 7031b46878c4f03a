/*
 * Tests online rooms from the lobby to the loss of the connection, over real sockets on the local
 * machine. Some tests run a Gathering, a server with bare clients that can send requests no game
 * would; others let the game serve itself, and one runs two whole games side by side. Network
 * results arrive late, so AwaitNetwork keeps a game going, with any partner passed to it, until a
 * condition holds. A game that loses or cannot find its server must land back in the city with a
 * message.
 */
using System.Net;
using System.Net.Sockets;
using Forecourt.Platform.Services;
using Forecourt.Rooms;
using Forecourt.Tests.Rooms;
using Game.Economy;
using Game.World;

namespace Forecourt.Tests.Game.World;

public sealed class OnlineRoomTests
{
    private const string Car = "Apel Ostra#3#FFFFFF";

    private static readonly Motion parked = new(0, new Vector3(20, 0, 0), Quaternion.Identity, default, 0);

    [Fact]
    public void Two_copies_with_no_server_meet_and_see_each_other_drive_chat_and_leave()
    {
        int port = FreePort();
        using var ann = TestGame.AtTheRooms("Kestrel Apex#5#12AB34", "<b>Ann", port);
        ann.EnterRoomBy("Create");
        // Taken while Ann's is the only car there is; Single would fail once Bob's has come.
        var annsCar = Stage.All<Vehicle>().Single();
        using var bob = TestGame.AtTheRooms(Car, "Bob", port);
        bob.EnterRoomBy("Join", ann);

        var seen = Stage.All<CarSellManager>().Single(car => car.name == "Kestrel Apex");
        Assert.Equal(("12AB34", 5), (seen.carColor.ToHex(), seen.idWheel));
        // Arriving must not throw the cars about, as overlapping starting places would.
        Assert.All(Stage.All<Vehicle>(), car => Assert.InRange(car.Body.Velocity.Length(), 0, 0.5f));

        var start = seen.Owner.Position;
        ann.Post(new InputEvent.KeyDown(Key.S));
        bob.AwaitNetwork(() => Vector3.Distance(seen.Owner.Position, start) > 0.7f, ann);
        // Ann's car has to come to rest first, since a copy that follows over the network trails a
        // moving one by more than 0.05.
        ann.Post(new InputEvent.KeyUp(Key.S), new InputEvent.KeyDown(Key.Space));
        bob.AwaitNetwork(() => Vector3.Distance(seen.Owner.Position, annsCar.Owner.Position) < 0.05f, ann);

        ann.Chat("</color><color=red>hi");
        // Tags typed by a player, in the name or in the message, must appear as plain characters
        // and not act as markup.
        bob.AwaitNetwork(() => bob.Shows("<b>Ann: </color><color=red>hi"), ann);
        // Text keeps the markup that Shows leaves out, so this finds the colour the game itself
        // adds.
        ann.AwaitNetwork(() => MultiplayerSceneManager.instance.chatText.Text.Contains("<color=#00ff00ff>"), bob);

        // Ann's game goes on serving Bob after she has gone back to the lobby.
        ann.Press(Key.Escape);
        ann.Pass(0.6f);
        ann.Click("Leave the room");
        bob.AwaitNetwork(() => !seen.IsAlive, ann);
        // Bob alone is left in the room of 15, but both are still connected to the server in Ann's
        // game.
        ann.AwaitNetwork(() => ann.Shows("1 / 15") && ann.Shows("LOCAL | Players: 2"), bob);
        ann.PassUntilIn(RoomManager.SceneName);
        ann.CheckTextsFit();
        Assert.Equal(1, Clock.Scale);
    }

    /// <summary>
    /// Of six guests just the last gets a car. The others send too few parts, a path for a name,
    /// wheel 8, wheel -1, and a template that is not the room car. A one-digit colour is no reason
    /// to refuse.
    /// </summary>
    [Fact]
    public void A_stranger_can_have_only_a_catalogue_car_made_and_disconnects_nobody()
    {
        (string Template, string Car)[] strangers =
        [
            ("RoomCar", "two#parts"),
            ("RoomCar", "../carControll#0#FFFFFF"),
            ("RoomCar", "Apel Ostra#8#FFFFFF"),
            ("RoomCar", "Apel Ostra#-1#FFFFFF"),
            ("GameManager", Car),
            ("RoomCar", "Isar Regent#0#0"),
        ];
        using var gathering = new Gathering();
        foreach (var (template, car) in strangers)
        {
            var guest = gathering.Enter();
            // The profile goes first, because the car to build is read from it when the spawn
            // arrives.
            guest.Client.Send(
                new Request.SetProfile(new Profile("", new Dictionary<string, string> { ["NameCar"] = car }))
            );
            guest.Client.Send(new Request.Spawn(template, parked));
            // The server does announce each of these spawns, so the refusing is left to the game
            // that receives them; waiting here has them all in the room before Ann joins.
            guest.Next<Notice.Spawned>(spawned => spawned.Owner == guest.Id);
        }

        using var game = Join(gathering);
        game.EnterRoomBy("Join");
        game.Pass(1);

        Assert.Equal(["Apel Ostra", "Isar Regent"], Stage.All<CarSellManager>().Select(car => car.name).Order());
        // Five guests asked for a RoomCar and Ann has her own, which makes six; the GameManager
        // request adds none.
        Assert.Equal(strangers.Length, Stage.All<RoomVehicle>().Count);
        Assert.True(IRoomService.Current.IsConnected);
    }

    [Fact]
    public void A_full_room_and_a_name_already_taken_are_explained_in_the_lobby()
    {
        using var gathering = new Gathering();
        for (int guest = 0; guest < RoomManager.PlayersInRoom; guest++)
            gathering.Enter();
        using var game = Join(gathering);
        game.PassUntilIn(RoomManager.SceneName);
        game.AwaitNetwork(() => game.Shows("15 / 15"));

        game.Click("Join");
        // Checked with no wait for the network, so the lobby must answer from the count it already
        // shows.
        Assert.True(game.Shows("That room is full."));

        game.TypeInto(Stage.All<RoomManager>()[0].roomNameInput, "Square");
        game.Press(Key.Enter);
        game.AwaitNetwork(() => game.Shows("A room of that name already exists."));
        // Each reason needs a text under Rooms plus its name; the first Disconnection value is
        // left out. A new enum member without a term fails here.
        Assert.All(
            Enum.GetNames<RoomRefusal>().Concat(Enum.GetNames<Disconnection>().Skip(1)),
            name => Assert.True(Terms.Has($"Rooms{name}"))
        );
    }

    [Fact]
    public void When_the_server_goes_away_the_player_is_told_and_is_back_in_the_city_with_car_and_money()
    {
        using var gathering = new Gathering();
        var configuration = Configuration.Shipped with
        {
            RoomServerHost = "127.0.0.1",
            RoomServerPort = (ushort)gathering.Server.Address.Port,
        };
        using var game = TestGame.InCity(money: 151_000, options: new RunOptions { Configuration = configuration });
        game.DriveIntoGate();
        // This purchase takes 150,000 of the 151,000, which explains the 1000 at the end.
        game.Click(game.Ui.mpPanel.buySetaInMP);
        game.Click("Go online");
        game.PassUntilIn(RoomManager.SceneName);
        game.EnterRoomBy("Create");
        game.CheckTextsFit();

        // Shut down while the player is in the room, so that the connection breaks without any
        // leaving.
        gathering.Server.Dispose();
        game.AwaitNetwork(() => !IRoomService.Current.IsConnected);
        game.PassUntilIn(GamePlayManager.SceneName);

        Assert.True(game.Shows("The connection to the server was lost."));
        Assert.Equal((1000, 1), (game.Wallet.currentMoney, game.MyCars.Count));
        Assert.Empty(Stage.All<RoomVehicle>());
    }

    [Fact]
    public void A_server_with_no_usable_address_sends_the_player_back_with_a_message()
    {
        using var game = TestGame.AtTheRooms(Car, "Ann", host: "::1");
        game.PassUntilIn(GamePlayManager.SceneName);

        Assert.True(game.Shows("The server cannot be reached."));
    }

    [Fact]
    public void The_chat_drops_its_oldest_lines_when_it_is_full()
    {
        using var game = TestGame.AtTheRooms(Car, "Ann");
        game.Step();

        for (int line = 1; line <= 52; line++)
            MP_RoomChat.Instance.RPC_SendMessage($"{line}", sender: null);

        string[] shown = MultiplayerSceneManager.instance.chatText.PlainText.Split(
            '\n',
            StringSplitOptions.RemoveEmptyEntries
        );
        // Range(12, 41) runs from 12 to 52, so the eleven oldest lines have gone and the newest is
        // kept. A null sender is shown as Player_anon.
        Assert.Equal(Enumerable.Range(12, 41).Select(line => $"Player_anon: {line}"), shown);
    }

    private static TestGame Join(Gathering gathering) =>
        TestGame.AtTheRooms(Car, "Ann", gathering.Server.Address.Port, "127.0.0.1");

    private static int FreePort()
    {
        // Port 0 lets the system choose an unused one, and disposing the probe on return releases
        // it for Ann's game to take.
        using var probe = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)probe.Client.LocalEndPoint!).Port;
    }
}
