/*
 * Paints a side view of a car, facing right, from the proportions of its catalogue model. Of wraps
 * an instance's Paint in a sprite, and Frame makes an image of the matching shape to hold it.
 * Paint sets up a space in metres with the ground at y = 0, then draws shadow, cabin, body, trim
 * and wheels in that order; each part relies on later ones to cover its rough edges.
 */
using Forecourt.Content.Art.Cars;
using SkiaSharp;

namespace Forecourt.Content.Screens;

/// <summary>A model of the catalogue from the side, drawn from its own measurements. Its space is metres, with y up.</summary>
internal sealed class CarPortrait(Proportions car, Colour paint)
{
    private const float WheelRadius = 0.35f;

    private static readonly Vector2 room = new(5, 1.95f);
    private static readonly Colour glass = Colour.Hex(0x27435F);
    private static readonly Colour alloy = Colour.Hex(0xD5DAE2);

    /// <summary>
    /// The rear edge of the front door: 1.3 behind the windscreen's base, but at least 0.12 ahead
    /// of the roof's rear end. With ScreenBase 0.9 and RoofRear -0.6 it is -0.4; with RoofRear -0.2
    /// the second limit wins and gives -0.08.
    /// </summary>
    private float DoorEdge => MathF.Max(car.ScreenBase - 1.3f, car.RoofRear + 0.12f);

    /// <summary>All models share one scale, so that a small car looks small.</summary>
    public static Sprite Of(string modelName, Colour paint)
    {
        // Single throws unless exactly one model has the name.
        var model = CarCatalogue.Models.Single(model => model.Name == modelName);
        return new Sprite(new CarPortrait(CarCatalogue.ProportionsOf(model), paint).Paint);
    }

    /// <summary>An empty image of a portrait's shape.</summary>
    public static Image Frame(float width) =>
        new Image("Portrait") { Sprite = new Sprite((_, _) => { }) }.Sized(width, width * room.Y / room.X);

    /// <summary>
    /// Fills a polygon with rounded corners. The rounding is in metres, like the corners, and
    /// scales with them.
    /// </summary>
    private static void Shape(Painter painter, Colour colour, float rounding, params SKPoint[] corners)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly(corners, close: true);
        using var path = outline.Detach();
        using var rounded = SKPathEffect.CreateCorner(rounding);
        var brush = painter.Brush(colour);
        brush.PathEffect = rounded;
        painter.Surface.DrawPath(path, brush);
        // The effect is disposed of when the method ends, so the brush must let go of it first; a
        // brush that the painter hands out again would also round whatever came next.
        brush.PathEffect = null;
    }

    /// <summary>
    /// Discs go from large to small, each leaving a rim of the one before: a black arch, the tyre,
    /// 0.03 of alloy, then a dark centre crossed by spokes every 72 degrees. The hub sits one
    /// radius up, so the tyre touches the ground.
    /// </summary>
    private static void PaintWheel(Painter painter, float axle)
    {
        const int Spokes = 5;
        var hub = new Vector2(axle, WheelRadius);
        painter.Disc(hub, WheelRadius + 0.045f, Colour.Black);
        painter.Disc(hub, WheelRadius, Theme.Raised.Shaded(0.75f));
        painter.Disc(hub, 0.255f, alloy);
        painter.Disc(hub, 0.225f, Theme.Ink);
        for (float angle = 0; angle < 360; angle += 360f / Spokes)
            painter.Line(hub, hub + 0.21f * new Vector2(Maths.Sin(angle), Maths.Cos(angle)), alloy, 0.06f);
        painter.Disc(hub, 0.045f, Theme.Edge);
    }

    private void Paint(Painter painter, Vector2 size)
    {
        float scale = size.X / room.X;
        // Centres the car: the middle between Rear and Front falls on half the width, and half the
        // roof's height on half the height. At 200 by 78 the scale is 40, so a roof of 1.4 puts
        // the ground at y = (78 + 56) / 2 = 67 and the roof at 11.
        var origin = new Vector2(size.X - (car.Front + car.Rear) * scale, size.Y + car.Roof * scale) / 2;
        // The negative scale turns y upwards, and must come before the translation, which is in
        // pixels.
        painter.Save(Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(origin));
        painter.Surface.DrawOval(0, 0.02f, car.Front, 0.1f, painter.Brush(Colour.Black.WithAlpha(0.45f)));
        PaintCabin(painter);
        PaintBody(painter);
        PaintTrim(painter);
        PaintWheel(painter, car.RearAxle);
        PaintWheel(painter, car.FrontAxle);
        painter.Restore();
    }

    /// <summary>
    /// The glass lies over a painted shell and stops short of its roof, which leaves a frame. Both
    /// reach 0.15 below the waistline, where the body then hides their lower corners.
    /// </summary>
    private void PaintCabin(Painter painter)
    {
        const float Frame = 0.08f;
        Shape(
            painter,
            paint.Shaded(1.15f),
            rounding: 0.25f,
            new(car.ScreenBase + 0.2f, car.Cowl - 0.15f),
            new(car.RoofFront + 0.05f, car.Roof),
            new(car.RoofRear - 0.05f, car.Roof),
            new(car.BackBase - 0.1f, car.Tail - 0.15f)
        );
        Shape(
            painter,
            glass,
            rounding: 0.12f,
            new(car.ScreenBase + 0.02f, car.Cowl - 0.15f),
            new(car.RoofFront, car.Roof - Frame),
            new(car.RoofRear + car.RearPillar / 2 + Frame, car.Roof - Frame),
            new(car.BackBase + car.RearPillar + Frame, car.Tail - 0.15f)
        );
        painter.Line(new(DoorEdge, car.Cowl - 0.05f), new(DoorEdge - 0.04f, car.Roof - Frame), paint, Frame);
    }

    /// <summary>
    /// Paints one outline three times with its upper edge lowered. The light coat is left as a thin
    /// highlight along the top, and the dark one covers the flank from 0.42 down. The order
    /// matters, since each coat covers most of the last.
    /// </summary>
    private void PaintBody(Painter painter)
    {
        Body(paint.Shaded(1.3f), drop: 0);
        Body(paint, drop: 0.07f);
        Body(paint.Shaded(0.75f), drop: 0.42f);

        // The nose sinks by 0.6 of the drop, so the shading tapers forwards: a drop of 0.42 lowers
        // it by 0.252.
        void Body(Colour colour, float drop) =>
            Shape(
                painter,
                colour,
                rounding: 0.16f,
                new(car.Front, car.Sill),
                new(car.Front, car.Nose - 0.06f - drop * 0.6f),
                new(car.FrontAxle, car.Cowl - 0.06f - drop),
                new(car.ScreenBase, car.Cowl - drop),
                new(car.Rear + 0.05f, car.Tail - drop),
                new(car.Rear, car.Sill + 0.06f),
                new(car.RearAxle, car.Sill)
            );
    }

    private void PaintTrim(Painter painter)
    {
        // The seam starts from the same DoorEdge as the pillar in the cabin's glass, so that the
        // two meet.
        var (seam, door) = (paint.Shaded(0.5f), DoorEdge);
        painter.Line(new(door, car.Cowl - 0.02f), new(door + 0.12f, car.Sill + 0.1f), seam, 0.02f);
        painter.Line(
            new(car.ScreenBase + 0.05f, car.Cowl - 0.04f),
            new(car.ScreenBase + 0.1f, car.Sill + 0.1f),
            seam,
            0.02f
        );
        painter.Line(new(door + 0.16f, car.Cowl - 0.16f), new(door + 0.32f, car.Cowl - 0.16f), seam, 0.045f);
        // Runs past the front axle; the wheels are painted afterwards and cover it there.
        painter.Line(new(car.RearAxle, car.Sill + 0.02f), new(car.Front - 0.05f, car.Sill + 0.02f), Theme.Ink, 0.06f);
        painter.Line(
            new(car.Front - 0.36f, car.Nose - 0.04f),
            new(car.Front - 0.08f, car.Nose - 0.13f),
            Colour.White,
            0.09f
        );
        painter.Line(
            new(car.Rear + 0.1f, car.Tail - 0.2f),
            new(car.Rear + 0.28f, car.Tail - 0.19f),
            Theme.Danger,
            0.1f
        );
    }
}
