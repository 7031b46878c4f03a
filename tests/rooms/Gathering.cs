using System.Diagnostics;
using System.Net;
using Forecourt.Harness.Rooms;
using Forecourt.Rooms;

namespace Forecourt.Tests.Rooms;

/// <summary>
/// A real server on loopback, guests who remember all that it tells them, each from an address of their own, and
/// intruders.
/// </summary>
public sealed class Gathering(TimeSpan? patience = null, int longestBacklog = 1000) : IDisposable
{
    private readonly List<Guest> guests = [];
    private readonly List<Intruder> intruders = [];

    public RoomServer Server { get; } =
        RoomServer.TryStart(
            new ServerSettings
            {
                Address = new(IPAddress.Loopback, 0),
                Patience = patience ?? TimeSpan.FromSeconds(30),
                LongestBacklog = longestBacklog,
            }
        )!;

    /// <summary>Where intruders come from, unless they are told otherwise.</summary>
    public static IPAddress Stranger { get; } = IPAddress.Loopback;

    public Guest Knock(string version = "1.2")
    {
        var household = new IPAddress([127, 0, 1, (byte)(guests.Count + 1)]);
        guests.Add(new Guest(this, new RoomClient(Server.Address, version, patience, household), household));
        return guests[^1];
    }

    /// <summary>An intruder, once the server has welcomed or refused them.</summary>
    public Intruder Intrude(IPAddress? from = null)
    {
        intruders.Add(new Intruder(Server.Address, from ?? Stranger));
        Await(() => intruders[^1] is { Welcomed: not null } or { IsDisconnected: true } ? intruders[^1] : null);
        return intruders[^1];
    }

    public Guest Arrive(params Request[] requests)
    {
        var guest = Knock();
        guest.Id = guest.Next<Notice.Welcome>().Player;
        Array.ForEach(requests, guest.Client.Send);
        return guest;
    }

    /// <summary>A guest in the room "Square", which the first one creates.</summary>
    public Guest Enter()
    {
        var guest = Arrive(guests.Count == 0 ? new Request.CreateRoom("Square", 15) : new Request.JoinRoom("Square"));
        guest.Next<Notice.RoomJoined>();
        return guest;
    }

    public void Dispose()
    {
        guests.ForEach(guest => guest.Client.Dispose());
        intruders.ForEach(intruder => intruder.Dispose());
        Server.Dispose();
    }

    /// <summary>Lets everyone hear and answer until there is a result.</summary>
    public T Await<T>(Func<T?> result)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed.TotalSeconds < 20; Thread.Sleep(1))
        {
            foreach (var guest in guests.Where(guest => !guest.IsFrozen))
                guest.Client.Poll();
            intruders.ForEach(intruder => intruder.Pump());
            if (result() is { } found)
                return found;
        }
        throw new TimeoutException($"No {typeof(T)} came.");
    }

    public void Wait(TimeSpan time)
    {
        var waited = Stopwatch.StartNew();
        Await(() => waited.Elapsed >= time ? "" : null);
    }

    public sealed class Guest
    {
        private readonly Gathering gathering;
        private readonly IPAddress household;
        private readonly List<Notice> unread = [];
        private Parting? parting;

        public Guest(Gathering gathering, RoomClient client, IPAddress household)
        {
            (this.gathering, Client, this.household) = (gathering, client, household);
            client.Noticed += unread.Add;
            client.Parted += reason => parting = reason;
        }

        public RoomClient Client { get; }

        /// <summary>Where the server knows this guest to be.</summary>
        public IPEndPoint Address => new(household, Client.LocalPort);

        /// <summary>What has come and not yet been taken by <see cref="Next{T}"/>.</summary>
        public IReadOnlyList<Notice> Unread => unread;
        public int Id { get; set; }

        /// <summary>A frozen guest neither sends nor hears, like one whose cable was pulled.</summary>
        public bool IsFrozen { get; set; }

        public T Next<T>(Func<T, bool>? matches = null)
            where T : Notice
        {
            var notice = gathering.Await(() => unread.OfType<T>().FirstOrDefault(matches ?? (_ => true)));
            unread.Remove(notice);
            return notice;
        }

        public Parting? Parting() => gathering.Await<Parting?>(() => parting);
    }
}
