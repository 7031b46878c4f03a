using Forecourt.Platform.Services;
using QEX;

namespace Game.World;

/// <summary>Tells the player in plain words what has gone wrong in the rooms. Each failure has a term of its name.</summary>
internal static class RoomMessages
{
    private const float ToastSeconds = 3;

    public static void Tell(RoomRefusal refusal) => ServiceMessage.Show(Terms.Text($"Rooms{refusal}"), ToastSeconds);

    /// <summary>The box outlasts the change of scene, and waits in the city to be read.</summary>
    public static void Tell(Disconnection reason)
    {
        if (reason != Disconnection.Requested)
            WarningPanel.Show(Terms.Text($"Rooms{reason}")).SetTitle(Terms.Text("RoomsTitle")).OnAccept(null);
    }
}
