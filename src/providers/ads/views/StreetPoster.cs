/*
 * Paints a whole frame from the size, the campaign and the time, and keeps nothing between frames.
 * Paint works from back to front: sky, emblem, far skyline, near skyline, road, car, so each layer
 * covers the lower edge of the one behind it. Speeds grow towards the viewer, at 22, 70 and 520
 * units a second, which gives the depth. Heights and lit windows come from Scatter, so they stay
 * with their building as it scrolls.
 */
namespace Forecourt.Providers.Ads;

/// <summary>A campaign's moving picture: its emblem as the sun over a skyline, and a car driving below.</summary>
internal static class StreetPoster
{
    private const float RoadHeight = 104;
    private const float RoadSpeed = 520;
    private const float EmblemRadius = 124;
    private const float BlockWidth = 74;

    public static void Paint(Painter painter, Vector2 size, Campaign campaign, float time)
    {
        var colour = campaign.Colour;
        float horizon = size.Y - RoadHeight;
        painter.Fill(
            new Rect(Vector2.Zero, size),
            colour.Shaded(0.24f),
            new Gradient(colour.Shaded(0.95f), IsVertical: true)
        );
        PaintEmblem(painter, size * new Vector2(0.78f, 0.39f), campaign, time);
        PaintSkyline(
            painter,
            size.X,
            horizon,
            colour.Shaded(0.62f),
            tallest: 150,
            travelled: 900 + 22 * time,
            lit: false
        );
        PaintSkyline(painter, size.X, horizon, colour.Shaded(0.36f), tallest: 96, travelled: 70 * time, lit: true);
        PaintRoad(painter, new Rect(0, horizon, size.X, RoadHeight), time);

        // The ease counts from -0.4, so at time 0 the car is already a fifth of the way through
        // it. It stops at 74% of the width after 1.6 seconds, and from then on only the road
        // moves.
        float arrived = Ease.Out.At(Maths.Progress(-0.4f, 1.6f, time));
        PosterCar.Paint(
            painter,
            new Vector2(size.X * 0.74f * arrived, horizon + 62),
            campaign.CarPaint,
            RoadSpeed * time
        );
    }

    private static void PaintEmblem(Painter painter, Vector2 centre, Campaign campaign, float time)
    {
        const int Halos = 3;
        const float HaloWidth = 46;
        // Spread runs from 0 to 1 every two seconds. When it wraps, each halo has reached the
        // radius and alpha at which the next one starts, and the outermost has faded to nothing,
        // so no jump shows. At spread 0.5, halo 1 has reach 1.5, radius 193 and alpha 0.045.
        float spread = time / 2 % 1;
        for (int halo = 0; halo < Halos; halo++)
        {
            float reach = halo + spread;
            painter.Disc(centre, EmblemRadius + reach * HaloWidth, Colour.White.WithAlpha(0.09f * (1 - reach / Halos)));
        }
        painter.Disc(centre, EmblemRadius, Theme.Text);

        var emblemSize = new Vector2(EmblemRadius * 1.05f);
        // The tint is put back after the emblem, so that later layers are painted with the
        // caller's.
        var tint = painter.Tint;
        // The order matters: the emblem's middle goes to the origin, is turned there, and is then
        // moved to the centre. Otherwise it would swing about its corner.
        painter.Save(
            Matrix3x2.CreateTranslation(-emblemSize / 2)
                * Matrix3x2.CreateRotation(0.06f * MathF.Sin(2 * time))
                * Matrix3x2.CreateTranslation(centre)
        );
        painter.Tint = campaign.Colour;
        campaign.Emblem.Paint(painter, emblemSize);
        painter.Tint = tint;
        painter.Restore();
    }

    private static void PaintSkyline(
        Painter painter,
        float width,
        float horizon,
        Colour colour,
        float tallest,
        float travelled,
        bool lit
    )
    {
        // Starts at the block that crosses the left edge: 900 travelled gives block 12, at x =
        // -12. The truncation relies on travelled not being negative. The extra unit of width and
        // height hides seams between buildings and at the road.
        for (int block = (int)(travelled / BlockWidth); block * BlockWidth - travelled < width; block++)
        {
            float height = tallest * (0.4f + 0.6f * Scatter(block));
            var building = new Rect(block * BlockWidth - travelled, horizon - height, BlockWidth + 1, height + 1);
            painter.Fill(building, colour);
            if (lit)
                PaintWindows(painter, building, block);
        }
    }

    private static void PaintWindows(Painter painter, Rect building, int block)
    {
        const int Columns = 4;
        var pitch = new Vector2(15, 18);
        // Only whole rows count: a building 90 high has (90 - 14) / 18 = 4 rows, so 16 windows.
        int windows = Columns * (int)((building.Size.Y - 14) / pitch.Y);
        for (int window = 0; window < windows; window++)
        {
            var corner = building.Position + new Vector2(11) + pitch * new Vector2(window % Columns, window / Columns);
            // Near buildings have at most 16 windows, so steps of 31 keep one block's numbers
            // apart from the next block's.
            if (Scatter(block * 31 + window) > 0.55f)
                painter.Fill(new Rect(corner, new Vector2(7, 9)), Theme.Accent.WithAlpha(0.55f));
        }
    }

    private static void PaintRoad(Painter painter, Rect road, float time)
    {
        const float DashPitch = 190;
        painter.Fill(road, Theme.Raised, new Gradient(Theme.Ink, IsVertical: true));
        painter.Fill(road with { Size = road.Size with { Y = 7 } }, Theme.Edge);
        // The first dash starts at or left of the edge, so one slides out as another comes in.
        // After one second the offset is 520 % 190 = 140.
        for (float x = -(RoadSpeed * time % DashPitch); x < road.Size.X; x += DashPitch)
            painter.Fill(new Rect(x, road.End.Y - 24, DashPitch / 2, 5), Theme.Text.WithAlpha(0.4f), radius: 2);
    }

    /// <summary>A number from 0 to 1 that looks random, and is the same in every frame.</summary>
    private static float Scatter(int index) => MathF.Abs(MathF.Sin(index * 12.9898f) * 437.585f) % 1;
}
