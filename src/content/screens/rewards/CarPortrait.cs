/*
 * Paints a car from the side out of a few rounded polygons, lines and discs placed by the model's
 * proportions. Sized returns an image that calls Paint, which maps metres to the image and then
 * works from back to front: shadow, cabin, body, trim, wheels. That order matters, because the
 * body hides the foot of the cabin and the wheels cover the lower edge of the body.
 */
using Forecourt.Content.Art.Cars;
using SkiaSharp;

namespace Forecourt.Content.Screens;

/// <summary>A model of the catalogue from the side, drawn from its own measurements. Its space is metres, with y up.</summary>
internal sealed class CarPortrait(Proportions car, Colour paint)
{
    private const float WheelRadius = 0.35f;

    private static readonly Colour glass = Colour.Hex(0x22384F);
    private static readonly Colour alloy = Colour.Hex(0xD5DAE2);

    /// <summary>
    /// The height follows from the width, with 0.1 m of room above the roof. A car from -2.2 to 2.2
    /// with a roof at 1.4, drawn 440 wide, is 440 × 1.5 / 4.4 = 150 high.
    /// </summary>
    public Image Sized(float width) =>
        Kit.Painted(Paint).Sized(width, width * (car.Roof + 0.1f) / (car.Front - car.Rear));

    private static void Shape(Painter painter, Colour colour, float rounding, params SKPoint[] corners)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly(corners, close: true);
        using var path = outline.Detach();
        // The rounding is in metres like the corners, since Skia applies a path effect before the
        // canvas matrix.
        using var rounded = SKPathEffect.CreateCorner(rounding);
        var brush = painter.Brush(colour);
        brush.PathEffect = rounded;
        painter.Surface.DrawPath(path, brush);
        // Taken off before the effect is disposed, so that the rounding can't carry over if the
        // painter hands out this brush again.
        brush.PathEffect = null;
    }

    private static void PaintWheel(Painter painter, float axle)
    {
        const int Spokes = 5;
        var hub = new Vector2(axle, WheelRadius);
        painter.Disc(hub, WheelRadius + 0.045f, Colour.Black);
        painter.Disc(hub, WheelRadius, Theme.Raised.Shaded(0.75f));
        painter.Disc(hub, 0.255f, alloy);
        painter.Disc(hub, 0.225f, Theme.Ink);
        // Steps of 72 degrees give five spokes; sine for x and cosine for y make the first one
        // point straight up.
        for (float angle = 0; angle < 360; angle += 360f / Spokes)
            painter.Line(hub, hub + 0.21f * new Vector2(Maths.Sin(angle), Maths.Cos(angle)), alloy, 0.06f);
        painter.Disc(hub, 0.045f, Theme.Edge);
    }

    private void Paint(Painter painter, Vector2 size)
    {
        float scale = size.X / (car.Front - car.Rear);
        // The negative scale turns y upwards, and the shift puts the rear bumper at x = 0 and the
        // ground on the bottom edge. In the example of 440 by 150 the scale is 100, so the roof at
        // 1.4 lands 10 below the top.
        painter.Save(Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(-car.Rear * scale, size.Y));
        painter.Surface.DrawOval(0, 0.02f, car.Front, 0.1f, painter.Brush(Colour.Black.WithAlpha(0.45f)));
        PaintCabin(painter);
        PaintBody(painter);
        PaintTrim(painter);
        PaintWheel(painter, car.RearAxle);
        PaintWheel(painter, car.FrontAxle);
        painter.Restore();
    }

    private void PaintCabin(Painter painter)
    {
        Cabin(Theme.Ink, inset: 0);
        // The glass lies over the dark shape and leaves its rim as the frame. The lower corners
        // move in by 3 and 5 times the inset, 0.21 and 0.35 m, so the pillars widen towards the
        // bottom.
        Cabin(glass, inset: 0.07f);
        painter.Line(new(car.RoofRear + 0.1f, car.Cowl), new(car.RoofRear + 0.2f, car.Roof - 0.06f), Theme.Ink, 0.07f);

        void Cabin(Colour colour, float inset) =>
            Shape(
                painter,
                colour,
                rounding: 0.3f,
                new(car.ScreenBase + 0.35f - 3 * inset, car.Cowl - 0.15f),
                new(car.RoofFront + 0.1f - inset, car.Roof + 0.03f - inset),
                new(car.RoofRear - 0.1f + inset, car.Roof + 0.03f - inset),
                new(car.BackBase - 0.35f + 5 * inset, car.Tail - 0.15f)
            );
    }

    private void PaintBody(Painter painter)
    {
        // Each layer covers the one before except for a strip along the top, so they must go from
        // light to dark: a bright edge, the paint, then the shaded flank. The nose drops by only
        // 0.6 of the amount, which narrows the strips there.
        Body(paint.Shaded(1.3f), drop: 0);
        Body(paint, drop: 0.07f);
        Body(paint.Shaded(0.75f), drop: 0.42f);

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
        // The rear seam of the door starts just beside the foot of the window pillar, and the
        // handle is placed from it, so the two move together with RoofRear.
        var (seam, door) = (paint.Shaded(0.5f), car.RoofRear + 0.12f);
        painter.Line(new(door, car.Cowl - 0.02f), new(door + 0.12f, car.Sill + 0.1f), seam, 0.02f);
        painter.Line(
            new(car.ScreenBase + 0.05f, car.Cowl - 0.04f),
            new(car.ScreenBase + 0.1f, car.Sill + 0.1f),
            seam,
            0.02f
        );
        painter.Line(new(door + 0.16f, car.Cowl - 0.16f), new(door + 0.32f, car.Cowl - 0.16f), seam, 0.045f);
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
