/*
 * Collects rectangular patches first and draws them at the end. Lay keeps the list free of
 * overlaps, so the last cover laid wins. RoundCorners belongs after the pavements, because it cuts
 * squares of road out of them and notes where the curves go. PutUp then draws the patches, gives
 * raised ones a floor, and finds straight kerbs by comparing raised patches with low ones beside
 * them. Straight and curved kerbs both go through Kerb, which sweeps one cross-section along an
 * edge.
 */
using Forecourt.Content.Plan;

namespace Forecourt.Content.Art.City;

/// <summary>
/// The ground as a patchwork. Each cover that is laid cuts away what was there, so that no two surfaces fight for a
/// pixel, and kerbs follow wherever high ground meets low.
/// </summary>
public sealed class Ground
{
    private const int CornerSteps = 6;
    private const float BorderWidth = 0.6f;

    /// <summary>From the gutter up over the kerbstone. A point given twice is a sharp edge.</summary>
    private static readonly (float Ahead, float Height, Finish Finish)[] kerbSection =
    [
        (0.4f, 0.012f, Finish.Matte(0x626469)),
        (0.07f, 0.012f, Finish.Matte(0x4C4D52)),
        (0.07f, 0.012f, Finish.Matte(0xA5A29B)),
        (0, Street.KerbHeight + 0.015f, Finish.Matte(0xBAB6AE)),
        (0, Street.KerbHeight + 0.015f, Finish.Matte(0xC2BEB5)),
        (-0.26f, Street.KerbHeight + 0.015f, Finish.Matte(0xC2BEB5)),
    ];

    private readonly List<Pose> corners = [];
    private readonly List<(Area Area, Cover Cover)> patches = [];

    public void Lay(Area area, Cover cover)
    {
        // FindAll returns a list of its own, so patches can be changed inside the loop. Each
        // overlapped patch gives way to the pieces of it that lie outside the new area, under the
        // same cover.
        foreach (var covered in patches.FindAll(patch => patch.Area.Overlaps(area)))
        {
            patches.Remove(covered);
            patches.AddRange(covered.Area.Without(area).Select(rest => (rest, covered.Cover)));
        }
        patches.Add((area, cover));
    }

    public void Lay(Lot lot, Cover cover)
    {
        Lay(lot.Area, cover);
        foreach (var driveway in lot.Driveways)
            Lay(driveway, Cover.Apron);
    }

    /// <summary>Lays a cover within a border of another.</summary>
    public void Lay(Area area, Cover cover, Cover border)
    {
        Lay(area.Grown(BorderWidth), border);
        Lay(area, cover);
    }

    /// <summary>Takes a block's pavements round its four corners in curves.</summary>
    public void RoundCorners(Area block)
    {
        foreach (var (index, inner) in block.Grown(-Street.PavementWidth).Corners.Index())
        {
            // The square is not kerbed, or PutUp would run straight kerbs along its inner sides as
            // well as the curved one.
            Lay(Area.Between(inner, block.Corners[index]), Cover.Road with { IsKerbed = false });
            // The turn points the quarter circle at the block's corner, which relies on Corners
            // going round the block in order.
            corners.Add(new Pose(inner, 180 + 90 * index));
        }
    }

    public void PutUp(Site world)
    {
        foreach (var (area, cover) in patches)
        {
            world.Covering(area).Draw(cover.Batch, mesh => cover.Draw(mesh, area));
            if (cover.Height > 0)
                world.Floor(area, cover.Height, cover.Surface);
        }

        Area[] low =
        [
            .. patches.Where(patch => patch.Cover is { Height: 0, IsKerbed: true }).Select(patch => patch.Area),
        ];
        // Neighbours may share an edge without overlapping, so the raised patch is grown by 0.1 to
        // find them.
        foreach (var (high, _) in patches.Where(patch => patch.Cover.Height > 0))
        foreach (var beside in low.Where(high.Grown(0.1f).Overlaps))
            AddKerbBetween(world, high, beside);

        foreach (var corner in corners)
            AddCorner(world.At(corner).Covering(new Area(0, 0, Street.PavementWidth, Street.PavementWidth).Grown(1)));
    }

    private static void AddKerbBetween(Site world, Area high, Area low)
    {
        var shared = high.Within(low);
        float length = MathF.Max(shared.Width, shared.Depth);
        // Patches that meet only at a corner have no edge to put a kerb on.
        if (length < 0.1f)
            return;

        var apart = low.Centre - high.Centre;
        // The kerb faces across the shared edge. Where that edge runs along X, the X part of the
        // offset between the centres is dropped, so a road on the +Z side gives (0, 0, 1) however
        // far it is shifted sideways.
        var outwards = (shared.Width > shared.Depth ? apart with { X = 0 } : apart with { Z = 0 }).Unit;
        var half = Vector3.Cross(outwards, Vector3.Up) * length / 2;
        world
            .Covering(shared.Grown(1))
            .Draw(
                Batches.Markings,
                mesh => Kerb(mesh, [(shared.Centre - half, outwards), (shared.Centre + half, outwards)])
            );
    }

    private static void AddCorner(Site corner)
    {
        const float Radius = Street.PavementWidth;
        // Seven directions, 15 degrees apart, going from 90 down to 0.
        Vector3[] outwards = [.. Spacing.Edges(90, CornerSteps).Select(yaw => Spacing.Towards(45 - yaw, 1))];
        var level = Vector3.Up * Street.KerbHeight;
        corner.Draw(
            Cover.Pavement.Batch,
            mesh =>
                mesh.Polygon([level, .. outwards.Reverse().Select(way => level + way * Radius)], Cover.Pavement.Finish)
        );
        corner.Draw(Batches.Markings, mesh => Kerb(mesh, [.. outwards.Select(way => (way * Radius, way))]));
        // The floor is a square, so it only approximates the quarter circle: its sides stop at
        // 0.78 of the radius, and its far corner reaches about 1.1 of it.
        corner.Floor(new Area(0, 0, 0.78f * Radius, 0.78f * Radius), Street.KerbHeight);
    }

    /// <summary>Kerbstones along an edge that runs to the right as seen from the road.</summary>
    private static void Kerb(MeshBuilder mesh, (Vector3 Point, Vector3 Outwards)[] edge) =>
        mesh.Loft(
            [
                .. kerbSection.Select(row =>
                    edge.Select(at => at.Point + at.Outwards * row.Ahead + Vector3.Up * row.Height).ToArray()
                ),
            ],
            (_, row) => kerbSection[row].Finish
        );
}
