using System.Diagnostics;
using System.Net;
using LiteNetLib;

namespace Forecourt.Rooms;

/// <summary>Serves rooms on one thread of its own, until it is disposed.</summary>
public sealed class RoomServer : IDisposable
{
    private static readonly TimeSpan rest = TimeSpan.FromMilliseconds(2);
    private static readonly TimeSpan relayInterval = TimeSpan.FromMilliseconds(20);
    private static readonly TimeSpan publishInterval = TimeSpan.FromMilliseconds(250);
    private static readonly TimeSpan headcountInterval = TimeSpan.FromSeconds(2);

    private readonly ServerSettings settings;
    private readonly ForgeryFilter filter;
    private readonly Transport transport;
    private readonly Lobby lobby;
    private readonly Thread thread;
    private readonly Queue<Player> departed = [];
    private readonly Dictionary<IPAddress, Household> households = [];
    private volatile bool stopping;
    private int lastPlayer;

    private RoomServer(ServerSettings settings, ForgeryFilter filter, Transport transport)
    {
        (this.settings, this.filter, this.transport) = (settings, filter, transport);
        lobby = new Lobby(settings);
        Address = new IPEndPoint(settings.Address.Address, transport.Manager.LocalPort);
        transport.Events.ConnectionRequestEvent += Vet;
        transport.Events.PeerConnectedEvent += Welcome;
        transport.Events.PeerDisconnectedEvent += (peer, _) => Depart(peer);
        transport.Events.NetworkReceiveEvent += (peer, reader, _) => Receive(peer, reader.GetRemainingBytesSpan());
        transport.Events.DeliveryEvent += (_, sentTo) => (sentTo as Player)?.Acknowledge();
        thread = new Thread(Serve) { Name = "Room server", IsBackground = true };
        thread.Start();
    }

    public IPEndPoint Address { get; }

    /// <summary>The running server, or null if the address cannot be had, as when another server holds it.</summary>
    public static RoomServer? TryStart(ServerSettings settings)
    {
        var filter = new ForgeryFilter();
        var transport = new Transport(settings.Patience, filter);
        return transport.TryOpen(settings.Address) ? new RoomServer(settings, filter, transport) : null;
    }

    public void Dispose()
    {
        stopping = true;
        thread.Join();
        transport.Dispose();
    }

    private void Serve()
    {
        var (sinceRelay, sincePublish, sinceHeadcount) = (
            Stopwatch.StartNew(),
            Stopwatch.StartNew(),
            Stopwatch.StartNew()
        );
        for (; !stopping; Thread.Sleep(rest))
        {
            try
            {
                transport.Receive();
                if (IsDue(sinceRelay, relayInterval))
                    lobby.RelayMotions();
                if (IsDue(sincePublish, publishInterval))
                    lobby.PublishChanges();
                if (IsDue(sinceHeadcount, headcountInterval))
                {
                    lobby.TellHeadcount();
                    ForgetHouseholds();
                }
                transport.Flush();
                ForgetDeparted();
            }
            catch (Exception error)
            {
                // Whatever one datagram has provoked, the other players keep their server.
                settings.Report?.Invoke($"Fault: {error}");
            }
        }
    }

    private static bool IsDue(Stopwatch since, TimeSpan interval)
    {
        bool due = since.Elapsed >= interval;
        if (due)
            since.Restart();
        return due;
    }

    private void Vet(LiteConnectionRequest request)
    {
        var address = request.RemoteEndPoint.Address;
        var household = households.GetValueOrDefault(address) ?? new Household(settings);
        if (!request.Data.GetRemainingBytesSpan().SequenceEqual(Transport.Greeting(settings.GameVersion)))
            request.RejectForce(new[] { (byte)Parting.WrongVersion });
        else if (
            transport.Manager.ConnectedPeersCount >= Limits.Players
            || household.Connections >= settings.ConnectionsPerAddress
            || !household.Arrivals.TrySpend()
        )
            request.RejectForce(new[] { (byte)Parting.ServerFull });
        else
        {
            households[address] = household;
            household.Connections++;
            request.Accept();
        }
    }

    private void Welcome(LiteNetPeer peer)
    {
        var player = new Player(++lastPlayer, Secret.Draw(settings.Secrets), peer, households[peer.Address], settings);
        peer.Tag = player;
        filter.Admit(peer);
        lobby.Welcome(player);
    }

    // The library reports a disconnection within the call that makes it, which may come while a room is being told
    // something. So a player who has gone is only marked here, and taken out of the lobby between steps.
    private void Depart(LiteNetPeer peer)
    {
        if (peer.Tag is Player player)
            departed.Enqueue(player);
        filter.Forget(peer);
        peer.Tag = null;
    }

    private void ForgetDeparted()
    {
        while (departed.TryDequeue(out var player))
        {
            lobby.Forget(player);
            player.Household.Connections--;
        }
    }

    // Kept for a while after their last client has gone, so that connecting again does not start them afresh.
    private void ForgetHouseholds()
    {
        foreach (var (address, household) in households)
            if (household.CanBeForgotten)
                households.Remove(address);
    }

    private void Receive(LiteNetPeer peer, ReadOnlySpan<byte> packet)
    {
        // Anyone can send a datagram from a player's address, so one without the player's secret is nobody's.
        if (peer.Tag is not Player player || !Secret.Begins(packet, player.Secret))
            return;

        try
        {
            if (!player.Requests.TrySpend())
                throw new ProtocolException("a flood of requests");
            lobby.Handle(player, RequestFormat.Read(packet[Secret.Length..]));
        }
        catch (ProtocolException offence)
        {
            settings.Report?.Invoke($"Dropped player {player.Id} for {offence.Message}.");
            player.Drop(Parting.BrokeProtocol);
        }
        catch (Exception error)
        {
            // Let through, it would leave the library unable to hand over anything more that this player sends.
            settings.Report?.Invoke($"Fault: {error}");
        }
    }
}
