/*
 * Draws the head lamps as flat patches stacked in layers, with the housing at layer 0 and lenses,
 * reflectors and indicators above it. Add picks a housing for the nose or for the wings, then
 * fills it according to the style. The inner parts are placed by fractions of the housing, so the
 * same code can fill housings of different shapes. The housing and the sheet that Lay uses both
 * depend on onWings and must agree, since their coordinates mean different things.
 */
using static Forecourt.Content.Art.Cars.CarFinishes;

namespace Forecourt.Content.Art.Cars;

/// <summary>The head lamps, which stand in the nose, or lie on the wings where the nose is too low for them.</summary>
internal sealed class HeadLamps(Coachwork car, Fascia nose)
{
    private const float LowNose = 0.65f;

    private readonly bool onWings = car.Size.Nose < LowNose;

    private float Top => nose.Top - 0.008f;

    public void Add()
    {
        var housing = onWings ? WingHousing() : NoseHousing();
        if (!car.Detail.HasFineTrim)
        {
            // From a distance one glowing plate stands for the whole lamp.
            Lay(housing, Reflector.LitAtNight(1), 0);
            return;
        }

        switch (car.Styling.HeadLamps)
        {
            case HeadLampStyle.Round:
                AddRound(housing);
                break;
            case HeadLampStyle.Block:
                AddBlock(housing);
                break;
            case HeadLampStyle.Twin:
                AddTwin(housing);
                break;
            case HeadLampStyle.Swept:
                AddSwept(housing);
                break;
            case HeadLampStyle.Blade:
                AddBlade(housing);
                break;
        }
    }

    private void AddRound(Patch housing)
    {
        Lay(housing, Reflector, 0);
        Lay(housing.Inset(0.035f), HeadLight, 1);
        nose.Bead(housing, Chrome, 0.026f);
        // A fraction above 1 lies beyond the housing, so the indicator sits beside the lamp on its
        // outer side.
        nose.Lay(Patch.Circle(housing.At(1.35f, 0.2f), 0.03f), Indicator);
    }

    private void AddBlock(Patch housing)
    {
        Lay(housing, PianoBlack, 0);
        Lay(housing.Part(0.03f, 0.7f, 0.09f, 0.91f, 0.015f), Reflector, 1);
        // Both lenses lie within the reflector's span of 0.03 to 0.7 and so need a higher layer.
        // The indicator starts at 0.73, clear of it, and can share layer 1.
        Lay(housing.Part(0.08f, 0.35f, 0.24f, 0.76f, 0.015f), HeadLight, 2);
        Lay(housing.Part(0.39f, 0.66f, 0.24f, 0.76f, 0.015f), HeadLight, 2);
        Lay(housing.Part(0.73f, 0.97f, 0.09f, 0.91f, 0.015f), Indicator, 1);
    }

    private void AddTwin(Patch housing)
    {
        Lay(housing, PianoBlack, 0);
        AddProjector(housing.At(0.22f, 0.5f), 0.047f);
        AddProjector(housing.At(0.52f, 0.5f), 0.047f);
        Lay(housing.Part(0.72f, 0.93f, 0.4f, 0.68f, 0.01f), Indicator, 1);
    }

    private void AddSwept(Patch housing)
    {
        Lay(housing, PianoBlack, 0);
        Lay(housing.Part(0.05f, 0.66f, 0.34f, 0.88f, 0.03f), Reflector.Shaded(0.7f), 1);
        Lay(Patch.Circle(housing.At(0.2f, 0.6f), 0.026f), HeadLight, 2);
        Lay(Patch.Circle(housing.At(0.46f, 0.6f), 0.03f), HeadLight, 2);
        // This strip ends at 0.24, below the reflector's lower edge at 0.34, so both can lie on
        // layer 1.
        Lay(housing.Part(0.08f, 0.92f, 0.12f, 0.24f), HeadLight, 1);
        Lay(housing.Part(0.7f, 0.92f, 0.5f, 0.76f, 0.01f), Indicator, 1);
    }

    private void AddBlade(Patch housing)
    {
        Lay(housing, PianoBlack, 0);
        Lay(housing.Part(0.04f, 0.95f, 0.68f, 0.86f), HeadLight, 1);
        // Gives three blocks, from 0.1, 0.31 and 0.52, each 0.15 long. They end below the strip,
        // so they share its layer.
        foreach (float along in Spread.Between(0.1f, 0.52f, 2))
            Lay(housing.Part(along, along + 0.15f, 0.18f, 0.52f), HeadLight, 1);
    }

    private Patch NoseHousing()
    {
        // A high nose gets taller lamps, and the extra goes downwards. The four-cornered shapes
        // lower only their inner bottom corner, and the round lamp keeps its size.
        float tall = nose.Top > 0.6f ? 0.03f : 0;
        return car.Styling.HeadLamps switch
        {
            HeadLampStyle.Round => Patch.Circle(new Vector2(0.6f, Top - 0.1f), 0.092f),
            HeadLampStyle.Block => Patch.Box(0.45f, 0.88f, Top - 0.14f - tall, Top - 0.004f, 0.02f),
            HeadLampStyle.Twin => Patch.Box(0.44f, 0.9f, Top - 0.125f - tall, Top, 0.04f).Slanted(-0.015f, 0.03f),
            HeadLampStyle.Swept => new(
                new(0.47f, Top - 0.125f - tall),
                new(0.9f, Top - 0.125f),
                new(1.02f, Top),
                new(0.43f, Top - 0.015f),
                0.05f
            ),
            _ => new(
                new(0.48f, Top - 0.1f - tall),
                new(0.9f, Top - 0.095f),
                new(0.99f, Top),
                new(0.42f, Top - 0.01f),
                0.015f
            ),
        };
    }

    // On the wings a lamp's length runs backwards and outwards, and its height across the car.
    private Patch WingHousing()
    {
        float front = car.Size.Front;
        float radius = car.Styling.HeadLamps == HeadLampStyle.Blade ? 0.015f : 0.06f;
        // The corners keep the order used on the nose: inner and outer end of the lower edge, then
        // outer and inner end of the upper one. The fractions used to fill the housing depend on
        // that order.
        return new Patch(
            new(0.36f, front - 0.31f),
            new(0.59f, front - 0.72f),
            new(0.745f, front - 0.6f),
            new(0.54f, front - 0.25f),
            radius
        );
    }

    private void AddProjector(Vector2 centre, float radius)
    {
        // The darker disc on top leaves a bright ring showing: with a radius of 0.047 it covers
        // 0.032, and the ring is 0.015 wide.
        Lay(Patch.Circle(centre, radius), HeadLight, 1);
        Lay(Patch.Circle(centre, radius * 0.68f), Reflector.Shaded(0.6f), 2);
    }

    /// <summary>
    /// The deck takes a place across and along the car, the nose one outwards and up.
    /// </summary>
    private void Lay(Patch patch, Finish finish, int layer) =>
        car.Trim.Lay(onWings ? car.Hull.Deck.At : nose.At, patch, finish, layer);
}
