using System.Diagnostics;
using System.Net;
using Forecourt.Rooms;

namespace Forecourt.Tests.Rooms;

/// <summary>A real server on loopback, and guests who remember all that it tells them.</summary>
public sealed class Gathering(TimeSpan? patience = null, int longestBacklog = 1000) : IDisposable
{
    private readonly List<Guest> guests = [];

    public RoomServer Server { get; } =
        RoomServer.TryStart(
            new ServerSettings
            {
                Address = new(IPAddress.Loopback, 0),
                Patience = patience ?? TimeSpan.FromSeconds(30),
                LongestBacklog = longestBacklog,
            }
        )!;

    public Guest Knock(string version = "1.2")
    {
        guests.Add(new Guest(this, new RoomClient(Server.Address, version, patience)));
        return guests[^1];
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
        Server.Dispose();
    }

    private T Await<T>(Func<T?> result)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed.TotalSeconds < 20; Thread.Sleep(1))
        {
            foreach (var guest in guests.Where(guest => !guest.IsFrozen))
                guest.Client.Poll();
            if (result() is { } found)
                return found;
        }
        throw new TimeoutException($"No {typeof(T)} came.");
    }

    public sealed class Guest
    {
        private readonly Gathering gathering;
        private readonly List<Notice> unread = [];
        private Parting? parting;

        public Guest(Gathering gathering, RoomClient client)
        {
            (this.gathering, Client) = (gathering, client);
            client.Noticed += unread.Add;
            client.Parted += reason => parting = reason;
        }

        public RoomClient Client { get; }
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
