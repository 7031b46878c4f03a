/*
 * Assembles the multiplayer scene in an order set by what needs what. The two screens are made
 * first, because RoomManager and MultiplayerSceneManager take their fields from them, and both
 * screens are served with the RoomManager before it joins the scene. The canvas that holds them is
 * added at the end.
 */
using Forecourt.Content.Art.Cars;
using Forecourt.Content.Screens;
using Forecourt.Content.Templates;
using Game.Economy;
using Game.World;

namespace Forecourt.Content.Scenes;

/// <summary>The scene "GameMultiplayer": the meeting square, under the lobby until a room is joined.</summary>
internal static class RoomsScene
{
    /// <summary>
    /// In minutes since midnight: 17.6 * 60 = 1056, which is 17:36.
    /// </summary>
    private const float LateAfternoon = 17.6f * 60;

    public static void Build(SceneObject root)
    {
        var managers = root.Add("Managers")
            .With(new AdsManager(), new Lighting { Atmosphere = Daylight.At(LateAfternoon) });
        CarCatalogue.AddTo(managers);
        root.Add(MeetingSquare.Scenery.Build());

        var (lobby, room) = (new LobbyScreen(), new RoomScreen());
        // The car is passed by name only, so the template must be registered under
        // RoomCar.TemplateName, as RacewayEntry.Register does.
        var rooms = new RoomManager
        {
            online = lobby.Status,
            roomsParam = lobby.Entries,
            roomNameInput = lobby.RoomName,
            carBolvanka = RoomCar.TemplateName,
            spawnPos = root.Add("Arrivals").At(MeetingSquare.Arrivals),
        };
        lobby.Serve(rooms);
        room.Serve(rooms);

        var chase = VehicleTemplates.ChaseCamera();
        root.Add(chase.Owner);
        // The room manager goes in last of the three, with its fields already filled.
        managers.With(
            new MultiplayerSceneManager
            {
                vehicleCam = chase,
                cameraTop = root.Add("Overview")
                    .With(new Camera(), new DriftingView(new(-12, 11, -40), towards: new(-12, 4, 6))),
                mpinter = lobby.Root.Owner,
                roomInterface = room.Root.Owner,
                chatText = room.Chat.Transcript,
                miniChatText = room.Chat.LatestLines,
                messageInput = room.Chat.Input,
                sendMessageButton = room.Chat.Send,
            },
            new MP_RoomChat(),
            rooms
        );
        root.Add(new Canvas("Rooms").Containing(room.Root, lobby.Root).Owner);
    }
}
