/*
 * Checks that a ground made of several surfaces yields one surface for a step, and that the step's
 * clips do not repeat in a row.
 */
using Ambler;
using Ambler.Utils;

namespace Forecourt.Tests.Game.World;

public sealed class FootstepTests
{
    [Fact]
    public void A_step_sounds_of_the_strongest_ground_and_never_twice_alike()
    {
        using var game = TestGame.InEmptyScenes();
        var ground = new SceneObject("Meadow").Add(new BoxCollider());
        // Two by two samples with a weight for each of two surfaces give the eight numbers.
        ground.Owner.Add(
            new Terrain
            {
                Size = new Vector2(10),
                Resolution = 2,
                Surfaces = [Surface.Metal, Surface.Grass],
                Weights = [0, 0, 0.4f, 0.6f, 1, 0, 1, 0],
            }
        );
        Surface At(float x) =>
            TextureReader.GetTextureFromRaycast(new RayHit(ground, new Vector3(x, 0, 0), Vector3.Up, 0));
        Assert.Equal((Surface.Metal, Surface.Grass), (At(5), At(6)));

        var steps = Resources.Get<StepData>(StepData.Folder + Surface.Grass);
        var clips = Enumerable.Range(0, 30).Select(_ => steps.NextClip()).ToList();
        // Pairs each of the 30 clips with its successor.
        Assert.DoesNotContain(clips.Zip(clips.Skip(1)), pair => pair.First == pair.Second);
        // A set of one clip must still yield it, though there is no other to choose.
        Assert.Same(clips[0], new StepData("Single", [], [clips[0]!]).NextClip());
    }
}
