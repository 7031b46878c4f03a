using Forecourt.Rooms;

namespace Forecourt.Providers.Rooms;

/// <summary>Who is in the room, and the vehicle that each has there.</summary>
internal sealed class Attendance(IReadOnlyList<string> templates)
{
    private readonly Dictionary<int, RoomPlayer> players = [];
    private readonly Dictionary<int, SceneObject> vehicles = [];

    public RoomPlayer? Find(int id) => players.GetValueOrDefault(id);

    /// <summary>Notes a player's profile, and tells whether they are new here.</summary>
    public bool Admit(int id, bool isLocal, Profile profile)
    {
        bool isNew = players.Count < Limits.PlayersInRoom && players.TryAdd(id, new RoomPlayer(id, isLocal));
        if (Find(id) is { } player)
            (player.Nickname, player.Properties) = profile;
        return isNew;
    }

    /// <summary>Makes a player's one vehicle. A stranger names the template, so it must be one of those allowed.</summary>
    public Vehicle? Spawn(int id, string template, Motion motion)
    {
        if (Find(id) is not { } player || vehicles.ContainsKey(id) || !templates.Contains(template))
            return null;

        var made = vehicles[id] = Resources.Build(template).At(new Pose(motion.Position, motion.Rotation));
        var shared = made.Get<RoomVehicle>();
        shared.Player = player;
        if (!player.IsLocal)
            made.Add(new MotionFollower(shared.Vehicle, motion));
        made.Spawn();
        return shared.Vehicle;
    }

    public void Move(int id, Motion motion) => vehicles.GetValueOrDefault(id)?.Find<MotionFollower>()?.Hear(motion);

    public void Release(int id)
    {
        players.Remove(id);
        if (vehicles.Remove(id, out var vehicle))
            vehicle.Destroy();
    }

    public void Clear() => players.Keys.ToList().ForEach(Release);
}
