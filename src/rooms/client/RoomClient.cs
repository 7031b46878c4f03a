using System.Buffers;
using System.Net;
using LiteNetLib;

namespace Forecourt.Rooms;

/// <summary>One connection to a room server. Its events are raised within <see cref="Poll"/>, on the caller's thread.</summary>
public sealed class RoomClient : IDisposable
{
    private readonly Transport transport;
    private readonly Queue<Notice> arrived = [];
    private readonly LiteNetPeer? server;
    private readonly ArrayBufferWriter<byte> outgoing = new(256);
    private readonly Queue<(byte[] Request, DeliveryMethod Delivery)> unsent = [];
    private ulong? secret;
    private Parting? parting;
    private bool isOver;

    /// <param name="patience">How long the server may stay silent.</param>
    /// <param name="local">The address of this machine to send from, if it has several.</param>
    public RoomClient(IPEndPoint address, string gameVersion, TimeSpan? patience = null, IPAddress? local = null)
    {
        transport = new Transport(patience ?? Transport.UsualPatience);
        transport.Events.NetworkReceiveEvent += (_, reader, _) => Receive(reader.GetRemainingBytesSpan());
        transport.Events.PeerDisconnectedEvent += (_, details) => parting ??= Explain(details);

        local ??= IPAddress.IsLoopback(address.Address) ? IPAddress.Loopback : IPAddress.Any;
        if (transport.TryOpen(new IPEndPoint(local, 0)))
            server = transport.Manager.Connect(address, Transport.Greeting(gameVersion).AsSpan());
        if (server is null)
            parting = Parting.Unreachable;
    }

    /// <summary>The first notice is the <see cref="Notice.Welcome"/>.</summary>
    public event Action<Notice>? Noticed;

    /// <summary>Raised once, unless the client is disposed first.</summary>
    public event Action<Parting>? Parted;

    /// <summary>
    /// Queues a request for the next poll after the welcome. Texts must have been through <see cref="Limits.Fit"/>, and
    /// names through <see cref="Names.Clean"/>.
    /// </summary>
    public void Send(Request request) =>
        Send(
            RequestFormat.Write(request),
            request is Request.Move ? DeliveryMethod.Sequenced : DeliveryMethod.ReliableOrdered
        );

    public void Poll()
    {
        if (!isOver && server is not null)
        {
            transport.Receive();
            transport.Flush();
        }

        // Raised outside the transport, so that a handler that throws or disposes us loses nothing behind it.
        while (!isOver && arrived.TryDequeue(out var notice))
            Noticed?.Invoke(notice);

        if (isOver || parting is not { } reason)
            return;

        Dispose();
        Parted?.Invoke(reason);
    }

    public void Dispose()
    {
        isOver = true;
        transport.Dispose();
    }

    /// <summary>The port that this client sends from.</summary>
    internal int LocalPort => transport.Manager.LocalPort;

    internal void Send(ReadOnlySpan<byte> request, DeliveryMethod delivery)
    {
        if (isOver || server is null)
            return;

        if (secret is not { } known)
        {
            unsent.Enqueue((request.ToArray(), delivery));
            return;
        }

        outgoing.ResetWrittenCount();
        Secret.Write(known, outgoing.GetSpan(Secret.Length));
        outgoing.Advance(Secret.Length);
        outgoing.Write(request);
        server.Send(outgoing.WrittenSpan, delivery);
    }

    private static Parting Explain(DisconnectInfo details)
    {
        if (
            details.AdditionalData is { AvailableBytes: 1 } data
            && (Parting)data.GetByte() is var given
            && Enum.IsDefined(given)
        )
            return given;

        return details.Reason is DisconnectReason.Timeout or DisconnectReason.RemoteConnectionClose
            ? Parting.Lost
            : Parting.Unreachable;
    }

    private void Receive(ReadOnlySpan<byte> packet)
    {
        // Nothing that comes after a broken packet is believed.
        if (parting is not null)
            return;

        try
        {
            var notice = NoticeFormat.Read(packet);
            arrived.Enqueue(notice);
            if (notice is Notice.Welcome welcome && secret is null)
            {
                secret = welcome.Secret;
                while (unsent.TryDequeue(out var waiting))
                    Send(waiting.Request, waiting.Delivery);
            }
        }
        catch (ProtocolException)
        {
            parting ??= Parting.BrokeProtocol;
        }
    }
}
