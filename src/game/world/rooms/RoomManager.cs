/*
 * Runs on the room service's events: OnStart connects, Connected asks for the lobby, LobbyJoined
 * introduces the player, RoomsListed fills the list and RoomJoined spawns the car. Leaving a room
 * reloads this scene, while the end of the connection leads to the city. Two flags, exit and
 * isReturningToLobby, settle which departure is taken and whether the connection outlives it. The
 * handlers are attached in OnEnable, before OnStart makes the first request.
 */
using Forecourt.Platform.Services;

namespace Game.World;

/// <summary>Connects to the rooms, runs the lobby, and brings the player's car into the room that is joined.</summary>
public sealed class RoomManager : Component
{
    public const string SceneName = "GameMultiplayer";
    public const int PlayersInRoom = 15;

    private const string DefaultCar = "Apel Ostra#0#0";
    private const int SpawnScatter = 5;
    private const float SpawnClearance = 5.5f;

    public string gameVersion = "1.2";
    public required Label online;
    public required IReadOnlyList<MP_UI_roomParam> roomsParam;

    /// <summary>The name of the networked car's template.</summary>
    public required string carBolvanka;
    public required SceneObject spawnPos;
    public required TextField roomNameInput;
    public bool exit;

    private bool isReturningToLobby;
    private (bool IsConnected, int Players)? shownStatus;

    private static IRoomService Service => IRoomService.Current;

    public void Connect()
    {
        // A scene reloaded after a room still has its connection, so there is no new Connected
        // event to wait for and the lobby is asked for directly.
        if (Service.IsConnected)
            getRooms();
        else
            Service.Connect(gameVersion, carBolvanka);
    }

    public void getRooms() => Service.JoinLobby();

    public void CreateRoom()
    {
        Service.CreateRoom(roomNameInput.Text, PlayersInRoom);
        AnalyticsManager.Log("MultiplayerAchieved", "CreateRoom");
    }

    public void LeaveRoom() => Service.LeaveRoom();

    public void ExitDissconnect()
    {
        exit = true;
        Service.Disconnect();
    }

    protected override void OnEnable()
    {
        Service.Connected += getRooms;
        Service.LobbyJoined += Introduce;
        Service.RoomsListed += ListRooms;
        Service.RoomJoined += BringCar;
        Service.RoomLeft += ReturnToLobby;
        Service.Refused += RoomMessages.Tell;
        Service.Disconnected += ReturnToCity;
    }

    protected override void OnStart() => Connect();

    protected override void OnPhysicsStep()
    {
        // shownStatus starts as null, so the first step writes the label; after that it is
        // rewritten when the connection or the player count changes.
        var status = (Service.IsConnected, Service.PlayersOnline);
        if (status == shownStatus)
            return;

        shownStatus = status;
        online.Text = status.IsConnected
            ? Terms.Format("RoomsStatus", Markup.Escape(Service.Region.ToUpperInvariant()), status.PlayersOnline)
            : Terms.Text("RoomsConnect");
    }

    protected override void OnDisable()
    {
        // Detached before the Disconnect below, so that ending the connection here does not start
        // ReturnToCity on a scene that is already being left.
        Service.Connected -= getRooms;
        Service.LobbyJoined -= Introduce;
        Service.RoomsListed -= ListRooms;
        Service.RoomJoined -= BringCar;
        Service.RoomLeft -= ReturnToLobby;
        Service.Refused -= RoomMessages.Tell;
        Service.Disconnected -= ReturnToCity;

        // However the scene is left, no other player's car may turn up in the next one.
        if (!isReturningToLobby)
            Service.Disconnect();
    }

    private void Introduce()
    {
        roomNameInput.Text = $"Room {Dice.Roll(0, 1000)}";
        string car = Preferences.GetString(CarHandOver.Preference, DefaultCar);
        string nickname = Preferences.Has(UiManager.ShopNamePreference)
            ? UiManager.SavedShopName
            : $"Player_{Dice.Roll(0, 9_000_000)}";
        Service.Introduce(nickname, new Dictionary<string, string> { [MP_car.CarProperty] = car });
    }

    private void ListRooms(IReadOnlyList<RoomListing> rooms)
    {
        // With 5 entries and 3 rooms, entries 0 to 2 are filled and 3 and 4 are hidden; rooms
        // beyond the last entry are not shown.
        foreach (var (index, entry) in roomsParam.Index())
        {
            entry.Owner.Active = index < rooms.Count;
            if (index < rooms.Count)
                entry.Setup(rooms[index]);
        }
        Debugger.Log($"{rooms.Count} rooms in {Service.Region}");
    }

    private void BringCar() => Service.Spawn(carBolvanka, spawnPos.Pose with { Position = FreePlace() });

    // Where cars already stand, the draw is made again over ever more ground.
    private Vector3 FreePlace()
    {
        const int DrawsToEachMetre = 8;

        var others = Stage.All<RoomVehicle>();
        for (int draw = 0; ; draw++)
        {
            // Draws 0 to 7 scatter by 5, draws 8 to 15 by 6, and so on, until a place is free;
            // with no other cars the first draw is taken.
            int scatter = SpawnScatter + draw / DrawsToEachMetre;
            var place = spawnPos.Position + new Vector3(Dice.Roll(-scatter, scatter), 0, Dice.Roll(-scatter, scatter));
            if (others.All(other => Vector3.Distance(other.Owner.Position, place) > SpawnClearance))
                return place;
        }
    }

    private void ReturnToLobby()
    {
        // After ExitDissconnect the change of scene is left to ReturnToCity.
        if (exit)
            return;

        // Set before leaving, because OnDisable reads it to keep the connection for the reloaded
        // lobby.
        isReturningToLobby = true;
        this.LeaveFor(SceneName);
    }

    private void ReturnToCity(Disconnection reason)
    {
        RoomMessages.Tell(reason);
        // Comes before LeaveFor, so that a return to the lobby still waiting for the loader is
        // dropped and the new departure is not.
        StopRoutines();
        this.LeaveFor(GamePlayManager.SceneName);
    }
}
