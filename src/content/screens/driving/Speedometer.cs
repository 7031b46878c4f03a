/*
 * Shows speed, gear and revs of the vehicle that the shared DrivingInput names as driven. Build
 * makes the component, lays out its labels over a painted rim and attaches it to the result. From
 * then on OnFrame writes the labels and the needle field, and PaintRim turns that field into an
 * arc.
 */
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>A round dial for the driven vehicle: the revs round the rim, the speed in the middle and the gear below.</summary>
internal sealed class Speedometer : Component
{
    private const float Diameter = 148;
    private const float RimWidth = 7;
    private const float RimRadius = Diameter / 2 - 13;

    // Degrees of the rim.
    private const float Sweep = 260;
    /// <summary>
    /// The last 36 of the 260 degrees, so the arc turns red above 224, or about 86% of the maximum
    /// revs.
    /// </summary>
    private const float RedZone = 36;

    private readonly DrivingInput input;
    private readonly Label speed = Label("0").Font(40).Bold().Centred().OneLine();
    private readonly Label gear = Label("1").Font(20).Bold().Centred().OneLine().Coloured(Theme.Accent);

    /// <summary>
    /// Degrees from the start of the rim, from 0 to Sweep.
    /// </summary>
    private float needle;

    private Speedometer(DrivingInput input) => this.input = input;

    public static Element Build(DrivingInput input)
    {
        var dial = new Speedometer(input);
        return Stack(
                Painted(dial.PaintRim).Pin(Anchors.Whole),
                dial.speed.Sized(96, 48).Pin(Anchors.Top, y: 40),
                Caption(Term("KilometresPerHour")).OneLine().Pin(Anchors.Top, y: 84),
                dial.gear.Sized(40, 28).Pin(Anchors.Bottom, y: 10)
            )
            .Named("Speedometer")
            .Sized(Diameter, Diameter)
            .Floating(Theme.Round)
            .With(dial);
    }

    protected override void OnFrame()
    {
        // With nobody driving or the engine off, the dial keeps its last reading.
        if (input.Driven is not { IsRunning: true } vehicle)
            return;

        speed.Text = Numerals.Of((int)MathF.Round(vehicle.Speed));
        // Gears count from zero, so gear 0 is shown as 1.
        gear.Text = vehicle.Gearbox.InReverse ? "R" : Numerals.Of(vehicle.Gearbox.Gear + 1);

        // Clamping keeps the arc on the rim; half of the maximum revs gives 130.
        needle = MathF.Round(Maths.Clamp01(vehicle.Revs / Vehicle.MaximumRevs) * Sweep);
    }

    private void PaintRim(Painter painter, Vector2 size)
    {
        // The rim runs from -130 to 130, and the red zone from 94 to 130.
        const float Start = -Sweep / 2;
        painter.Arc(size / 2, RimRadius, Start, Sweep, Theme.Edge, RimWidth);
        painter.Arc(size / 2, RimRadius, -Start - RedZone, RedZone, Theme.Danger.WithAlpha(0.45f), RimWidth);
        painter.Arc(
            size / 2,
            RimRadius,
            Start,
            needle,
            needle > Sweep - RedZone ? Theme.Danger : Theme.Accent,
            RimWidth
        );
    }
}
