/*
 * Draws the car from vector shapes around an origin on the road, with y growing downwards, so
 * whatever stands above the road has a negative y. Paint moves the painter to the car's position,
 * then lays down shadow, body and wheels in that order, each over the last. The distance travelled
 * drives both the body's bobbing and the turning of the wheels.
 */
using SkiaSharp;

namespace Forecourt.Providers.Ads;

/// <summary>A coupé seen from the side, heading right. Its origin is on the road, midway between the wheels.</summary>
internal static class PosterCar
{
    private const float WheelRadius = 36;
    private const float HalfWheelbase = 128;
    private const int Spokes = 5;

    /// <summary>
    /// Parsed once and shared by every painting. The lowest edge is at -22, which leaves a gap
    /// above the road.
    /// </summary>
    private static readonly SKPath body = SKPath.ParseSvgPathData(
        "M-200 -22 Q-212 -26 -212 -48 L-208 -80 Q-206 -90 -190 -91 L-160 -94 Q-100 -136 -40 -136 L0 -136 "
            + "Q30 -134 88 -92 Q170 -84 200 -68 Q214 -60 214 -40 Q214 -22 200 -22 Z"
    );

    private static readonly SKPath glass = SKPath.ParseSvgPathData(
        "M-128 -96 Q-92 -124 -52 -126 L-52 -94 Z M-43 -127 L-2 -127 Q22 -124 64 -92 L-43 -94 Z"
    );

    public static void Paint(Painter painter, Vector2 position, Colour paint, float travelled)
    {
        painter.Save(Matrix3x2.CreateTranslation(position));
        painter.Fill(new Rect(-205, -24, 412, 29), Colour.Black.WithAlpha(0.4f), Theme.Round);

        // Only the body bobs, by one unit up and down, once in about 283 units of travel. The
        // Restore after it keeps the wheels on the road.
        painter.Save(Matrix3x2.CreateTranslation(0, MathF.Sin(travelled / 45)));
        PaintBody(painter, paint);
        painter.Restore();

        // Slower than they would roll, or the spokes would seem to turn backwards.
        PaintWheel(painter, -HalfWheelbase, degrees: travelled);
        PaintWheel(painter, HalfWheelbase, degrees: travelled);
        painter.Restore();
    }

    private static void PaintBody(Painter painter, Colour paint)
    {
        // Derived from the paint, so that sill, door lines and mirror suit any campaign's colour.
        var shade = paint.Shaded(0.72f);
        painter.Surface.DrawPath(body, painter.Brush(paint));
        painter.Surface.DrawPath(glass, painter.Brush(Theme.Ink));
        painter.Fill(new Rect(-204, -38, 412, 16), shade, radius: 7);
        painter.Line(new Vector2(-186, -82), new Vector2(150, -76), Colour.White.WithAlpha(0.35f), width: 3);

        // The door with its handle and mirror, then the lamps.
        painter.Line(new Vector2(-48, -92), new Vector2(-42, -38), shade, width: 2);
        painter.Line(new Vector2(66, -90), new Vector2(68, -38), shade, width: 2);
        painter.Fill(new Rect(-34, -72, 22, 5), shade, Theme.Round);
        painter.Fill(new Rect(42, -104, 20, 12), shade, radius: 5);
        painter.Line(new Vector2(180, -69), new Vector2(203, -59), Colour.Hex(0xFFF6D8), width: 9);
        painter.Fill(new Rect(-210, -77, 26, 10), Colour.Hex(0xB3121B), radius: 4);
    }

    /// <summary>
    /// The caller passes the distance as degrees, one for each unit travelled. True rolling at this
    /// radius would take about 1.6.
    /// </summary>
    private static void PaintWheel(Painter painter, float x, float degrees)
    {
        // One radius above the road, so the tyre just touches it.
        var hub = new Vector2(x, -WheelRadius);
        // The dark arch comes before the tyre, which covers its inner part.
        painter.Arc(hub, WheelRadius + 1, from: -108, sweep: 216, Colour.Black, width: 10);
        painter.Disc(hub, WheelRadius, Colour.Hex(0x0E1116));
        painter.Disc(hub, 25, Theme.Muted);
        painter.Disc(hub, 22, Theme.Raised);
        for (int spoke = 0; spoke < Spokes; spoke++)
        {
            // Five spokes stand 72 degrees apart: at 30 degrees of turn they point to 30, 102,
            // 174, 246 and 318.
            float angle = degrees + 360f * spoke / Spokes;
            painter.Line(hub, hub + 21 * new Vector2(Maths.Cos(angle), Maths.Sin(angle)), Theme.Text, width: 5);
        }
        // Last, to cover the point where the spokes meet.
        painter.Disc(hub, 5, Theme.Muted);
    }
}
