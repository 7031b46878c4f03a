using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using LiteNetLib;
using LiteNetLib.Layers;

namespace Forecourt.Rooms;

/// <summary>A UDP endpoint as both sides set it up. It has no thread: nothing happens between calls of its owner.</summary>
internal sealed class Transport : IDisposable
{
    private const int ProtocolVersion = 2;

    // Enough for the longest list of rooms. A stranger cannot make us hold more for one message.
    private const int MostFragments = 16;

    private long lastSent = Stopwatch.GetTimestamp();

    static Transport() => NetDebug.Logger = new Silence();

    /// <param name="filter">What sees each datagram before the library does, and may drop it.</param>
    public Transport(TimeSpan patience, PacketLayerBase? filter = null)
    {
        Manager = new LiteNetManager(Events, filter)
        {
            AutoRecycle = true,
            IPv6Enabled = false,
            MaxFragmentsCount = MostFragments,
            MaxPacketPerManualReceive = 4096,
            DisconnectTimeout = (int)patience.TotalMilliseconds,
            PingInterval = (int)patience.TotalMilliseconds / 8,
        };
        Manager.ReconnectDelay = Manager.DisconnectTimeout / 2 / Manager.MaxConnectAttempts;
    }

    public static TimeSpan UsualPatience => TimeSpan.FromSeconds(10);

    public EventBasedLiteNetListener Events { get; } = new();
    public LiteNetManager Manager { get; }

    /// <summary>What a client must say to be let in.</summary>
    public static byte[] Greeting(string gameVersion) =>
        Encoding.UTF8.GetBytes($"forecourt/{ProtocolVersion}/{gameVersion}");

    public bool TryOpen(IPEndPoint local) =>
        local.AddressFamily == AddressFamily.InterNetwork
        && Manager.StartInManualMode(local.Address, IPAddress.IPv6Any, local.Port);

    public void Receive() => Manager.PollEvents();

    /// <summary>Sends what waits, repeats what was not acknowledged, and gives up on silent peers.</summary>
    public void Flush()
    {
        // Time in which we were stalled ourselves must not count as the other side's silence.
        double elapsed = Math.Min(Stopwatch.GetElapsedTime(lastSent).TotalMilliseconds, Manager.PingInterval);
        lastSent = Stopwatch.GetTimestamp();
        Manager.ManualUpdate((float)elapsed);
    }

    public void Dispose() => Manager.Stop(sendDisconnectMessages: true);

    // The library would print a line for each stray datagram.
    private sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string text, params object[] values) { }
    }
}
