using System.Diagnostics;
using LiteNetLib;

namespace Forecourt.Rooms;

/// <summary>A connected client, as the server knows it.</summary>
/// <param name="secret">What each of its requests begins with.</param>
internal sealed class Player(int id, ulong secret, LiteNetPeer peer, Household household, ServerSettings settings)
{
    // A client that has left a message unacknowledged for this long is resent what it lacks only now and then, and is
    // sent no motions, until it answers or is dropped.
    private static readonly TimeSpan stall = TimeSpan.FromSeconds(1);
    private const float StalledResendMilliseconds = 1000;

    private readonly float usualResendMilliseconds = peer.ResendFixedDelay;

    // When each reliable message still unacknowledged was sent, oldest first.
    private readonly Queue<long> unacknowledged = [];
    private bool isStalled;
    private bool isDropped;

    public int Id => id;
    public ulong Secret => secret;
    public Household Household => household;
    public Profile Profile { get; set; } = Profile.Anonymous;
    public Room? Room { get; set; }
    public Allowance Requests { get; } = Allowance.PerSecond(Limits.RequestsPerSecond);
    public Allowance Announcements { get; } = Allowance.PerSecond(Limits.AnnouncementsPerSecond);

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
    public void Acknowledge() => unacknowledged.TryDequeue(out _);

    /// <summary>
    /// Drops a client that has kept a message unacknowledged for longer than the patience. A client can keep its
    /// connection alive without acknowledging anything, which the network library would put up with.
    /// </summary>
    public void Watch()
    {
        var waited = unacknowledged.TryPeek(out long sent) ? Stopwatch.GetElapsedTime(sent) : TimeSpan.Zero;
        if (waited > settings.Patience)
            Drop(Parting.Lost);

        isStalled = waited > stall;
        peer.ResendFixedDelay = isStalled ? StalledResendMilliseconds : usualResendMilliseconds;
    }

    private void Send(ReadOnlySpan<byte> packet, DeliveryMethod delivery)
    {
        if (isDropped)
            return;

        if (delivery is DeliveryMethod.Sequenced)
        {
            if (!isStalled)
                peer.Send(packet, delivery);
        }
        else if (unacknowledged.Count >= settings.LongestBacklog)
            Drop(Parting.Lost);
        else
        {
            unacknowledged.Enqueue(Stopwatch.GetTimestamp());
            peer.SendWithDeliveryEvent(packet, delivery, this);
        }
    }
}
