using Ambler;
using Forecourt.Content.Art.City;
using Forecourt.Content.Plan;
using Forecourt.Content.Scenes;

namespace Forecourt.Tests.Content.Scenes;

public sealed class OfficeRoomTests
{
    /// <summary>The gaps that a walker fits into but cannot move about in.</summary>
    private const float Squeeze = 0.5f;
    private const float Walkway = 0.9f;

    /// <summary>The walker's girth, how high he steps without noticing, and his view.</summary>
    private const float Radius = 0.3f;
    private const float Stride = 0.3f;
    private const float Near = 0.15f;
    private const float FieldOfView = 58;

    /// <summary>Points on the desk, as (right, up, forward) of it, and the side from which each is looked at.</summary>
    [Theory]
    [InlineData(0, 1.1f, -0.2f, 0, 2.8f)]
    [InlineData(1.1f, 0.78f, 0.45f, 60, 2.6f)]
    [InlineData(-1.45f, 0.5f, 0.85f, -90, 2)]
    [InlineData(0, 0.2f, 1, -10, 1.8f)]
    public void The_computer_is_offered_wherever_on_its_desk_the_player_looks(
        float right,
        float up,
        float forward,
        float from,
        float distance
    )
    {
        using var game = TestGame.InCity();
        var point = OfficePlan.Desk.ToWorld(new Vector3(right, up, forward));
        game.Approach(point, Spacing.Towards(OfficePlan.Desk.Rotation.Yaw + from, 1), distance);
        game.Step(2);
        Assert.True(game.Ui.computerPanel.openComputerButton.Owner.InPlay);
    }

    /// <summary>
    /// A walker who heads for the middle of the desk from any side, with a level look, has the computer on offer all the way in, up
    /// to where he stands pressed against the desk or the chair.
    /// </summary>
    [Fact]
    public void The_computer_is_offered_to_a_level_look_from_right_up_against_the_desk()
    {
        using var game = TestGame.InCity();
        var desk = OfficePlan.Desk.Position;
        List<string> faults = [];
        foreach (float yaw in Spacing.Round(16))
        {
            var start = desk + Spacing.Towards(yaw, 2.2f);
            if (!OfficePlan.Room.Grown(-0.4f).Contains(start))
                continue;
            game.StandAt(new Pose(start with { Y = 0.05f }, yaw + 180));
            game.Post(new InputEvent.KeyDown(Key.W));
            for (int frame = 0; frame < 75; frame++)
            {
                game.Player.playerObj.Get<AmblerMovement>().SetRotation = (desk - game.Player.PlayerPosition).Heading;
                game.Step();
                if (!game.Ui.computerPanel.openComputerButton.Owner.InPlay)
                {
                    faults.Add($"from {yaw}: not offered at {game.Player.PlayerPosition}");
                    break;
                }
            }
            game.Post(new InputEvent.KeyUp(Key.W));
            game.Step();
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Furniture_leaves_either_a_walkway_or_no_gap_at_all()
    {
        var room = OfficePlan.Room.Grown(0.5f);
        var inside = CityScenery
            .Obstacles.Where(solid => solid.Corners.All(corner => room.Contains(new Vector3(corner.X, 0, corner.Y))))
            .ToList();
        var tight =
            from a in inside.Index()
            from b in inside.Index()
            where a.Index < b.Index
            let gap = Gap(a.Item, b.Item)
            where gap > Squeeze && gap < Walkway
            select $"{Middle(a.Item)} and {Middle(b.Item)}: {gap:0.00} m";
        Assert.Empty(tight);
    }

    /// <summary>
    /// A walker set down in every clear spot of the room and sent off in every direction: he leaves only by the door,
    /// goes on wherever the way ahead is clear, and his eyes never come so close to anything solid that the near edge
    /// of the view cuts into it.
    /// </summary>
    [Fact]
    public void A_walker_goes_anywhere_in_the_room_but_through_what_stands_in_it()
    {
        using var game = TestGame.InCity();
        var room = OfficePlan.Room;
        var solids = CityScenery
            .Obstacles.Where(solid =>
                solid.Height > Stride && solid.Corners.Any(corner => room.Grown(1).Contains(Spatial(corner)))
            )
            .ToList();
        List<string> faults = [];
        for (float x = room.West + 0.5f; x < room.East; x += 0.5f)
        for (float z = room.South + 0.5f; z < room.North; z += 0.5f)
        {
            var start = new Vector2(x, z);
            if (solids.Any(solid => Distance(start, solid) < Radius + 0.05f || solid.Contains(start)))
                continue;
            foreach (float yaw in Spacing.Round(8))
            {
                var heading = OnPlan(Spacing.Towards(yaw, 1));
                game.StandAt(new Pose(x, 0.05f, z, yaw));
                if (Walk(game, solids) is { } fault)
                    faults.Add($"from {start} heading {yaw}: {fault}");
                var end = game.Player.PlayerPosition;
                bool clear = !solids.Any(solid =>
                    Enumerable.Range(0, 7).Any(step => Distance(start + heading * (step / 10f), solid) < Radius + 0.05f)
                );
                if (clear && Vector2.Distance(OnPlan(end), start) < 0.5f)
                    faults.Add($"from {start} heading {yaw}: held at {OnPlan(end)}");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Holds W for a second and a half, or until the walker is out of the door.</summary>
    private static string? Walk(TestGame game, List<Footprint> solids)
    {
        var room = OfficePlan.Room;
        game.Post(new InputEvent.KeyDown(Key.W));
        try
        {
            for (int frame = 0; frame < 75; frame++)
            {
                game.Step();
                var feet = game.Player.PlayerPosition;
                if (!room.Contains(feet) && Vector2.Distance(OnPlan(feet), OnPlan(OfficePlan.Door)) < 1.2f)
                    return null;
                if (!room.Contains(feet))
                    return $"out at {OnPlan(feet)}";
                var eyes = game.Player.playerCamera.Owner;
                foreach (var corner in NearPlane(eyes.Position, eyes.Rotation))
                    if (solids.Any(solid => Hides(solid, corner)))
                        return $"the view cuts into a solid at {corner}";
            }
            return null;
        }
        finally
        {
            game.Post(new InputEvent.KeyUp(Key.W));
            game.Step();
        }
    }

    private static IEnumerable<Vector3> NearPlane(Vector3 eyes, Quaternion rotation)
    {
        const float Aspect = 16 / 9f;
        float up = Near * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        foreach (int across in new[] { -1, 1 })
        foreach (int down in new[] { -1, 1 })
            yield return eyes + rotation.Turn(new Vector3(across * up * Aspect, down * up, Near));
    }

    private static bool Hides(Footprint solid, Vector3 point) =>
        point.Y < solid.Height && solid.Contains(OnPlan(point));

    private static Vector2 OnPlan(Vector3 point) => new(point.X, point.Z);

    private static Vector3 Spatial(Vector2 point) => new(point.X, 0, point.Y);

    private static Vector2 Middle(Footprint solid) => solid.Corners.Aggregate((a, b) => a + b) / solid.Corners.Length;

    private static float Gap(Footprint a, Footprint b) =>
        MathF.Min(Edges(a).Min(point => Distance(point, b)), Edges(b).Min(point => Distance(point, a)));

    private static IEnumerable<Vector2> Edges(Footprint solid) =>
        from edge in solid.Corners.Zip([.. solid.Corners.Skip(1), solid.Corners[0]])
        from step in Enumerable.Range(0, 50)
        select Vector2.Lerp(edge.First, edge.Second, step / 50f);

    private static float Distance(Vector2 point, Footprint solid) =>
        solid
            .Corners.Zip([.. solid.Corners.Skip(1), solid.Corners[0]])
            .Min(edge =>
            {
                var along = edge.Second - edge.First;
                float share = Math.Clamp(Vector2.Dot(point - edge.First, along) / along.LengthSquared(), 0, 1);
                return Vector2.Distance(point, edge.First + along * share);
            });
}
