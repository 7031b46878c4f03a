/*
 * Starts the server as a child process and runs two measurements against it in turn: moves in full
 * rooms, then chat in one room under a flood. In both, a single loop goes round the clients, and
 * Driver answers what the server sends: a welcome with a request for a room, the entry with a car.
 * Moves and chat lines carry the time of sending, read from a stopwatch that the drivers of a
 * measurement share, so the receiver gets the delay by subtraction. The number of delays kept also
 * tells how much arrived.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;
using Forecourt.Harness.Rooms;
using Forecourt.Rooms;

namespace Forecourt.Benchmarks;

/// <summary>
/// A full house on loopback: the real server in a process of its own, and every player sending a car, each from an
/// address of their own. Then a room that chats while a stranger floods it, reconnecting each time that he is dropped.
/// </summary>
public static class RoomsBenchmark
{
    private const int Rooms = 40;
    private const int Players = Rooms * Limits.PlayersInRoom;
    private const float SendInterval = 0.1f;
    private const float WarmUpSeconds = 3;
    private const float MeasuredSeconds = 10;

    private const float ChatInterval = 1;
    private const int FloodLines = 30;
    private const int FloodRequests = 400;

    public static IEnumerable<Figure> Run()
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Forecourt.Server.dll");
        // Port 0 lets the system choose a free port, so the address has to be learnt from the
        // server's output.
        using var server = Process.Start(
            new ProcessStartInfo("dotnet", [program, "--port", "0"]) { RedirectStandardOutput = true }
        )!;
        try
        {
            // Blocks until the server prints its first line, whose last word must be the address
            // with its port.
            var address = IPEndPoint.Parse(server.StandardOutput.ReadLine()!.Split(' ')[^1]);
            // Both arrays are filled before the finally block kills the server.
            return [.. Measure(server, address), .. MeasureFlood(address)];
        }
        finally
        {
            server.Kill();
        }
    }

    private static Figure[] Measure(Process server, IPEndPoint address)
    {
        var clock = Stopwatch.StartNew();
        List<Driver> drivers = [];
        while (drivers.Count < Players)
        {
            int room = drivers.Count / Limits.PlayersInRoom;
            drivers.Add(
                new Driver(
                    address,
                    $"Room {room}",
                    founds: drivers.Count % Limits.PlayersInRoom == 0,
                    clock,
                    drivers.Count
                )
            );
            // Players enter one at a time, so a room's founder is in it before anyone asks to
            // join. Those already in keep sending meanwhile. The minute runs from the start of the
            // clock and covers all the entries together.
            DriveUntil(() =>
                drivers[^1].IsInRoom || (clock.Elapsed.TotalMinutes > 1 ? throw new TimeoutException() : false)
            );
        }
        DriveFor(WarmUpSeconds);

        var delays = new Samples(expected: 1_000_000);
        var busyBefore = server.TotalProcessorTime;
        // Delays are kept only from here on, which leaves out entry and warm-up.
        drivers.ForEach(driver => driver.Delays = delays);
        DriveFor(MeasuredSeconds);
        // Process keeps values it has read, so they are dropped before the closing figures are
        // taken.
        server.Refresh();
        drivers.ForEach(driver => driver.Client.Dispose());

        // Each player sends 10 / 0.1 = 100 moves, and each move should reach everyone else in the
        // room. Moves under way when the period begins can lift the count above this, so the loss
        // is held at zero or more.
        const float expected = Players * (Limits.PlayersInRoom - 1) * MeasuredSeconds / SendInterval;
        return
        [
            new($"rooms: delivery to {Players} players, 99th percentile", delays.Percentile(99), 60, "ms"),
            new("rooms: moves that never arrived", Math.Max(0, 100 * (1 - delays.Count / expected)), 1, "%"),
            new(
                "rooms: server's processor time",
                (server.TotalProcessorTime - busyBefore).TotalSeconds / MeasuredSeconds,
                2,
                "cores"
            ),
            new("rooms: server's peak memory", server.PeakWorkingSet64 / 1e6, 200, "MB"),
        ];

        void DriveFor(float seconds)
        {
            double end = clock.Elapsed.TotalSeconds + seconds;
            DriveUntil(() => clock.Elapsed.TotalSeconds >= end);
        }

        void DriveUntil(Func<bool> done)
        {
            while (!done())
                drivers.ForEach(driver => driver.Drive());
        }
    }

    private sealed class Driver
    {
        private readonly Stopwatch clock;
        private float nextSend;
        private int id;

        public Driver(IPEndPoint address, string room, bool founds, Stopwatch clock, int household)
        {
            this.clock = clock;
            Client = new RoomClient(address, new ServerSettings().GameVersion, local: Household(household));
            // The entry request is built for every notice but sent only on the welcome.
            Client.Noticed += notice =>
                Hear(notice, founds ? new Request.CreateRoom(room, Limits.PlayersInRoom) : new Request.JoinRoom(room));
        }

        public RoomClient Client { get; }
        public bool IsInRoom { get; private set; }
        public Samples? Delays { get; set; }

        private float Now => (float)clock.Elapsed.TotalSeconds;
        private Motion Motion => new(Now, new Vector3(Now, 0, id), Quaternion.Identity, Vector3.UnitX, 0);

        public void Drive()
        {
            if (IsInRoom && Now >= nextSend)
            {
                Client.Send(new Request.Move(Motion));
                // Counts from the due time, not from now, so lateness does not lower the rate: a
                // move due at 5.0 and sent at 5.03 is followed by one due at 5.1.
                nextSend += SendInterval;
            }
            Client.Poll();
        }

        private void Hear(Notice notice, Request entry)
        {
            switch (notice)
            {
                case Notice.Welcome welcome:
                    id = welcome.Player;
                    Client.Send(entry);
                    break;
                case Notice.RoomJoined:
                    // Sending is due from now. If nextSend stayed at zero, a move would go out on
                    // every round until it had caught up with the clock.
                    Client.Send(new Request.Spawn("Car", Motion));
                    (IsInRoom, nextSend) = (true, Now);
                    break;
                case Notice.Moved moved:
                    // A driver's own moves are left out, to match the expected count, which takes
                    // one less than the room's size.
                    foreach (var (_, motion) in moved.Motions.Where(move => move.Owner != id))
                        Delays?.Add((Now - motion.Time) * 1000);
                    break;
                case Notice.Called { Method: "Say" } called:
                    // The text of a line is the time it was said. Unlike moves, a speaker's own
                    // lines are counted too.
                    Delays?.Add((Now - float.Parse(called.Argument, CultureInfo.InvariantCulture)) * 1000);
                    break;
            }
        }

        public int Said { get; private set; }

        /// <summary>Says a line now and then: when it was said.</summary>
        public void Chat()
        {
            if (IsInRoom && Now >= nextSend)
            {
                Client.Send(new Request.Call("Say", Now.ToString("R", CultureInfo.InvariantCulture)));
                (nextSend, Said) = (Now + ChatInterval, Said + 1);
            }
            Client.Poll();
        }
    }

    private static IPAddress Household(int number) => new([127, 1, (byte)(number / 250), (byte)(1 + number % 250)]);

    /// <summary>
    /// A room of honest players says a line a second each, while one address floods it: each connection says all it can
    /// and sends far more requests than it may, is dropped, and connects again.
    /// </summary>
    private static Figure[] MeasureFlood(IPEndPoint address)
    {
        var clock = Stopwatch.StartNew();
        List<Driver> chatters = [];
        // One place is left free for the stranger.
        while (chatters.Count < Limits.PlayersInRoom - 1)
        {
            // Numbering goes on after the players of the first measurement, so no address is used
            // twice.
            chatters.Add(new Driver(address, "Chat", founds: chatters.Count == 0, clock, Players + chatters.Count));
            while (!chatters[^1].IsInRoom)
                chatters.ForEach(chatter => chatter.Client.Poll());
        }

        var heard = new Samples(expected: 10_000);
        chatters.ForEach(chatter => chatter.Delays = heard);
        int connections = 0;
        Intruder? stranger = null;
        for (double end = clock.Elapsed.TotalSeconds + MeasuredSeconds; clock.Elapsed.TotalSeconds < end; )
        {
            if (stranger is null || stranger.IsDisconnected)
            {
                stranger?.Dispose();
                stranger = new Intruder(address, IPAddress.Loopback);
                connections++;
            }
            else if (stranger.Welcomed is not null && stranger.Room is null)
            {
                // Sent in one go without waiting for the entry, and again on each round while Room
                // is null and he is still connected.
                stranger.Send(Intruder.Joining("Chat"));
                for (int line = 0; line < FloodLines; line++)
                    stranger.Send(Intruder.Saying("Cheap cars here"));
                for (int request = 0; request < FloodRequests; request++)
                    stranger.Send(Intruder.Browsing);
            }
            stranger.Pump();
            chatters.ForEach(chatter => chatter.Chat());
        }

        // What was said in the last moment may still be on its way.
        for (var settle = Stopwatch.StartNew(); settle.Elapsed.TotalSeconds < 1; )
            chatters.ForEach(chatter => chatter.Client.Poll());
        stranger?.Dispose();
        chatters.ForEach(chatter => chatter.Client.Dispose());

        // Every chatter should hear every line, their own included: three chatters with ten lines
        // each make 30 * 3 = 90.
        int expected = chatters.Sum(chatter => chatter.Said) * chatters.Count;
        return
        [
            new(
                $"rooms: chat under a flood of {connections} connections, 99th percentile",
                heard.Percentile(99),
                60,
                "ms"
            ),
            new("rooms: chat lines lost under the flood", expected - heard.Count, 0, "lines"),
        ];
    }
}
