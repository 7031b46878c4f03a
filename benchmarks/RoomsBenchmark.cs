using System.Diagnostics;
using System.Net;
using Forecourt.Rooms;

namespace Forecourt.Benchmarks;

/// <summary>A full house on loopback: the real server in a process of its own, and every player sending a car.</summary>
public static class RoomsBenchmark
{
    private const int Rooms = 40;
    private const int Players = Rooms * Limits.PlayersInRoom;
    private const float SendInterval = 0.1f;
    private const float WarmUpSeconds = 3;
    private const float MeasuredSeconds = 10;

    public static IEnumerable<Figure> Run()
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Forecourt.Server.dll");
        using var server = Process.Start(
            new ProcessStartInfo("dotnet", [program, "--port", "0"]) { RedirectStandardOutput = true }
        )!;
        try
        {
            return Measure(server, IPEndPoint.Parse(server.StandardOutput.ReadLine()!.Split(' ')[^1]));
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
            drivers.Add(new Driver(address, $"Room {room}", founds: drivers.Count % Limits.PlayersInRoom == 0, clock));
            DriveUntil(() =>
                drivers[^1].IsInRoom || (clock.Elapsed.TotalMinutes > 1 ? throw new TimeoutException() : false)
            );
        }
        DriveFor(WarmUpSeconds);

        var delays = new Samples(expected: 1_000_000);
        var busyBefore = server.TotalProcessorTime;
        drivers.ForEach(driver => driver.Delays = delays);
        DriveFor(MeasuredSeconds);
        server.Refresh();
        drivers.ForEach(driver => driver.Client.Dispose());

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

        public Driver(IPEndPoint address, string room, bool founds, Stopwatch clock)
        {
            this.clock = clock;
            Client = new RoomClient(address, new ServerSettings().GameVersion);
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
                    Client.Send(new Request.Spawn("Car", Motion));
                    (IsInRoom, nextSend) = (true, Now);
                    break;
                case Notice.Moved moved:
                    foreach (var (_, motion) in moved.Motions.Where(move => move.Owner != id))
                        Delays?.Add((Now - motion.Time) * 1000);
                    break;
            }
        }
    }
}
