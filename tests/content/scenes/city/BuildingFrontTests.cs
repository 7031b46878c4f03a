using Forecourt.Content.Art.City;
using Forecourt.Content.Scenes;

namespace Forecourt.Tests.Content.Scenes;

/// <summary>A walker who heads into what is drawn as solid is stopped by it, at its face.</summary>
public sealed class BuildingFrontTests : IDisposable
{
    private const float Radius = 0.3f;

    private readonly TestGame game = TestGame.InCity();

    public BuildingFrontTests() => OfficeScenery.Showroom.Build().Spawn();

    public void Dispose() => game.Dispose();

    /// <summary>Each is approached square on, from a few steps off; the face is how far ahead the front is drawn.</summary>
    [Theory]
    [InlineData("the office's south glass", 389, 81, 0, 2.9f)]
    [InlineData("the office's west glass", 380, 89, 90, 2.9f)]
    [InlineData("the office's north glass", 386, 97, 180, 2.875f)]
    [InlineData("the office's north glass, from within", 386.5f, 91.5f, 0, 2.375f)]
    [InlineData("the office's west glass, from within", 386, 91.5f, -90, 2.875f)]
    [InlineData("the office's south glass, from within", 385.5f, 86.5f, 180, 2.375f)]
    [InlineData("the showroom's side glass", 360, 110, -90, 3)]
    [InlineData("a shop window on the high street", 346, 53, 180, 2.8f)]
    [InlineData("the glass end of a bus shelter", 388, 68.75f, -90, 1.73f)]
    [InlineData("the glass back of a bus shelter", 383, 72.5f, 180, 2.7f)]
    [InlineData("a post of the forecourt's standing sign", 402, 107.76f, 90, 2.54f)]
    [InlineData("a shrub before the office", 393.75f, 77.5f, 0, 2.224f)]
    [InlineData("a cypress by the park's avenue", 260, 237, -90, 4.76f)]
    public void A_walker_is_stopped_at_the_face_of(string what, float x, float z, float yaw, float face)
    {
        var start = new Pose(x, 0.2f, z, yaw);
        game.StandAt(start);
        game.Hold(2, Key.W);

        var walked = game.Player.playerObj.Position - start.Position;
        float ahead = Vector3.Dot(walked.Flat, start.ToWorld(Vector3.Forward) - start.Position);
        Assert.True(ahead is > 1 && ahead <= face - Radius + 0.02f, $"Stopped {face - ahead:0.00} m short of {what}.");
        Assert.True(ahead >= face - Radius - 0.15f, $"Stopped {face - ahead:0.00} m short of {what}.");
    }

    /// <summary>
    /// Each is approached square on, in line with the nearest display: on the long front of a row of shops, and at the
    /// corner shop at its end. Nearer than a metre, the display's paint shows its pixels.
    /// </summary>
    [Theory]
    [InlineData("the high street's front", 346, 53, 180)]
    [InlineData("the end of a row on the high street", 327, 44, 90)]
    public void A_walker_at_a_shop_window_stays_a_metre_from_its_display(string where, float x, float z, float yaw)
    {
        var approach = new Pose(x, 0.2f, z, yaw);
        var ahead = approach.ToWorld(Vector3.Forward) - approach.Position;
        var display = PointsOnDisplaysBefore(approach)
            .MinBy(point => Vector3.Cross(point - approach.Position, ahead).Length());
        var start = display - ahead * Vector3.Dot(display - approach.Position, ahead);
        game.StandAt(new Pose(start with { Y = 0.2f }, yaw));
        game.Hold(2, Key.W);

        float distance = Vector3.Dot(display - game.Player.playerCamera.Owner.Position, ahead);
        Assert.True(distance >= 1, $"At {where}, the eye came {distance:0.00} m from a display.");
    }

    /// <summary>A point on each triangle of the shop displays that face someone standing here, a few steps ahead.</summary>
    private static IEnumerable<Vector3> PointsOnDisplaysBefore(Pose place)
    {
        var ahead = place.ToWorld(Vector3.Forward) - place.Position;
        foreach (var view in Stage.Current.Root.AllBeneath<MeshView>())
        {
            if (view.Material != Batches.Fittings.Material || view.Mesh.Bounds.DistanceTo(place.Position) > 8)
                continue;

            var triangles = view.Mesh.Read();
            for (int first = 0; first < triangles.Indices.Length; first += 3)
            {
                var corners = triangles.Indices.Slice(first, 3).ToArray().Select(index => triangles.Vertices[index]);
                var middle = corners.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position / 3);
                bool facesPlace = Vector3.Dot(corners.First().Normal, ahead) < -0.9f;
                // Above the stall riser and below the fascia, where a door would stand on the ground.
                bool isAtDisplayHeight = corners.All(corner => corner.Position.Y is > 0.4f and < 3.3f);
                float along = Vector3.Dot(middle - place.Position, ahead);
                if (
                    facesPlace
                    && isAtDisplayHeight
                    && along is > 0 and < 6
                    && Vector3.Distance(middle, place.Position) < 8
                )
                    yield return middle;
            }
        }
    }
}
