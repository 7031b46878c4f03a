/*
 * Builds the front of the car below the bonnet on a Fascia, a sheet measured outwards from the
 * centre line and up from the sill. Add always draws the lamps and the grille, and stops there for
 * a car whose detail has no arches. Otherwise the bumper, intakes and splitter follow. Shapes are
 * given for the right half, so an outline that starts at 0 joins its mirror image into one
 * opening.
 */
using static Forecourt.Content.Art.Cars.CarFinishes;

namespace Forecourt.Content.Art.Cars;

/// <summary>A car's face: its grille, air intakes and head lamps.</summary>
internal sealed class FrontEnd(Coachwork car)
{
    private readonly Fascia nose = new(car, isTail: false);

    /// <summary>
    /// Keeps the grille and badge a little below the upper edge of the nose.
    /// </summary>
    private float Top => nose.Top - 0.012f;

    public void Add()
    {
        new HeadLamps(car, nose).Add();
        AddGrille();
        if (!car.Detail.HasArches)
            return;

        if (car.Styling.Has(Extra.BlackBumpers))
            nose.AddBlackBumper(0.2f, 0.46f);
        AddIntakes();
        if (car.Styling.Has(Extra.Splitter))
            AddSplitter();
    }

    private void AddGrille()
    {
        float depth = nose.Top * 0.36f;
        if (car.Styling.Grille == GrilleStyle.None)
            nose.AddBadge(Top - 0.03f);
        else if (car.Styling.Grille == GrilleStyle.Bars)
            AddBars(depth);
        else
            AddFramedGrille(car.Styling.Grille, depth);
    }

    private void AddBars(float depth)
    {
        // Four slots in each half, starting at 0.03, 0.13, 0.23 and 0.33.
        foreach (float x in Spread.Between(0.03f, 0.33f, 3))
            nose.Lay(Patch.Box(x, x + 0.06f, Top - depth * 1.15f, Top - 0.01f, 0.03f), Gap);
    }

    private void AddFramedGrille(GrilleStyle style, float depth)
    {
        // The slats are counted over the height of the opening, and the uprights over each half of
        // its width.
        var (surround, slats, uprights) = style switch
        {
            GrilleStyle.Slim => (PianoBlack, 1, 0),
            GrilleStyle.Smile => (car.Brightwork, 1, 0),
            GrilleStyle.Band => (car.Brightwork, 2, 0),
            GrilleStyle.Hexagon => (car.Brightwork, 5, 0),
            GrilleStyle.Split => (Chrome, 2, 0),
            GrilleStyle.Shield => (Chrome, 0, 6),
            _ => (Chrome, 3, 0),
        };
        AddOpening(OutlineOf(style, depth), surround, slats, uprights);
        // The slim grille ignores the depth and runs from 0.07 to 0.01 below Top, so its middle is
        // at 0.04.
        nose.AddBadge(Top - (style == GrilleStyle.Slim ? 0.04f : depth / 2));
    }

    /// <summary>
    /// The split grille alone starts away from the centre line, at 0.08, which leaves a strip of
    /// bodywork between its two halves.
    /// </summary>
    private Patch OutlineOf(GrilleStyle style, float depth) =>
        style switch
        {
            GrilleStyle.Slim => Patch.Box(0, 0.4f, Top - 0.07f, Top - 0.01f, 0.02f).Slanted(0, 0.025f),
            GrilleStyle.Smile => Patch.Box(0, 0.35f, Top - depth, Top - 0.05f, 0.07f).Slanted(0, 0.05f),
            GrilleStyle.Band => Patch.Box(0, 0.42f, Top - depth * 0.85f, Top, 0.015f),
            GrilleStyle.Hexagon => Patch.Box(0, 0.38f, nose.Top * 0.3f, Top, 0.08f).Slanted(0, -0.04f),
            GrilleStyle.Split => Patch.Box(0.08f, 0.37f, Top - depth * 0.8f, Top, 0.025f).Slanted(0.03f, 0.025f),
            GrilleStyle.Shield => Patch.Box(0, 0.36f, Top - depth, Top, 0.04f).Slanted(0, 0.02f),
            _ => Patch.Box(0, 0.36f, Top - depth, Top, 0.04f).Slanted(0, 0.035f),
        };

    private void AddOpening(Patch opening, Finish surround, int slats = 0, int uprights = 0)
    {
        var bars = surround == Chrome ? Chrome : Gunmetal;
        nose.Lay(opening, Gap);
        nose.Bead(opening, surround);
        // Cutting off both ends of the spread leaves just the inner places: two slats give 1/3 and
        // 2/3, and none gives an empty list. Part takes fractions, so dividing by the height keeps
        // a slat 0.014 thick in any opening.
        foreach (float up in Spread.Between(0, 1, slats + 1)[1..^1])
            nose.Fine(opening.Part(0, 0.97f, up - 0.007f / opening.Height, up + 0.007f / opening.Height), bars, 1);
        foreach (float along in Spread.Between(0, 1, uprights + 1)[1..^1])
            nose.Fine(opening.Part(along - 0.018f, along + 0.018f, 0.04f, 0.96f), bars, 1);
    }

    private void AddIntakes()
    {
        bool isSporting = car.Styling.Has(Extra.Splitter) || car.Styling.Has(Extra.SideIntakes);
        // Without a grille the lower intake grows to nearly half the height of the nose.
        float high = nose.Top * (car.Styling.Grille == GrilleStyle.None ? 0.45f : 0.23f);
        AddOpening(Patch.Box(0, 0.42f, 0.03f, high, 0.03f).Slanted(0, -0.035f), Plastic, slats: 1);
        if (isSporting)
            AddOpening(
                Patch.Box(0.54f, 0.84f, 0.04f, nose.Top * 0.5f, 0.035f).Slanted(0.035f, 0.01f),
                PianoBlack,
                slats: 2
            );
        else if (!car.Styling.Has(Extra.BlackBumpers))
        {
            var recess = Patch.Box(0.56f, 0.8f, 0.06f, 0.17f, 0.04f).Slanted(-0.02f, 0.015f);
            nose.Lay(recess, Plastic);
            nose.Fine(Patch.Circle(recess.At(0.62f, 0.5f), 0.034f), Reflector, 1);
        }
    }

    private void AddSplitter() =>
        car.Trim.Skin(Spread.Between(0, nose.Reach - 0.05f, car.Detail.EndColumns).Select(Blade), PianoBlack);

    private SheetPoint[] Blade(float outwards)
    {
        var root = nose.At(outwards, 0.02f);
        var ahead = root.Normal.Flat.Unit;
        // The blade sticks out by 0.055 where the nose faces straight ahead, and by only 0.015
        // where it has turned to the side.
        var tip = root.Position + ahead * (0.015f + 0.04f * ahead.Z) - Vector3.Up * 0.015f;
        var top = root with { Normal = Vector3.Up };
        return [top, new(tip, (Vector3.Up + ahead).Unit), new(tip - Vector3.Up * 0.025f, ahead)];
    }
}
