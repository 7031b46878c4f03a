using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Forecourt.Harness.Rooms;

/// <summary>
/// A stranger's client, written from the datagrams alone: it speaks the network library's framing and the room
/// requests byte by byte, and keeps to their rules only as far as it chooses. It sends every request unreliably, and
/// acknowledges what it is sent only while <see cref="Acknowledges"/>.
/// </summary>
public sealed class Intruder : IDisposable
{
    // The network library's kinds of datagram, in its first byte's low five bits; the next two are the connection's.
    private const byte Unreliable = 0,
        Channeled = 1,
        ReliableMerged = 2,
        Acknowledgement = 3,
        Ping = 4,
        Pong = 5;
    private const byte ConnectRequest = 6,
        ConnectAccept = 7,
        Disconnect = 8,
        Merged = 13,
        PeerNotFound = 15;
    private const int LibraryProtocol = 13;
    private const byte OrderedChannel = 2;
    private const int Window = 64;

    // The room protocol's kinds of request and of notice.
    private const byte JoinLobby = 0,
        SetProfile = 1,
        CreateRoom = 2,
        JoinRoom = 3,
        LeaveRoom = 4,
        Call = 7;
    private const byte Welcome = 0,
        RoomList = 2,
        Refused = 4,
        RoomJoined = 5,
        PlayerPresent = 7,
        Called = 11;

    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
    private readonly IPEndPoint server;
    private readonly byte[] received = new byte[2048];
    private readonly bool[] acknowledged = new bool[Window];
    private readonly long connectionTime = DateTime.UtcNow.Ticks;
    private int windowStart;
    private byte connection;
    private bool isClosed;

    public Intruder(IPEndPoint server, IPAddress from, string gameVersion = "1.2")
    {
        this.server = server;
        socket.Bind(new IPEndPoint(from, 0));
        socket.Blocking = false;

        socket.SendTo(Connecting(server, connectionTime, gameVersion), server);
    }

    public bool Acknowledges { get; set; } = true;

    /// <summary>What the welcome said, once it has come.</summary>
    public (int Player, ulong Secret)? Welcomed { get; private set; }

    public bool IsDisconnected { get; private set; }
    public int Datagrams { get; private set; }
    public List<(int Sender, string Argument)> Heard { get; } = [];
    public List<byte> Refusals { get; } = [];
    public List<string> Listed { get; private set; } = [];
    public Dictionary<int, string> Nicknames { get; } = [];
    public string? Room { get; private set; }

    public int Port => ((IPEndPoint)socket.LocalEndPoint!).Port;

    /// <summary>Hands a datagram to the server as though it came from somebody else's address and port.</summary>
    public static void Forge(IPEndPoint from, IPEndPoint to, ReadOnlySpan<byte> payload)
    {
        using var raw = new Socket(AddressFamily.InterNetwork, SocketType.Raw, ProtocolType.Raw);
        var datagram = new byte[20 + 8 + payload.Length];
        datagram[0] = 0x45;
        BinaryPrimitives.WriteUInt16BigEndian(datagram.AsSpan(2), (ushort)datagram.Length);
        (datagram[8], datagram[9]) = (64, (byte)ProtocolType.Udp);
        from.Address.GetAddressBytes().CopyTo(datagram, 12);
        to.Address.GetAddressBytes().CopyTo(datagram, 16);
        BinaryPrimitives.WriteUInt16BigEndian(datagram.AsSpan(20), (ushort)from.Port);
        BinaryPrimitives.WriteUInt16BigEndian(datagram.AsSpan(22), (ushort)to.Port);
        BinaryPrimitives.WriteUInt16BigEndian(datagram.AsSpan(24), (ushort)(8 + payload.Length));
        payload.CopyTo(datagram.AsSpan(28));
        raw.SendTo(datagram, to);
    }

    /// <summary>The library's request to connect, as a client first asking at the given time sends it.</summary>
    public static byte[] Connecting(IPEndPoint server, long time, string gameVersion = "1.2")
    {
        byte[] greeting = Encoding.UTF8.GetBytes($"forecourt/2/{gameVersion}");
        var request = new byte[18 + 16 + greeting.Length];
        request[0] = ConnectRequest;
        BinaryPrimitives.WriteInt32LittleEndian(request.AsSpan(1), LibraryProtocol);
        BinaryPrimitives.WriteInt64LittleEndian(request.AsSpan(5), time);
        request[17] = 16;
        server.Serialize().Buffer.Span[..16].CopyTo(request.AsSpan(18));
        greeting.CopyTo(request.AsSpan(34));
        return request;
    }

    /// <summary>What the library sends to say that it does not know the other side.</summary>
    public static byte[] Unknowing => [PeerNotFound, 1];

    /// <summary>A request as it goes unreliably on the given connection number, after whatever secret is given.</summary>
    public static byte[] Datagram(byte connection, ReadOnlySpan<byte> secret, ReadOnlySpan<byte> request) =>
        [(byte)(Unreliable | connection << 5), .. secret, .. request];

    public static byte[] Saying(string text) => [Call, .. Text("RPC_SendMessage"), .. Text(text)];

    public static byte[] Naming(string nickname) => [SetProfile, .. Text(nickname), 0];

    public static byte[] Creating(string room) => [CreateRoom, .. Text(room), 15];

    public static byte[] Joining(string room) => [JoinRoom, .. Text(room)];

    public static byte[] Browsing => [JoinLobby];

    public static byte[] Leaving => [LeaveRoom];

    /// <summary>Sends a request with this client's own secret.</summary>
    public void Send(byte[] request)
    {
        Span<byte> secret = stackalloc byte[sizeof(ulong)];
        BinaryPrimitives.WriteUInt64LittleEndian(secret, Welcomed?.Secret ?? 0);
        socket.SendTo(Datagram(connection, secret, request), server);
    }

    /// <summary>Reads all that has come, and answers as far as it chooses.</summary>
    public void Pump()
    {
        while (!isClosed && !IsDisconnected && socket.Available > 0)
        {
            int length = socket.Receive(received);
            Datagrams++;
            Read(received.AsSpan(0, length));
        }
    }

    /// <summary>Says goodbye, as one who means to come straight back would.</summary>
    public void Dispose()
    {
        if (!isClosed && !IsDisconnected)
        {
            byte[] goodbye = new byte[9];
            goodbye[0] = (byte)(Disconnect | connection << 5);
            BinaryPrimitives.WriteInt64LittleEndian(goodbye.AsSpan(1), connectionTime);
            socket.SendTo(goodbye, server);
        }
        isClosed = true;
        socket.Dispose();
    }

    private static byte[] Text(string text) =>
        [.. BitConverter.GetBytes(Encoding.UTF8.GetByteCount(text)), .. Encoding.UTF8.GetBytes(text)];

    private void Read(ReadOnlySpan<byte> datagram)
    {
        if (datagram.IsEmpty)
            return;

        switch (datagram[0] & 0x1F)
        {
            case ConnectAccept when datagram.Length == 15:
                connection = datagram[9];
                break;
            case Merged:
                Unpack(datagram[1..], Read);
                break;
            case Ping:
                byte[] pong = new byte[11];
                pong[0] = (byte)(Pong | connection << 5);
                datagram.Slice(1, 2).CopyTo(pong.AsSpan(1));
                BinaryPrimitives.WriteInt64LittleEndian(pong.AsSpan(3), DateTime.UtcNow.Ticks);
                socket.SendTo(pong, server);
                break;
            case Disconnect:
                IsDisconnected = true;
                break;
            case Channeled or ReliableMerged when datagram.Length >= 4 && (datagram[0] & 0x80) == 0:
                ReadChanneled(datagram);
                break;
        }
    }

    private void ReadChanneled(ReadOnlySpan<byte> datagram)
    {
        int sequence = BinaryPrimitives.ReadUInt16LittleEndian(datagram[1..]);
        if (datagram[3] == OrderedChannel && !Acknowledge(sequence))
            return;

        if ((datagram[0] & 0x1F) == Channeled)
            Hear(datagram[4..]);
        else
            Unpack(datagram[4..], Hear);
    }

    /// <summary>Reads each of the parts that the library packed together, each after its length.</summary>
    private static void Unpack(ReadOnlySpan<byte> parts, Part read)
    {
        while (parts.Length > 2)
        {
            int length = BinaryPrimitives.ReadUInt16LittleEndian(parts);
            if (length == 0 || length > parts.Length - 2)
                return;
            read(parts.Slice(2, length));
            parts = parts[(2 + length)..];
        }
    }

    /// <summary>Tells the server what has come, as the library's receiving window does, and whether this is new.</summary>
    private bool Acknowledge(int sequence)
    {
        if (!Acknowledges)
            return false;

        int ahead = (sequence - windowStart + 32768) % 32768;
        if (ahead >= 32768 / 2)
            return false;
        for (; ahead >= Window; ahead--, windowStart = (windowStart + 1) % 32768)
            acknowledged[windowStart % Window] = false;

        bool isNew = !acknowledged[sequence % Window];
        acknowledged[sequence % Window] = true;

        var acknowledgement = new byte[4 + Window / 8 + 1];
        acknowledgement[0] = (byte)(Acknowledgement | connection << 5);
        BinaryPrimitives.WriteUInt16LittleEndian(acknowledgement.AsSpan(1), (ushort)windowStart);
        acknowledgement[3] = OrderedChannel;
        for (int slot = 0; slot < Window; slot++)
            if (acknowledged[slot])
                acknowledgement[4 + slot / 8] |= (byte)(1 << (slot % 8));
        socket.SendTo(acknowledgement, server);
        return isNew;
    }

    private void Hear(ReadOnlySpan<byte> notice)
    {
        var reader = new Reader(notice[1..]);
        switch (notice[0])
        {
            case Welcome:
                (int player, _) = (reader.Number(), reader.Text());
                Welcomed = (player, reader.Secret());
                break;
            case Refused:
                Refusals.Add(reader.Byte());
                break;
            case RoomList:
                Listed = [];
                for (int count = reader.Byte(); Listed.Count < count; )
                    Listed.Add(reader.Summary());
                break;
            case RoomJoined:
                Room = reader.Text();
                break;
            case PlayerPresent:
                Nicknames[reader.Number()] = reader.Text();
                break;
            case Called:
                (int sender, _) = (reader.Number(), reader.Text());
                Heard.Add((sender, reader.Text()));
                break;
        }
    }

    private delegate void Part(ReadOnlySpan<byte> part);

    private ref struct Reader(ReadOnlySpan<byte> notice)
    {
        private ReadOnlySpan<byte> rest = notice;

        public byte Byte() => Take(1)[0];

        public int Number() => BinaryPrimitives.ReadInt32LittleEndian(Take(4));

        public ulong Secret() => BinaryPrimitives.ReadUInt64LittleEndian(Take(8));

        public string Text() => Encoding.UTF8.GetString(Take(Number()));

        public string Summary()
        {
            string name = Text();
            Take(2);
            return name;
        }

        private ReadOnlySpan<byte> Take(int count)
        {
            var taken = rest[..count];
            rest = rest[count..];
            return taken;
        }
    }
}
