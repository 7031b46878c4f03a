/*
 * Builds the painted hull from upright columns of points, each at a distance along the plan
 * outline from the middle of the nose. ColumnsOf fixes and sorts those distances once. Add snaps
 * the panel boundaries to them, and Within picks the columns between two boundaries, so
 * neighbouring panels share a column and meet without a hole. The seams, drawn only with fine
 * trim, reuse the same columns and so lie on the panel edges.
 */
using static Game.Economy.CarData.CarPart;

namespace Forecourt.Content.Art.Cars;

/// <summary>Cuts the hull into bumpers, wings, doors, bonnet and boot, and draws the gaps between them.</summary>
internal sealed class HullPanels(Coachwork car)
{
    private const float BumperLevel = 0.52f;
    private const float BootHalfWidth = 0.62f;
    /// <summary>
    /// Sets a column just inside and one just outside an arch's edge: with a radius of 0.4 they
    /// stand 0.3995 and 0.4005 from the axle, so the jump from sill to arch falls between them.
    /// </summary>
    private const float Hair = 0.0005f;

    private readonly Hull hull = car.Hull;
    private readonly CarDetail detail = car.Detail;
    private readonly PlanOutline outline = car.Hull.Outline;
    private readonly float[] columns = ColumnsOf(car);

    public void Add()
    {
        float wingStart = Nearest(car.Size.FrontAxle + hull.ArchRadius * 0.8f);
        float doorFront = Nearest(car.Layout.DoorFront);
        float doorSplit = Nearest(car.Layout.DoorSplit);
        float doorRear = Nearest(car.Layout.DoorRear);
        float bumperStart = Nearest(car.Size.RearAxle - hull.ArchRadius * 0.8f);
        // Counted back along the outline from the middle of the tail, not across the car: a Length
        // of 5 looks for the column nearest 4.38.
        float bootEdge = columns.MinBy(column => MathF.Abs(outline.Length - BootHalfWidth - column));
        // Levels 0, 0.3, 0.5 and 0.8 give index 2, so the upper panels slice 2.. and the bumper
        // ..3, and both hold row 2, where they meet. Some level must be 0.52 or lower, as -1
        // cannot start a range.
        int bumperTop = Array.FindLastIndex(detail.Rows, level => level <= BumperLevel);

        AddFlank(car.Panel(f_bamper), 0, wingStart);
        AddFlank(car.Panel(rf_wing), wingStart, doorFront);
        AddFlank(car.Panel(rf_door), doorFront, doorSplit);
        AddFlank(car.Panel(rr_door), doorSplit, doorRear);
        AddFlank(car.Panel(rr_wing), doorRear, bumperStart);
        AddFlank(car.Panel(rr_wing), bumperStart, bootEdge, bumperTop..);
        AddFlank(car.Panel(trunk), bootEdge, outline.Length, bumperTop..);
        AddFlank(car.Panel(r_bamper), bumperStart, outline.Length, ..(bumperTop + 1));

        float cowl = Nearest(car.Size.ScreenBase - 0.1f);
        float shelf = Nearest(car.Layout.Bulkhead);
        if (detail.HasFineTrim)
            car.Panel(hood).Skin(Within(0, cowl).Select(CreasedRib), CarFinishes.Paint);
        else
            AddDeck(car.Panel(hood), 0, cowl);
        // A bed replaces the rear deck. In a hollow car the deck starts at the bulkhead column,
        // where the well added below ends, so the two meet.
        if (car.Layout.HasBed)
            AddBed(Nearest(car.Size.BackBase + 0.1f));
        else
            AddDeck(car.Panel(trunk), detail.IsHollow ? shelf : Nearest(car.Size.BackBase + 0.3f), outline.Length);
        if (detail.HasArches)
            AddSill();
        if (detail.IsHollow)
            AddWell(cowl, shelf, car.Layout.Seat.Y - 0.08f, CarFinishes.Lining.Shaded(0.7f));
        if (!detail.HasFineTrim)
            return;

        // The rr_door panel is skinned whatever the number of doors, but the gap behind it is
        // drawn only for exactly four.
        float[] gaps =
            car.Size.Doors == 4 ? [wingStart, doorFront, doorSplit, doorRear] : [wingStart, doorFront, doorSplit];
        foreach (float gap in gaps)
            car.Trim.Seam(Column(gap));
        car.Trim.Seam(Column(bootEdge)[bumperTop..]);
        car.Trim.Seam(Within(bumperStart, outline.Length).Select(column => Column(column)[bumperTop]));
        car.Trim.Seam(Within(0, cowl).Select(column => hull.Shoulder(column, 1)[^1]));
    }

    private static float[] ColumnsOf(Coachwork car)
    {
        var (outline, size, detail, layout) = (car.Hull.Outline, car.Size, car.Detail, car.Layout);
        float reach = car.Hull.ArchRadius + Hair;
        // Nearest can only return a column that exists, so with fine trim the door and bulkhead
        // lines get their own; otherwise they move to the closest one there is.
        float[] alongSide = detail.HasFineTrim
            ?
            [
                layout.DoorFront,
                size.RearAxle + reach + 0.15f,
                (layout.DoorFront + layout.DoorSplit) / 2,
                layout.DoorSplit,
                layout.DoorRear,
                layout.Bulkhead,
            ]
            : [layout.DoorSplit];
        // Worked out for the front wheel and mirrored by -z, which relies on the axles lying
        // equally far from z = 0. The appended column stands just behind the front arch, its
        // mirror just ahead of the rear one.
        var overArches = (detail.HasArches ? Spread.Between(0, 180, detail.ArchColumns) : [])
            .Select(angle => (car.Hull.ArchRadius - Hair) * Maths.Cos(angle) + size.FrontAxle)
            .Append(size.FrontAxle - reach)
            .SelectMany(z => new[] { z, -z });
        float[] all =
        [
            .. Spread.Between(0, outline.DistanceAt(size.FrontAxle + reach), detail.EndColumns),
            .. alongSide.Concat(overArches).Select(outline.DistanceAt),
            .. Spread.Between(outline.DistanceAt(size.RearAxle - reach), outline.Length, detail.EndColumns),
        ];
        // The middle group jumps back and forth along the car, while Within hands columns on in
        // array order, which must run from nose to tail.
        return [.. all.Order()];
    }

    /// <summary>
    /// Takes a place along the car but returns a distance along the outline. The result is itself
    /// an element of columns, so the exact comparisons in Within include it for the panels on both
    /// sides.
    /// </summary>
    private float Nearest(float z)
    {
        float distance = outline.DistanceAt(z);
        return columns.MinBy(column => MathF.Abs(column - distance));
    }

    private IEnumerable<float> Within(float from, float to) => columns.Where(column => column >= from && column <= to);

    /// <summary>The points from the sill, or the wheel arch, up the flank and over the shoulder.</summary>
    private SheetPoint[] Column(float distance)
    {
        // Rows below the arch are raised to its edge, not dropped, so each column keeps the same
        // number of flank points: with a bottom of 0.65, heights 0.3, 0.5 and 0.8 become 0.65,
        // 0.65 and 0.8. The last row is left to the shoulder.
        float bottom = hull.BottomAt(distance);
        return
        [
            .. detail
                .Rows[..^1]
                .Select(level => hull.Flank(distance, MathF.Max(bottom, hull.HeightAt(distance, level)))),
            .. hull.Shoulder(distance, detail.RoundingSteps),
        ];
    }

    private void AddFlank(Symmetry panel, float from, float to, Range? rows = null) =>
        panel.Skin(Within(from, to).Select(column => Column(column)[rows ?? ..]), CarFinishes.Paint);

    private void AddDeck(Symmetry panel, float from, float to) =>
        panel.Skin(
            Within(from, to).Select(column => hull.Deck.Rib(hull.Shoulder(column, 1)[^1], detail.DomeSteps)),
            CarFinishes.Paint
        );

    /// <summary>A rib of the bonnet, which dips from the wing and steps up again to a raised middle.</summary>
    private SheetPoint[] CreasedRib(float column)
    {
        const float Depth = 0.018f;
        var edge = hull.Shoulder(column, 1)[^1];
        // The indices below depend on these 20 steps: 0 is at the wing, 20 on the centre line, so
        // step 4 is a fifth of the way in.
        var rib = hull.Deck.Rib(edge, 20);
        float strength = Maths.SmoothStep(car.Size.Front - 0.14f, car.Size.Front - 0.5f, edge.Position.Z);
        return
        [
            rib[0],
            Pressed(4, 0.5f, -0.04f),
            Pressed(8, 1, -0.04f),
            Pressed(9, 0.7f, 0.4f),
            Pressed(10, 0, 0.08f),
            rib[20],
        ];

        // At full strength step 8 sinks by 0.018 and step 10 keeps its height; the lean of 0.4
        // between them turns the normal outwards to suit the climb.
        SheetPoint Pressed(int step, float depth, float lean) =>
            rib[step].Lifted(-Depth * depth * strength) with
            {
                Normal = (rib[step].Normal + Vector3.Right * lean * strength).Unit,
            };
    }

    private void AddSill()
    {
        // The arches' inner columns lie a Hair within this span, so the strip reaches from one
        // arch to the other.
        float reach = car.Size.FrontAxle - hull.ArchRadius;
        float[] heights = [car.Size.Sill - 0.015f, car.Size.Sill + (car.Styling.Has(Extra.Cladding) ? 0.12f : 0.05f)];
        car.Trim.Skin(
            Within(outline.DistanceAt(reach), outline.DistanceAt(-reach))
                .Select(column => Array.ConvertAll(heights, y => hull.Flank(column, y).Lifted(detail.Lift))),
            CarFinishes.Plastic
        );
    }

    private void AddBed(float start)
    {
        const float Floor = 0.83f;
        const int Ribs = 4;
        var liner = CarFinishes.Plastic.Shaded(1.7f);
        AddWell(start, outline.Length, Floor, liner);

        var (front, rear) = (car.Size.BackBase, car.Size.Rear + 0.2f);
        var wall = new Vector3(car.Size.Width - 0.2f, car.Size.Tail - Floor, 0.16f);
        car.OneOffs.Box(new Vector3(0, Floor + wall.Y / 2 - 0.035f, front), wall, liner, Faces.Top | Faces.Back);
        if (!detail.HasFineTrim)
            return;

        // Three steps give four places: 0.08, 0.24, 0.40 and 0.56.
        foreach (float x in Spread.Between(0.08f, 0.56f, Ribs - 1))
            car.Trim.Solid(mesh =>
                mesh.Beam(new(x, Floor, front), new(x, Floor, rear), 0.06f, 0.03f, liner.Shaded(1.25f))
            );
    }

    /// <summary>Walls down from the shoulder to a floor, where the hull has no deck.</summary>
    private void AddWell(float from, float to, float floor, Finish finish)
    {
        // Held as an array because the floor starts from the foot of each wall.
        SheetPoint[][] walls = [.. Within(from, to).Select(Wall)];
        car.Trim.Skin(walls, finish);
        car.Trim.Skin(walls.Select(wall => Across(wall[^1].Position)), finish with { Occlusion = 0.4f });

        SheetPoint[] Wall(float column)
        {
            var top = hull.Shoulder(column, 1)[^1].Position;
            var inwards = -outline.At(column).Outward;
            // The floor stays 0.02 above the hull's lower edge, so it climbs over a wheel arch: a
            // floor of 0.3 above a bottom of 0.7 becomes 0.72.
            return [new(top, inwards), new(top with { Y = MathF.Max(floor, hull.BottomAt(column) + 0.02f) }, inwards)];
        }

        static SheetPoint[] Across(Vector3 edge) => [new(edge, Vector3.Up), new(edge with { X = 0 }, Vector3.Up)];
    }
}
