/*
 * Shows one room's name and head count, and joins that room on request; Setup must run first,
 * since JoinRoom uses the listing it stored.
 */
using Forecourt.Platform.Services;

namespace Game.World;

/// <summary>One line of the lobby's list of rooms.</summary>
public sealed class MP_UI_roomParam : Component
{
    public required Label m_NameText;
    public required Label m_PlayersText;

    private RoomListing m_Room;

    public void Setup(RoomListing room)
    {
        m_Room = room;
        m_NameText.Text = room.Name;
        m_PlayersText.Text = $"{room.Players} / {room.Capacity}";
    }

    public void JoinRoom()
    {
        // A listing of 8 / 8 gets the "room full" message and no call to the service.
        if (m_Room.Players < m_Room.Capacity)
            IRoomService.Current.JoinRoom(m_Room.Name);
        else
            RoomMessages.Tell(RoomRefusal.RoomFull);
    }
}
