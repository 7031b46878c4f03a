using static Forecourt.Content.Art.Cars.CarFinishes;

namespace Forecourt.Content.Art.Cars;

/// <summary>A car's face: its grille, air intakes and head lamps.</summary>
internal sealed class FrontEnd(Coachwork car)
{
    private readonly Fascia nose = new(car, isTail: false);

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
        var upper = Patch.Box(0, 0.36f, Top - depth, Top, 0.04f);
        switch (car.Styling.Grille)
        {
            case GrilleStyle.None:
                nose.AddBadge(Top - 0.03f);
                return;
            case GrilleStyle.Slim:
                AddOpening(
                    Patch.Box(0, 0.4f, Top - 0.07f, Top - 0.01f, 0.02f).Slanted(0, 0.025f),
                    PianoBlack,
                    slats: 1
                );
                break;
            case GrilleStyle.Smile:
                AddOpening(
                    Patch.Box(0, 0.35f, Top - depth, Top - 0.05f, 0.07f).Slanted(0, 0.05f),
                    car.Brightwork,
                    slats: 1
                );
                break;
            case GrilleStyle.Slats:
                AddOpening(upper.Slanted(0, 0.035f), Chrome, slats: 3);
                break;
            case GrilleStyle.Band:
                AddOpening(Patch.Box(0, 0.42f, Top - depth * 0.85f, Top, 0.015f), car.Brightwork, slats: 2);
                break;
            case GrilleStyle.Bars:
                foreach (float x in Spread.Between(0.03f, 0.33f, 3))
                    nose.Lay(Patch.Box(x, x + 0.06f, Top - depth * 1.15f, Top - 0.01f, 0.03f), Gap);
                return;
            case GrilleStyle.Shield:
                AddOpening(upper.Slanted(0, 0.02f), Chrome, uprights: 6);
                break;
            case GrilleStyle.Split:
                AddOpening(
                    Patch.Box(0.08f, 0.37f, Top - depth * 0.8f, Top, 0.025f).Slanted(0.03f, 0.025f),
                    Chrome,
                    slats: 2
                );
                break;
            case GrilleStyle.Hexagon:
                AddOpening(
                    Patch.Box(0, 0.38f, nose.Top * 0.3f, Top, 0.08f).Slanted(0, -0.04f),
                    car.Brightwork,
                    slats: 5
                );
                break;
        }
        nose.AddBadge(Top - (car.Styling.Grille == GrilleStyle.Slim ? 0.04f : depth / 2));
    }

    private void AddOpening(Patch opening, Finish surround, int slats = 0, int uprights = 0)
    {
        var bars = surround == Chrome ? Chrome : Gunmetal;
        nose.Lay(opening, Gap);
        nose.Bead(opening, surround);
        foreach (float up in Spread.Between(0, 1, slats + 1)[1..^1])
            nose.Fine(opening.Part(0, 0.97f, up - 0.007f / opening.Height, up + 0.007f / opening.Height), bars, 1);
        foreach (float along in Spread.Between(0, 1, uprights + 1)[1..^1])
            nose.Fine(opening.Part(along - 0.018f, along + 0.018f, 0.04f, 0.96f), bars, 1);
    }

    private void AddIntakes()
    {
        bool isSporting = car.Styling.Has(Extra.Splitter) || car.Styling.Has(Extra.SideIntakes);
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
        var tip = root.Position + ahead * (0.015f + 0.04f * ahead.Z) - Vector3.Up * 0.015f;
        return
        [
            root with
            {
                Normal = Vector3.Up,
            },
            new(tip, (Vector3.Up + ahead).Unit),
            new(tip - Vector3.Up * 0.025f, ahead),
        ];
    }
}
