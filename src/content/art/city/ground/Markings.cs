namespace Forecourt.Content.City;

/// <summary>Paint and ironwork on the road.</summary>
public static class Markings
{
    private const float Lift = 0.014f;
    private const float LineWidth = 0.14f;

    private static readonly Finish yellow = Finish.Matte(0xF2C14A);

    extension(Site site)
    {
        public void Paint(Area area, Finish finish) =>
            site.Spanning(area, 1).Draw(Batches.Markings, mesh => mesh.Slab(area, Lift, finish));

        /// <summary>Lines, stop lines and zebras for a street that runs along Z through the site.</summary>
        public void MarkStreet(float length)
        {
            float run = length - 2 * Street.StopLine;
            foreach (float z in Spacing.Every(7, run))
                site.Paint(Area.Around(new Vector3(0, 0, z), LineWidth, 3.2f), yellow);

            foreach (var half in new[] { site, site.At(Vector3.Zero, 180) })
            {
                half.Paint(Area.Around(new Vector3(Street.LaneWidth, 0, 0), LineWidth, run), Palette.RoadPaint);
                half.Paint(new Area(0, run / 2, Street.LaneWidth + LineWidth / 2, run / 2 + 0.4f), Palette.RoadPaint);
                foreach (float x in Spacing.Across(2 * Street.HalfWidth - 1, 10))
                    half.Paint(Area.Around(new Vector3(x, 0, run / 2 + 3), 0.55f, 3), Palette.RoadPaint);
                half.At(Street.LaneWidth / 2, 0, run / 2 - 7).Arrow();
                half.At(Street.LaneWidth / 2, 0, half.NewRandom().Between(-30, 30)).Manhole();
            }
        }

        /// <summary>A row of parking bays, side by side along X.</summary>
        public void MarkBays(int count, float width, float length, Finish finish)
        {
            foreach (float x in Spacing.Edges(count * width, count))
                site.Paint(Area.Around(new Vector3(x, 0, 0), LineWidth, length), finish);
            site.Paint(
                Area.Around(new Vector3(0, 0, -(length + LineWidth) / 2), count * width + LineWidth, LineWidth),
                finish
            );
        }

        public void Arrow()
        {
            (float X, float Z)[] outline =
            [
                (-0.11f, -1.6f),
                (-0.11f, 0.3f),
                (-0.45f, 0.3f),
                (0, 1.6f),
                (0.45f, 0.3f),
                (0.11f, 0.3f),
                (0.11f, -1.6f),
            ];
            site.Draw(
                Batches.Markings,
                mesh => mesh.Polygon([.. outline.Select(at => new Vector3(at.X, Lift, at.Z))], Palette.RoadPaint)
            );
        }

        private void Manhole() =>
            site.Draw(
                Batches.Details,
                mesh =>
                {
                    mesh.Turned(Finish.Matte(0x45464A), 12, (0.46f, Lift), (0.38f, Lift));
                    mesh.Turned(Finish.Matte(0x5E5B58), 12, (0.38f, Lift), (0, Lift));
                }
            );
    }
}
