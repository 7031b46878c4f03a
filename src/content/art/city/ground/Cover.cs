/*
 * Couples the batch, finish and height that a patch of ground is drawn with, and offers a palette
 * of ready covers. Ground reads the height to place kerbs: zero is road level, and the default
 * raises a cover to the top of the kerb. IsKerbed matters only on covers at zero, since Ground
 * tests it together with that height.
 */
using Forecourt.Content.Plan;

namespace Forecourt.Content.Art.City;

/// <summary>What a patch of ground is made of.</summary>
public sealed record Cover(Batch Batch, Finish Finish, float Height = Street.KerbHeight)
{
    public static Cover Road { get; } = new(Batches.Asphalt, Finish.Matte(0x6C6F76), Height: 0);
    public static Cover Tarmac { get; } = new(Batches.Asphalt, Finish.Matte(0x72757C), Height: 0);
    public static Cover Apron { get; } = new(Batches.Paving, Finish.Matte(0x969288), Height: 0);
    public static Cover Drive { get; } = new(Batches.Setts, Finish.Matte(0xB5937A), Height: 0);
    public static Cover Blacktop { get; } = new(Batches.Asphalt, Finish.Matte(0x555A66), Height: 0);
    public static Cover Cobbles { get; } = new(Batches.Setts, Finish.Matte(0x9C917F), Height: 0);
    public static Cover Terracotta { get; } = new(Batches.Setts, Finish.Matte(0xA8664A), Height: 0);
    public static Cover Slate { get; } = new(Batches.Paving, Finish.Matte(0x52668A), Height: 0);
    public static Cover Pavement { get; } = new(Batches.Paving, Finish.Matte(0xAEA595));
    public static Cover Square { get; } = new(Batches.Setts, Finish.Matte(0xBA9678));
    public static Cover Gravel { get; } = new(Batches.Asphalt, Finish.Matte(0xDEC79C));
    public static Cover Lawn { get; } = new(Batches.Grass, new Finish(Colour.White)) { Surface = Surface.Grass };

    /// <summary>
    /// Ground passes this on only for covers above zero; those at road level get no floor from it.
    /// </summary>
    public Surface Surface { get; init; }

    /// <summary>A pattern for a square patch, which nothing may be laid over.</summary>
    public Rosette? Rosette { get; init; }

    /// <summary>Whether higher ground beside it ends in a kerb.</summary>
    public bool IsKerbed { get; init; } = true;

    /// <summary>
    /// A rosette draws itself at zero, so it is lifted to the cover's height first. Its rings have
    /// fixed radii about the patch's centre, so a patch cut into pieces would show a rosette on
    /// each piece.
    /// </summary>
    public void Draw(MeshBuilder mesh, Area patch)
    {
        if (Rosette is null)
            mesh.Slab(patch, Height, Finish);
        else
            using (mesh.At(0, Height, 0))
                Rosette.Draw(mesh, patch, Finish);
    }
}
