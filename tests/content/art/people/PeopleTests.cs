/*
 * Builds each person among the resources, and the mechanic, then checks the triangle counts of
 * their skinned meshes and how near the ground their lowest vertex is while they walk.
 */
using Forecourt.Content.Art.People;

namespace Forecourt.Tests.Content.Art.People;

public class PeopleTests
{
    [Fact]
    public void Everyone_has_sound_meshes_within_the_budget_and_walks_with_a_foot_on_the_ground()
    {
        using var engine = new TestEngine(new RunOptions { Customise = Cast.Register });
        new SceneObject("Camera").With(new Camera()).Spawn();
        string[] names = [.. Resources.NamesIn("People/")];
        Assert.Equal(12, names.Length);

        foreach (var person in names.Select(name => Resources.Build("People/" + name)).Append(Cast.Mechanic()))
        {
            var views = person.Spawn().AllBeneath<MeshView>().FindAll(view => view.Skeleton is not null);
            // The order of the views matters: the first must hold the detailed mesh and the second
            // the coarse one.
            Assert.InRange(views[0].Mesh.Read().Count, 3000, 6500);
            Assert.InRange(views[1].Mesh.Read().Count, 200, 800);

            person.Get<Animator>().Set("Walk", true);
            engine.Pass(0.45f);
            Assert.InRange(LowestPoint(views[0]), -0.03f, 0.03f);
        }
    }

    /// <summary>Not a number if any vertex is not.</summary>
    private static float LowestPoint(MeshView view)
    {
        float lowest = float.MaxValue;
        foreach (var vertex in view.Mesh.Read().Vertices)
        {
            // The cast keeps the lowest byte, the index of one joint. The vertex is moved by that
            // joint alone, without any blending.
            var carrier = view.Skeleton!.MatrixOf((byte)vertex.JointsAndShare);
            lowest = Math.Min(lowest, Vector3.Transform(vertex.Position, carrier).Y);
        }
        return lowest;
    }
}
