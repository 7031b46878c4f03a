/*
 * Fakes a reflection with mirrored geometry instead of a second rendering. Reflect adds one image
 * per suitable view and remembers the pair, and OnLateFrame keeps their materials alike. The
 * mirroring is fixed when Reflect runs, so a thing that moves later leaves its image behind.
 */
namespace Forecourt.Content.Scenes;

/// <summary>Hangs copies of things upside down beneath a see-through floor, which then looks polished.</summary>
internal sealed class FloorReflection : Component
{
    private readonly List<(MeshView Original, MeshView Image)> pairs = [];

    public void Reflect(SceneObject thing)
    {
        foreach (var view in thing.AllBeneath<MeshView>())
        {
            // Coarser levels of detail, whose range starts above 0, would double the image.
            if (view.Range.From > 0 || view.Material == ContactShadow.Material)
                continue;

            var mirror = view.Owner.Matrix * Matrix4x4.CreateScale(1, -1, 1);
            var image = Mesh.Deferred(view.Mesh.Bounds.Transformed(mirror), () => Moved(view.Mesh, mirror));
            pairs.Add((view, Owner.Add(new MeshView(image, view.Material))));
        }
    }

    protected override void OnLateFrame()
    {
        // Copied each frame, since a repaint may swap the original's material.
        foreach (var (original, image) in pairs)
            image.Material = original.Material;
    }

    private static Mesh Moved(Mesh original, Matrix4x4 space) =>
        Mesh.Build(mesh =>
        {
            using (mesh.Within(space))
                mesh.Append(original);
        });
}
