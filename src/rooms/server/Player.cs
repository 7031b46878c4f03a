using LiteNetLib;

namespace Forecourt.Rooms;

/// <summary>A connected client, as the server knows it.</summary>
internal sealed class Player(int id, LiteNetPeer peer)
{
    private const int LongestBacklog = 1000;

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

    public void Drop(Parting reason) => peer.Disconnect([(byte)reason]);

    private void Send(ReadOnlySpan<byte> packet, DeliveryMethod delivery)
    {
        // A client that stays connected but acknowledges nothing would make us keep everything for it.
        if (peer.GetPacketsCountInReliableQueue(ordered: true) > LongestBacklog)
            Drop(Parting.Lost);
        else
            peer.Send(packet, delivery);
    }
}
