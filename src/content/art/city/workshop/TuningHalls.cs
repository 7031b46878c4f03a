/*
 * Builds a hall with three walls and an open front, spanned by ribs under a glass roof. Section
 * gives half of the cross-section, and ribs and glass are both made from it, so they stay matched
 * when the width changes. TuningHall uses Inside to turn the wall sites inwards before hanging a
 * sign and the displays from GarageFittings on them, and adds the lights last.
 */
using Forecourt.Content.Plan;
using static Forecourt.Content.Art.City.WorkshopColours;

namespace Forecourt.Content.Art.City;

/// <summary>The tuning hall: dark walls and neon ribs under a glass roof, so that paint is chosen in daylight.</summary>
internal static class TuningHalls
{
    /// <summary>
    /// Must equal RibHeight - Chamfer, now 6.2 - 2, because the glass starts at that height and the
    /// walls close what lies below.
    /// </summary>
    private const float WallHeight = 4.2f;
    private const float RibHeight = 6.2f;
    private const float Chamfer = 2;
    private const float RingRadius = 3.3f;

    extension(Site site)
    {
        public void TuningHall(Area ground)
        {
            var (width, depth) = (ground.Width, ground.Depth);
            var hall = site.Spanning(width + 2, 11, depth + 3);
            // The indexes used below rest on this order: 0 is the open front, 2 the back, and 1
            // and 3 the walls along the depth.
            var sides = hall.Sides(width, depth);
            foreach (var (side, length) in sides.Skip(1))
                side.AddWall(length);
            foreach (var (index, z) in Spacing.Edges(depth - 0.6f, 4).Index())
                hall.At(0, 0, z)
                    .Draw(Batches.Structure, mesh => AddRib(mesh, width, index % 2 == 0 ? PinkNeon : BlueNeon));
            hall.Draw(Batches.Glass, mesh => AddGlassRoof(mesh, width, depth));
            hall.Draw(Batches.Fixtures, mesh => AddFloor(mesh, width, depth));

            hall.At(0, RibHeight + 1.3f, depth / 2).Fascia(WorkshopSigns.Tuning, 9);
            Inside(sides[2].Side).At(0, 2.75f, 0.1f).Fascia(WorkshopSigns.Tuning, 6);
            Inside(sides[1].Side).WheelDisplay(depth - 2);
            // Ten columns of 1.1 m panels need a depth above 13 once the margin of 2 is taken off.
            Inside(sides[3].Side).PaintDisplay(depth - 2);
            foreach (int side in new[] { -1, 1 })
            {
                Inside(sides[2].Side).At(side * 5.4f, 0, 0.35f).ToolChest(Violet);
                hall.Light(
                    new Vector3(side * 6.5f, 3, 0),
                    reach: 8,
                    strength: 0.6f,
                    colour: side > 0 ? 0xFF70D0u : 0x60C8FFu
                );
            }
            hall.Light(Vector3.Up * 5, reach: 12, strength: 1.3f, colour: 0xFFFFFF);
            hall.Light(new Vector3(0, 5, depth / 2 + 2), reach: 11, strength: 0.7f, colour: 0xE0A8FF);
        }

        private void AddWall(float length)
        {
            var size = new Vector3(length + 0.3f, WallHeight, 0.3f);
            site.Draw(Batches.Corrugated, mesh => mesh.Walls(Vector3.Zero, size, Midnight.Indoors()));
            site.Draw(
                Batches.Structure,
                mesh =>
                {
                    // The bands stand 0.04 proud of both faces, so one block shows inside and out.
                    var band = size + new Vector3(0.08f);
                    mesh.Block(Vector3.Up * WallHeight, band with { Y = 0.16f }, Palette.White.Indoors(), Faces.All);
                    mesh.Block(Vector3.Up * 0.25f, band with { Y = 0.07f }, BlueNeon, Faces.All);
                }
            );
            site.Solid(Vector3.Zero, size);
        }
    }

    /// <summary>
    /// Steps 0.16 in from the wall's centre line, which is 0.01 clear of the face, and turns so
    /// that +Z points into the hall. Later offsets use the turned frame, where a positive Z leads
    /// away from the wall.
    /// </summary>
    private static Site Inside(Site wall) => wall.At(0, 0, -0.16f, yaw: 180);

    /// <summary>Half the hall's cross-section, from the foot of a wall to the middle of the roof.</summary>
    private static Vector3[] Section(float width, float inset) =>
        [
            new(width / 2 - inset, 0, 0),
            new(width / 2 - inset, RibHeight - Chamfer - inset / 2, 0),
            new(width / 2 - Chamfer - inset / 2, RibHeight - inset, 0),
            new(0, RibHeight - inset, 0),
        ];

    /// <summary>
    /// A band's outline runs along the outer section and back along the inner one; without Reverse
    /// it would cross itself. Insets count inwards, so -0.25 lies outside the hall's outline.
    /// Section applies half the inset at the slope's ends, which keeps the thickness nearly even:
    /// 0.3 on the wall becomes about 0.32 on the slope.
    /// </summary>
    private static void AddRib(MeshBuilder mesh, float width, Finish neon) =>
        mesh.BothSides(() =>
        {
            AddBand(outer: -0.25f, inner: 0.3f, depth: 0.5f, Palette.White.Indoors());
            // The neon lines the inner edge of the white band and, at 0.54 deep against 0.5,
            // stands 0.02 proud in front and behind.
            AddBand(outer: 0.3f, inner: 0.42f, depth: 0.54f, neon);

            void AddBand(float outer, float inner, float depth, Finish finish)
            {
                // The prism extends forward from its outline, so starting half a depth back
                // centres the rib on its site.
                using var _ = mesh.At(0, 0, -depth / 2);
                mesh.Prism(
                    [.. Section(width, outer), .. Section(width, inner).Reverse()],
                    Vector3.Forward * depth,
                    finish
                );
            }
        });

    private static void AddGlassRoof(MeshBuilder mesh, float width, float depth)
    {
        var (section, half) = (Section(width, 0), Vector3.Forward * (depth / 2 - 0.3f));
        mesh.BothSides(() =>
        {
            // Neighbouring points pair into three stretches. The first is the wall's and is
            // skipped, leaving the slope and the flat top: for a width of 20, (10, 4.2) to (8,
            // 6.2) to (0, 6.2).
            foreach (var (from, to) in section.Zip(section.Skip(1)).Skip(1))
                mesh.Sheet([from - half, to - half, to + half, from + half], Palette.Glass);
        });
    }

    private static void AddFloor(MeshBuilder mesh, float width, float depth)
    {
        Finish[] tiles = [new(Colour.Hex(0xB9BDCC), 0, 0.7f), new(Colour.Hex(0x3A3F55), 0, 0.7f)];
        foreach (var (column, x) in Spacing.Every(1, width).Index())
        foreach (var (row, z) in Spacing.Every(1, depth).Index())
            mesh.Floor(new Vector3(x, 0.008f, z), 1, 1, tiles[(column + row) % 2].Indoors());

        // Lies above the tiles, which are at 0.008, to avoid flicker. The ring's parts can share
        // this height because each begins where the last ends: 3.8, 3.42, 3.3, then the middle.
        const float Lift = 0.016f;
        mesh.Turned(Palette.Graphite, 48, (RingRadius + 0.5f, Lift), (RingRadius + 0.12f, Lift));
        mesh.Turned(PinkNeon, 48, (RingRadius + 0.12f, Lift), (RingRadius, Lift));
        mesh.Turned(Finish.Matte(0x6E7488).Indoors(), 48, (RingRadius, Lift), (0, Lift));
    }
}
