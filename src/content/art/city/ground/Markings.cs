/*
 * Paints flat shapes just above the surface of streets, parking bays and crossings. MarkStreet
 * works on one half of a street and then on the same site turned by 180 degrees, so each direction
 * gets its own lane line, stop line, zebra, arrow and wear. Rectangles go through Paint, while
 * arrows, drains and manholes build their own meshes.
 */
using Forecourt.Content.Plan;

namespace Forecourt.Content.Art.City;

/// <summary>Paint and ironwork on the road.</summary>
public static class Markings
{
    /// <summary>
    /// The layers are stacked by this height: a mended patch lies at half of it, paint and drain
    /// frames at it, and the drains' slots at twice it, so that each clears what it covers.
    /// </summary>
    private const float Lift = 0.014f;
    private const float LineWidth = 0.14f;

    private static readonly Finish yellow = Finish.Matte(0xF2C14A);

    extension(Site site)
    {
        public void Paint(Area area, Finish finish) =>
            site.Covering(area).Draw(Batches.Markings, mesh => mesh.Slab(area, Lift, finish));

        /// <summary>Lines, stop lines and zebras for a street that runs along Z through the site.</summary>
        public void MarkStreet(float length)
        {
            // The stretch between the two stop lines. The site is its middle, so it ends at run /
            // 2 each way.
            float run = length - 2 * Street.StopLine;
            foreach (float z in Spacing.Every(7, run))
                site.Paint(Area.Around(new Vector3(0, 0, z), LineWidth, 3.2f), yellow);

            foreach (var half in new[] { site, site.At(Vector3.Zero, 180) })
            {
                half.Paint(Area.Around(new Vector3(Street.LaneWidth, 0, 0), LineWidth, run), Palette.RoadPaint);
                half.Paint(new Area(0, run / 2, Street.LaneWidth + LineWidth / 2, run / 2 + 0.4f), Palette.RoadPaint);
                // The zebra lies from 1.5 to 4.5 beyond the end of the run and spans both lanes;
                // the other half paints the one at the far end.
                foreach (float x in Spacing.Across(2 * Street.HalfWidth - 1, 10))
                    half.Paint(Area.Around(new Vector3(x, 0, run / 2 + 3), 0.55f, 3), Palette.RoadPaint);
                half.At(Street.LaneWidth / 2, 0, run / 2 - 7).Arrow();
                half.AddWear(run);
            }
        }

        /// <summary>A row of parking bays, side by side along X.</summary>
        public void MarkBays(int count, float width, float length, Finish finish, float line = LineWidth)
        {
            // There is one line more than there are bays: 4 bays of 2.5 have lines at -5, -2.5, 0,
            // 2.5 and 5.
            foreach (float x in Spacing.Edges(count * width, count))
                site.Paint(Area.Around(new Vector3(x, 0, 0), line, length), finish);
            // Closes the bays at their negative Z end, just past the lines. The extra line width
            // covers the outer halves of the first and last, so those 4 bays get 10.14 by default.
            site.Paint(Area.Around(new Vector3(0, 0, -(length + line) / 2), count * width + line, line), finish);
        }

        /// <summary>A zebra that is crossed along Z.</summary>
        public void MarkCrossing(float length, Finish finish)
        {
            foreach (float z in Spacing.Every(1.1f, length))
                site.Paint(Area.Around(new Vector3(0, 0, z), 2.2f, 0.55f), finish);
        }

        /// <summary>The rubber left by a car that turned round the site, from its front clockwise.</summary>
        public void TyreMarks(float radius, float degrees) =>
            site.Covering(Area.Around(Vector3.Zero, 0, 0).Grown(radius + 1))
                .Draw(
                    Batches.Shade,
                    mesh =>
                    {
                        // The wheels are 1.5 apart, so a radius of 5 leaves streaks at 4.25 and
                        // 5.75, inside the margin of 1 allowed above.
                        foreach (float track in Spacing.Edges(1.5f, 1))
                            mesh.Streak(radius + track, degrees);
                    }
                );

        // Points along +Z, which is towards the stop line in each half of a street.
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
            site.Covering(new Area(-1, -2, 1, 2))
                .Draw(
                    Batches.Markings,
                    mesh => mesh.Polygon([.. outline.Select(at => new Vector3(at.X, Lift, at.Z))], Palette.RoadPaint)
                );
        }

        /// <summary>A manhole, a mended patch, drains and a few oil stains, for the right half of a street.</summary>
        private void AddWear(float run)
        {
            // The manhole keeps to positive z and the patch to negative, so they cannot meet.
            // These ranges do not scale with the run: the patch can reach -38, so it is sure to
            // stay within the run only if that is 76 or more.
            var random = site.NewRandom();
            site.At(Street.LaneWidth / 2, 0, random.Between(5, 30)).Manhole();
            var patch = Area.Around(
                new Vector3(random.Between(1.4f, 2.3f), 0, random.Between(-35, -5)),
                1.8f,
                random.Between(2, 6)
            );
            site.Covering(patch)
                .Draw(Batches.Asphalt, mesh => mesh.Slab(patch, Lift / 2, Cover.Road.Finish.Shaded(0.9f)));
            foreach (float z in Spacing.Across(run, 3))
            {
                site.At(Street.HalfWidth - 0.65f, 0, z).Draw(Batches.Details, Drain);
                site.At(random.Between(4.4f, 5.1f), 0, z + random.Between(3, 12))
                    .Blot(0.9f, random.Between(1, 2.4f), 0.16f);
            }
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

    private static void Drain(MeshBuilder mesh)
    {
        mesh.Floor(Vector3.Up * Lift, 0.44f, 0.8f, Finish.Matte(0x55565A));
        // Five dark slots, 0.07 wide and 0.14 from middle to middle, leave equal strips of the
        // frame between them.
        foreach (float z in Spacing.Across(0.7f, 5))
            mesh.Floor(new Vector3(0, 2 * Lift, z), 0.32f, 0.07f, Finish.Matte(0x1C1D20));
    }
}
