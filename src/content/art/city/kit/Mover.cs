/*
 * Draws one moving part into a mesh that the first Build makes and later ones share, while each
 * Build gets its own site, part and animator. The site stays at the pose, and the animator moves
 * only the part, by passing a share of the period to Motion.At.
 */
namespace Forecourt.Content.Art.City;

/// <summary>A drawing of its own that keeps up a <see cref="Motion"/> round its site.</summary>
internal sealed class Mover(Batch batch, Pose pose, Motion motion, Action<MeshBuilder> drawing)
{
    /// <summary>
    /// With a period of 12 seconds, a time of 3 gives a share of 0.25.
    /// </summary>
    private static readonly AnimationState.Sampler cycle = static (time, animator, channels) =>
        channels[0] = time / animator.States[0].Length;

    private Mesh? mesh;

    public SceneObject Build()
    {
        var shared = LazyInitializer.EnsureInitialized(ref mesh, Draw);
        var site = new SceneObject("Moving").At(pose);
        var part = site.Add("Part").At(motion.At(0)).With(new MeshView(shared, batch.Material) { Range = batch.Range });
        var state = new AnimationState("Cycle", cycle) { Length = motion.Period };
        site.Add(new Animator(1, channels => part.At(motion.At(channels[0])), state) { Range = batch.Range.To });
        return site;
    }

    private Mesh Draw()
    {
        var builder = new MeshBuilder { TileSize = batch.TileSize };
        drawing(builder);
        return builder.ToMesh();
    }
}
