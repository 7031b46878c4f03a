/*
 * Draws the body from the windows up: painted metal goes into the roof panel, lining, surrounds
 * and posts into the trim, and clear panes into the glass. Add takes grids of points from Cabin,
 * skins the eaves, roof and pillars with them, and then fills the windscreen, back and sides
 * through AddWindow. A hollow body gets metal round an opening with a pane in it; any other gets
 * closed metal with dark glass laid on top.
 */
using static Game.Economy.CarData.CarPart;

namespace Forecourt.Content.Art.Cars;

/// <summary>The roof with its pillars, and the windows.</summary>
internal sealed class CabinPanels(Coachwork car)
{
    // Sheets reach this far under their neighbours, whose edges are divided differently.
    private const float Overlap = 0.008f;

    private readonly Cabin cabin = car.Cabin;
    private readonly CarDetail detail = car.Detail;
    /// <summary>
    /// The roof has no twin in Coachwork.Panel, so both halves of the car go into this one mesh.
    /// </summary>
    private readonly Symmetry panel = car.Panel(roof).ForGentleCurves();
    private readonly Symmetry trim = car.Trim.ForGentleCurves();
    private readonly Symmetry glass = car.Glass.ForGentleCurves();
    private readonly Finish paint = car.Styling.Has(Extra.BlackRoof) ? CarFinishes.BlackPaint : CarFinishes.Paint;

    private float Rounding => float.Lerp(0.1f, 0.05f, car.Styling.Boxiness);

    public void Add()
    {
        var eaves = cabin.Eaves(detail);
        float[] rises = Spread.Between(0, 1, detail.CabinSteps);
        AddMetal(eaves);
        // Each rib starts at the last point of an eave, so the roof joins its rounded edge without
        // a gap. It takes one step fewer than the dome has, but at least 1, since the far level
        // has a single dome step.
        AddMetal([.. eaves.Select(edge => cabin.Roof.Rib(edge[^1], Math.Max(1, detail.DomeSteps - 1)))]);
        AddMetal([.. rises.Select(rise => cabin.FrontPillar(rise, detail.RoundingSteps))]);
        AddMetal([.. rises.Select(rise => cabin.RearPillar(rise, detail.RoundingSteps))]);

        var screen = cabin.ScreenArea.Part(0, 0.975f, 0.05f, 0.965f, 0.05f);
        var back = cabin.BackArea.Part(0, 0.95f, 0.14f, 0.95f, Rounding);
        AddWindow(cabin.Screen, cabin.ScreenArea, screen, CarFinishes.PianoBlack);
        AddWindow(cabin.Back, cabin.BackArea, back, CarFinishes.PianoBlack);
        AddSideWindows();
    }

    private void AddMetal(SheetPoint[][] grid)
    {
        panel.Skin(grid, paint);
        // The lining uses only the two ends of each row, so it spans a rounded edge in one flat
        // strip. A row therefore must not be empty.
        if (detail.IsHollow)
            trim.Skin(grid.Select(points => new[] { points[0].Reversed, points[^1].Reversed }), CarFinishes.Lining);
    }

    private void AddSideWindows()
    {
        var area = cabin.SideArea;
        var inner = area.Inset(0.016f);
        var pillar = Vector2.UnitX * car.Size.RearPillar;

        // The sill of the windows kicks up towards the rear, the more the rounder the car.
        var kick = new Vector2(0.03f, 0.012f + 0.06f * (1 - car.Styling.Boxiness));
        // The side runs forwards, so Inner is the rear edge and Outer the front one. The rear edge
        // moves forward by the pillar's width at the sill but by 0.7 of it at the top, and its
        // sill rises by 0.012 on the boxiest car and 0.072 on the roundest.
        var glazing = inner with
        {
            InnerLow = inner.InnerLow + pillar + kick,
            InnerHigh = inner.InnerHigh + pillar * 0.7f,
            OuterLow = inner.OuterLow + new Vector2(-0.02f, 0.012f),
            Radius = Rounding,
        };
        AddWindow(cabin.Side, area, glazing, car.Brightwork);
        // Only the far level has no arches, so there the side window stays one undivided pane.
        if (!detail.HasArches)
            return;

        if (car.Layout.HasRearSeats)
            AddPost(glazing, car.Layout.DoorSplit, 0.11f);
        if (car.Size.QuarterLight)
            AddPost(glazing, car.Layout.DoorRear, 0.09f);
    }

    private void AddPost(Patch glazing, float z, float width)
    {
        const float Lean = 0.07f;
        var (foot, head) = (
            LevelAt(glazing.InnerLow, glazing.OuterLow, z),
            LevelAt(glazing.InnerHigh, glazing.OuterHigh, z)
        );
        // The box keeps its full width but sits half the lean further back: a post 0.11 wide spans
        // z - 0.09 to z + 0.02 before it is slanted.
        var post = Patch.Box(z - (width + Lean) / 2, z + (width - Lean) / 2, foot, head).Slanted(-Lean / 2, -Lean / 2);
        trim.Lay(cabin.Side, post, CarFinishes.PianoBlack, detail.IsHollow ? 0 : 1);
        if (detail.IsHollow)
            trim.Cover(Inside(cabin.Side), post, CarFinishes.Lining);

        static float LevelAt(Vector2 from, Vector2 to, float z) =>
            float.Lerp(from.Y, to.Y, Maths.Progress(from.X, to.X, z));
    }

    private void AddWindow(Sheet sheet, Patch area, Patch glazing, Finish surround)
    {
        if (detail.IsHollow)
        {
            // Metal and lining both leave out the glazing, so the pane alone closes the opening.
            panel.CoverRound(sheet, area.Inset(-Overlap), glazing, paint);
            trim.CoverRound(Inside(sheet), area, glazing, CarFinishes.Lining);
            glass.Cover(sheet, glazing, CarFinishes.Glass);
        }
        else
        {
            panel.Cover(sheet, area.Inset(-Overlap), paint);
            // Goes into the trim because CarArt offers a glass mesh for the near level only, and a
            // pane put there would be lost at the others.
            trim.Lay(sheet, glazing, CarFinishes.DarkGlass);
        }

        if (detail.HasFineTrim)
            trim.Bead(sheet, glazing, 0.022f, surround, height: 0.001f);
    }

    /// <summary>
    /// Turns the points of a sheet round, for surfaces that are seen from within the car.
    /// </summary>
    private static Sheet Inside(Sheet sheet) => (along, up) => sheet(along, up).Reversed;
}
