using LiteNetLib;

namespace Forecourt.Rooms;

/// <summary>A connected client, as the server knows it.</summary>
/// <param name="longestBacklog">How many reliable messages it may leave unacknowledged.</param>
internal sealed class Player(int id, LiteNetPeer peer, int longestBacklog)
{
    private int unacknowledged;
    private bool isDropped;

    public int Id => id;
    public Profile Profile { get; set; } = Profile.Anonymous;
    public Room? Room { get; set; }
    public Allowance Requests { get; } = new(Limits.RequestsPerSecond);
    public Allowance Announcements { get; } = new(Limits.AnnouncementsPerSecond);

    /// <summary>The player's object in the room, where it last was.</summary>
    public Notice.Spawned? Object { get; set; }

    /// <summary>Whether the object has moved since the room was last told.</summary>
    public bool HasMoved { get; set; }

    public static void TellAll(IEnumerable<Player> players, Notice notice)
    {
        var packet = NoticeFormat.Write(notice);
        foreach (var player in players)
            player.Send(packet, notice is Notice.Moved ? DeliveryMethod.Sequenced : DeliveryMethod.ReliableOrdered);
    }

    public void Tell(Notice notice) => TellAll([this], notice);

    public void Drop(Parting reason)
    {
        if (isDropped)
            return;

        isDropped = true;
        peer.Disconnect([(byte)reason]);
    }

    /// <summary>The client has acknowledged one of the reliable messages that it was sent.</summary>
    public void Acknowledge() => unacknowledged--;

    private void Send(ReadOnlySpan<byte> packet, DeliveryMethod delivery)
    {
        if (isDropped)
            return;

        if (delivery is DeliveryMethod.Sequenced)
            peer.Send(packet, delivery);
        else if (unacknowledged >= longestBacklog)
            Drop(Parting.Lost);
        else
        {
            unacknowledged++;
            peer.SendWithDeliveryEvent(packet, delivery, this);
        }
    }
}
