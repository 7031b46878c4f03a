using Forecourt.Content.Art.City;

namespace Forecourt.Tests.Content.Art.City;

public sealed class AwningTests
{
    private static readonly Scenery awning = new("Awning", site => site.At(0, 3, 0).Awning(4, Palette.White));

    // A car on the pavement puts its chase camera at the height of the cloth, which would hide the car or be seen from
    // within if the camera could not tell it was there.
    [Fact]
    public void The_chase_camera_meets_the_cloth_of_an_awning_wherever_it_is_drawn()
    {
        using var game = TestGame.InEmptyScenes();
        var built = awning.Build().Spawn();
        game.Step(2);
        var seenByCamera = LayerMask.AllBut(Layers.Person, Layers.Traffic).With(Layers.Foliage);

        var cloth = built.AllBeneath<MeshView>().SelectMany(view => view.Mesh.Read().Vertices.ToArray()).ToList();
        Assert.NotEmpty(cloth);
        Assert.All(cloth, vertex => Assert.NotEmpty(Probe.Sphere(vertex.Position, 0.02f, seenByCamera)));
    }
}
