using Forecourt.Content.Art.City;
using Forecourt.Content.Plan;
using Forecourt.Content.Scenes;

namespace Forecourt.Tests.Content.Scenes;

public sealed class OfficeRoomTests
{
    /// <summary>The gaps that a walker fits into but cannot move about in.</summary>
    private const float Squeeze = 0.5f;
    private const float Walkway = 0.9f;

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
