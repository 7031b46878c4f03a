/*
 * Runs the session with a room server, from the search for its address to the end of the
 * connection. Connect starts the search and a persistent poller; each frame Poll dials if the
 * search has ended, then polls the client, which passes its notices to Hear. Requests go out
 * through the client and are dropped while there is none, and their outcome comes back later as
 * events. End returns everything to the disconnected state, whoever caused it.
 */
using System.Net;
using System.Security.Cryptography;
using Forecourt.Rooms;

namespace Forecourt.Providers.Rooms;

/// <summary>The room service, as a client of our own room server.</summary>
/// <param name="secrets">For the server that the game may run itself.</param>
public sealed partial class ServerRooms(Configuration configuration, RandomNumberGenerator secrets)
    : IRoomService,
        IDisposable
{
    private readonly ServerFinder finder = new(configuration, secrets);
    private Attendance attendance = new([]);
    private Task<IPEndPoint?>? search;
    private RoomClient? client;
    private SceneObject? poller;
    private string version = "";
    private int? localId;

    public event Action<Disconnection>? Disconnected;

    public bool IsConnected => localId is not null;
    public string Region { get; private set; } = "";
    public int PlayersOnline { get; private set; }
    public string? Room { get; private set; }

    public void Connect(string gameVersion, params IReadOnlyList<string> templates)
    {
        // The poller lives from Connect to End, so a second call in between is ignored and keeps
        // the first version and templates.
        if (poller is not null)
            return;

        (version, attendance) = (gameVersion, new Attendance(templates));
        search = finder.Find(gameVersion);
        poller = new SceneObject("Room service").With(new Poller(Poll)).MakePersistent();
    }

    /// <summary>
    /// Also abandons a search still under way: End forgets the task, so its result is never
    /// dialled. Disconnected is raised even if no connection had been made.
    /// </summary>
    public void Disconnect() => End(Disconnection.Requested);

    public void JoinLobby() => client?.Send(new Request.JoinLobby());

    public void Introduce(string nickname, IReadOnlyDictionary<string, string> properties)
    {
        var fitted = properties.ToDictionary(
            entry => entry.Key,
            entry => Limits.Fit(entry.Value, Limits.PropertyLength)
        );
        client?.Send(new Request.SetProfile(new Profile(Names.Clean(nickname), fitted)));
    }

    public void CreateRoom(string name, int capacity) =>
        client?.Send(new Request.CreateRoom(Names.Clean(name), capacity));

    public void JoinRoom(string name) => client?.Send(new Request.JoinRoom(Names.Clean(name)));

    public void LeaveRoom() => client?.Send(new Request.LeaveRoom());

    public void Spawn(string template, Pose pose)
    {
        if (client is not { } server || localId is not { } id)
            return;

        var motion = new Motion((float)Clock.RealTime, pose.Position, pose.Rotation, Velocity: default, Steering: 0);
        // The vehicle is made here first, and if there is none the server is not told of it.
        if (attendance.Spawn(id, template, motion) is not { } vehicle)
            return;

        server.Send(new Request.Spawn(template, motion));
        // The lambda holds server rather than the client field, so a sender that outlives End
        // reaches its own disposed client, which ignores the motion, and never a later connection.
        vehicle.Owner.Add(new MotionSender(vehicle, moved => server.Send(new Request.Move(moved))));
    }

    public void Call(string method, string argument) =>
        client?.Send(new Request.Call(method, Limits.Fit(argument, Limits.MessageLength)));

    public void Dispose()
    {
        client?.Dispose();
        finder.Dispose();
    }

    private void Poll()
    {
        // The task may finish on another thread, so it is only looked at here, once a frame. Being
        // complete, its Result does not block, and clearing search first makes sure it is dialled
        // once.
        if (search is { IsCompleted: true } finished)
        {
            search = null;
            Dial(finished.Result);
        }
        client?.Poll();
    }

    private void Dial(IPEndPoint? address)
    {
        if (address is null)
        {
            End(Disconnection.Unreachable);
            return;
        }

        client = new RoomClient(address, version);
        // Subscribing after construction misses nothing, because the client raises events only
        // within Poll, even when it could not connect.
        client.Noticed += Hear;
        client.Parted += parting => End(Translate(parting));
    }

    private void End(Disconnection reason)
    {
        client?.Dispose();
        poller?.Destroy();
        (client, poller, search, localId) = (null, null, null, null);
        (Region, PlayersOnline, Room) = ("", 0, null);
        attendance.Clear();
        // Raised last, with the state already reset, so a handler may call Connect at once.
        Disconnected?.Invoke(reason);
    }

    private sealed class Poller(Action poll) : Component
    {
        protected override void OnFrame() => poll();
    }
}
