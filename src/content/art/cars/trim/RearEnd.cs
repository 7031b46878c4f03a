/*
 * Builds the back of a car on one shared Fascia, adding more as the car's level of detail rises.
 * Add is the way in: it puts on the lamps first, goes on to the bumper or valance only where the
 * detail has arches, and to the strip, intakes, badge and exhaust only where it has fine trim as
 * well. The lamp methods lay a housing through AddHousing and then place their lenses inside the
 * patch it returns. Positions are pairs of a distance outwards and a height, with the lamps hung
 * from Top.
 */
using static Forecourt.Content.Art.Cars.CarFinishes;

namespace Forecourt.Content.Art.Cars;

/// <summary>The tail lamps, the valance and the exhausts.</summary>
internal sealed class RearEnd(Coachwork car)
{
    /// <summary>
    /// Shared by the lamps, bumper, badge and exhaust, so that they follow the same tail surface.
    /// </summary>
    private readonly Fascia tail = new(car, isTail: true);

    /// <summary>
    /// The lamps and the badge are measured down from here, 0.025 under the tail's own top, so a
    /// taller or lower tail carries them with it.
    /// </summary>
    private float Top => tail.Top - 0.025f;

    public void Add()
    {
        AddLamps();
        // The two returns are nested levels: without arches a car has its lamps and nothing more,
        // even if its detail has fine trim.
        if (!car.Detail.HasArches)
            return;

        // Twin exhausts change two things: the valance rises to 0.32 of the tail's height instead
        // of 0.24, and the pipe below is thicker, 0.045 against 0.032.
        bool isSporting = car.Styling.Has(Extra.TwinExhausts);
        if (car.Styling.Has(Extra.BlackBumpers))
            tail.AddBlackBumper(0.1f, 0.4f);
        else
            tail.Lay(
                Patch.Box(0, 0.72f, 0.075f, tail.Top * (isSporting ? 0.32f : 0.24f), 0.04f).Slanted(0, -0.04f),
                Plastic
            );
        if (!car.Detail.HasFineTrim)
            return;

        // A thin strip that starts at 0.35 of the tail's height, so it clears the valance, which
        // ends at 0.24 or 0.32.
        tail.Lay(Patch.Box(0.6f, 0.78f, tail.Top * 0.35f, tail.Top * 0.35f + 0.025f, 0.01f), TailLens, 3);
        if (car.Styling.Has(Extra.SideIntakes))
            tail.Lay(Patch.Box(0.3f, 0.76f, tail.Top * 0.55f, tail.Top * 0.67f, 0.02f).Slanted(-0.02f, 0.02f), Gap);
        // The bar lamp's housing starts at 0 and reaches down to Top - 0.06 there, just where the
        // badge would sit, so with a bar the badge drops to Top - 0.12.
        tail.AddBadge(Top - (car.Styling.TailLamps == TailLampStyle.Bar ? 0.12f : 0.06f));
        if (isSporting)
            car.Trim.Solid(mesh => AddExhaust(mesh, 0.045f));
        else
            AddExhaust(car.OneOffs, 0.032f);
    }

    private void AddLamps()
    {
        // There is no default case: a style that is added without a case here gives a car with no
        // tail lamps, and no error.
        switch (car.Styling.TailLamps)
        {
            case TailLampStyle.Round:
                AddRoundLamps();
                break;
            case TailLampStyle.Block:
                AddBlockLamps();
                break;
            case TailLampStyle.Upright:
                AddUprightLamps();
                break;
            case TailLampStyle.Wrap:
                AddWrapLamps();
                break;
            case TailLampStyle.Triple:
                AddTripleLamps();
                break;
            case TailLampStyle.Bar:
                AddBarLamps();
                break;
        }
    }

    private void AddRoundLamps()
    {
        AddRoundLamp(0.68f, 0.075f, Indicator);
        AddRoundLamp(0.49f, 0.062f, ReversingLight);
    }

    private void AddBlockLamps()
    {
        // The parts are shares of the housing, not of the tail. The lamp fills the upper half,
        // from 0.52 to 0.9, and the lower half is split into a reversing light on the inner side
        // and an indicator on the outer.
        var block = AddHousing(Patch.Box(0.42f, 0.88f, Top - 0.16f, Top - 0.01f, 0.02f));
        tail.FineLamp(block.Part(0.05f, 0.95f, 0.52f, 0.9f), 1);
        tail.Fine(block.Part(0.05f, 0.35f, 0.1f, 0.42f), ReversingLight, 1);
        tail.Fine(block.Part(0.6f, 0.95f, 0.1f, 0.42f), Indicator, 1);
    }

    private void AddUprightLamps()
    {
        var upright = AddHousing(Patch.Box(0.65f, 0.84f, Top - 0.3f, Top, 0.04f));
        tail.FineLamp(upright.Part(0.12f, 0.88f, 0.55f, 0.92f, 0.02f), 1);
        tail.Fine(upright.Part(0.12f, 0.88f, 0.36f, 0.5f), Indicator, 1);
        tail.Fine(upright.Part(0.12f, 0.88f, 0.18f, 0.32f), ReversingLight, 1);
    }

    private void AddWrapLamps()
    {
        // The corners go round from the lower inner one. The upper outer corner is at 1.08,
        // further out than any other housing here, which carries the lamp round the side.
        var wrap = AddHousing(
            new(new(0.42f, Top - 0.12f), new(0.95f, Top - 0.15f), new(1.08f, Top), new(0.36f, Top - 0.02f), 0.04f)
        );
        tail.FineLamp(wrap.Part(0.05f, 0.93f, 0.62f, 0.84f), 1);
        tail.Fine(wrap.Part(0.08f, 0.36f, 0.2f, 0.46f), ReversingLight, 1);
        tail.FineLamp(wrap.Part(0.42f, 0.9f, 0.2f, 0.42f), 1);
    }

    private void AddTripleLamps()
    {
        tail.Lay(Patch.Box(0, 0.8f, Top - 0.17f, Top, 0.04f), PianoBlack);
        // The last lens starts at 0.66 and ends at 0.735, which keeps it on the black panel, whose
        // edge is at 0.8. Widening or moving the lenses has to respect that edge.
        foreach (float x in Spread.Between(0.42f, 0.66f, 2))
            tail.Lamp(Patch.Box(x, x + 0.075f, Top - 0.145f, Top - 0.025f).Slanted(0.015f, 0.015f), TailLight, 1);
    }

    private void AddBarLamps()
    {
        // The housing thickens outwards, from 0.055 at the middle to 0.115 at its outer end, so
        // the reversing light sits past half way, where there is height for it.
        var bar = AddHousing(
            new(new(0, Top - 0.06f), new(0.92f, Top - 0.115f), new(1, Top), new(0, Top - 0.005f), 0.02f)
        );
        tail.FineLamp(bar.Part(0, 0.97f, 0.55f, 0.82f), 1);
        tail.Fine(bar.Part(0.55f, 0.72f, 0.15f, 0.38f), ReversingLight, 1);
    }

    /// <summary>
    /// With fine trim the housing is only a lens, and the callers' parts lie on it in layers 1 and
    /// 2. Without it the housing itself is drawn as a dimmed tail light, so the car still has a
    /// lamp of the right outline. The patch is handed back unchanged for the callers to divide up.
    /// </summary>
    private Patch AddHousing(Patch housing)
    {
        if (car.Detail.HasFineTrim)
            tail.Lay(housing, TailLens);
        else
            tail.Lamp(housing, TailLight.Shaded(0.75f), 0);
        tail.Bead(housing, PianoBlack, 0.012f);
        return housing;
    }

    /// <summary>
    /// Three discs about one centre: housing, lamp, core. The core is inset by 0.68 of the radius
    /// and so keeps 0.32 of it: 0.024 for the lamp of 0.075. It is in layer 2 because it lies over
    /// the lamp in layer 1.
    /// </summary>
    private void AddRoundLamp(float outwards, float radius, Finish core)
    {
        var lamp = AddHousing(Patch.Circle(new Vector2(outwards, Top - 0.085f), radius));
        tail.FineLamp(lamp.Inset(0.018f), 1);
        tail.Fine(lamp.Inset(radius * 0.68f), core, 2);
    }

    private void AddExhaust(MeshBuilder mesh, float radius)
    {
        // The mouth is 0.05 behind the tail's surface, and the pipe runs 0.2 forward from it, so
        // 0.15 is buried in the body. The dark cone starts 0.012 inside the mouth, with 0.9 of the
        // pipe's radius, and closes to a point 0.004 inside, which makes the end look hollow.
        var mouth = tail.At(0.52f, 0.125f).Position - Vector3.Forward * 0.05f;
        mesh.Rod(mouth + Vector3.Forward * 0.2f, mouth, radius, Chrome);
        mesh.Rod(mouth + Vector3.Forward * 0.012f, mouth + Vector3.Forward * 0.004f, radius * 0.9f, Gap, endRadius: 0);
    }
}
