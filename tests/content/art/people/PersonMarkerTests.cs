/*
 * Moves the camera towards a buyer's arrow in steps from 12 m to 0.25 m and checks at each how
 * large the arrow looks and whether it stays beyond the near plane.
 */
using Forecourt.Content.Art.People;
using Game.Economy;
using Game.World;

namespace Forecourt.Tests.Content.Art.People;

public class PersonMarkerTests
{
    [Fact]
    public void The_arrow_over_a_buyer_never_fills_the_view_nor_meets_the_near_plane_as_the_camera_comes_close()
    {
        using var engine = new TestEngine(new RunOptions { Customise = Cast.Register });
        var eye = new SceneObject("Camera").With(new Camera());
        eye.Spawn();
        var person = Resources.Build("People/" + Resources.NamesIn("People/").First()).Spawn();
        person.Get<AI_manager>().ShowHelper();
        var arrow = person.AllBeneath<SteadyInView>().Single().Owner.Get<MeshView>();

        float farthest = 0;
        foreach (float distance in new[] { 12f, 6, 3, 1.5f, 0.8f, 0.4f, 0.25f })
        {
            // From eye height, a little aside, looking at the arrow as a player who walks up to the buyer would.
            var aim = arrow.Owner.Position;
            eye.Position = aim + Vector3.Normalize(new Vector3(0.3f, -0.35f, -1)) * distance;
            eye.Rotation = Quaternion.Facing(aim - eye.Position);
            // Time must pass after the camera has moved, so that the arrow can adapt before its
            // bounds are read.
            engine.Pass(0.05f);

            var bounds = arrow.WorldBounds;
            // The box's diagonal over its distance approximates the angle it fills: at 3 m the
            // limit of 0.1 allows a diagonal of 0.3 m.
            float across = bounds.Size.Length() / Vector3.Distance(eye.Position, bounds.Centre);
            Assert.InRange(across, 0, 0.1f);
            Assert.True(
                Nearest(bounds, eye.Position) > eye.Get<Camera>().Near,
                $"At {distance} m the arrow reaches the near plane."
            );
            farthest = Math.Max(farthest, across);
        }
        // An arrow shrunk to nothing would pass the checks above.
        Assert.True(farthest > 0.03f, "The arrow should still be seen from afar.");
    }

    /// <summary>
    /// Clamping gives the point of the box nearest to the given one; from inside the box the
    /// distance is 0.
    /// </summary>
    private static float Nearest(Bounds bounds, Vector3 point) =>
        Vector3.Distance(Vector3.Clamp(point, bounds.Min, bounds.Max), point);
}
