/*
 * Hangs bunting and strings of lights between two points and flies banners from poles. Bunting and
 * StringOfLights hand their drawing to Strung, which works out the sagging line with Sagging, sets
 * the bounds and passes the points back to be drawn on. A flag is a pole with a sheet whose points
 * come from Ripple. Sagging and Cord are public, and the ship's rail is drawn with Cord too.
 */
using Forecourt.Content.Plan;

namespace Forecourt.Content.Art.City;

/// <summary>Bunting and flags.</summary>
public static class Festoons
{
    /// <summary>
    /// The pole stands 0.2 higher than the top of the cloth.
    /// </summary>
    private const float FlagPole = 7.2f;
    private const float FlagTop = 7;

    extension(Site site)
    {
        /// <summary>A sagging string of pennants between two points.</summary>
        public void Bunting(Vector3 from, Vector3 to) =>
            site.Strung(
                from,
                to,
                pitch: 0.7f,
                (mesh, line) =>
                {
                    // A line of n points carries n - 1 pennants, each a triangle between two
                    // neighbouring points with its tip 0.62 below their middle. The colours start
                    // again when the list of brights runs out.
                    for (int pennant = 0; pennant < line.Length - 1; pennant++)
                    {
                        var (left, right) = (line[pennant], line[pennant + 1]);
                        var cloth = Palette.Brights[pennant % Palette.Brights.Count].Glowing(0.06f).LitAtNight(0.04f);
                        mesh.Sheet([left, right, (left + right) / 2 - Vector3.Up * 0.62f], cloth);
                    }
                }
            );

        public void StringOfLights(Vector3 from, Vector3 to) =>
            site.Strung(
                from,
                to,
                pitch: 0.8f,
                (mesh, wire) =>
                {
                    mesh.Cord(wire, 0.012f, Palette.Iron);
                    // A bulb hangs from each point of the wire, both ends included.
                    foreach (var socket in wire)
                        mesh.Ellipsoid(socket - Vector3.Up * 0.08f, new Vector3(0.07f), Palette.LampLight, 4);
                }
            );

        public void Pole(float height)
        {
            site.Draw(
                Batches.Fixtures,
                mesh =>
                {
                    mesh.Post(Vector3.Zero, height, 0.07f, Palette.White);
                    mesh.Ellipsoid(Vector3.Up * height, new Vector3(0.14f), Palette.Amber.LitAtNight(1), 5);
                }
            );
            site.Solid(Vector3.Zero, new Vector3(0.16f, height, 0.16f));
        }

        /// <summary>A tall banner on a pole, rippled by the sea wind, flying so far towards X from its hem up to the top.</summary>
        public void Flag(Finish cloth, float hem = 3.2f, float fly = 1.2f)
        {
            site.Pole(FlagPole);
            site.Draw(
                Batches.Fixtures,
                mesh =>
                {
                    // The same cloth is drawn twice, the second time with its points taken in the
                    // opposite order across, so that it faces the other way and shows from behind.
                    foreach (int side in new[] { -1, 1 })
                        mesh.Surface(
                            3,
                            (int)MathF.Ceiling(FlagTop - hem),
                            (u, v) => Ripple(side > 0 ? u : 1 - u, v, hem, fly),
                            (_, _) => cloth with { Smoothness = 0.1f, Glow = MathF.Max(cloth.Glow, 0.04f) }
                        );
                }
            );
        }

        /// <summary>Draws on a line that sags between two points, with its ends about so far apart.</summary>
        private void Strung(Vector3 from, Vector3 to, float pitch, Action<MeshBuilder, Vector3[]> drawing)
        {
            float length = Vector3.Distance(from, to);
            // The cast rounds down, so the spans come out no shorter than the pitch: a length of
            // 10 with a pitch of 0.7 gives 14 spans of about 0.71. The sag is 0.4 there, and it
            // follows a parabola that is full in the middle, three quarters of that halfway to
            // either end, and 0 at the ends.
            var line = Sagging(from, to, sag: 0.04f * length, spans: (int)(length / pitch));
            site.Spanning(Area.Between(from, to).Grown(1), MathF.Max(from.Y, to.Y) + 1)
                .Draw(Batches.Fixtures, mesh => drawing(mesh, line));
        }
    }

    /// <summary>The ends of so many spans of a line that hangs between two points.</summary>
    public static Vector3[] Sagging(Vector3 from, Vector3 to, float sag, int spans) =>
        [
            .. Spacing
                .Edges(1, spans)
                .Select(off => Vector3.Lerp(from, to, off + 0.5f) - Vector3.Up * sag * (1 - 4 * off * off)),
        ];

    /// <summary>A thin line through some points.</summary>
    public static void Cord(this MeshBuilder mesh, Vector3[] points, float radius, Finish finish)
    {
        // Each point is paired with the one after it, which gives one rod fewer than there are
        // points. A single point draws nothing.
        foreach (var (from, to) in points.Zip(points.Skip(1)))
            mesh.Rod(from, to, radius, finish, 4);
    }

    /// <summary>
    /// The cloth begins 0.07 out, at the surface of the pole. The wave is multiplied by the
    /// distance across, so it is still at the pole and swings up to 0.22 at the free edge, and the
    /// term for the rise makes it run aslant.
    /// </summary>
    private static Vector3 Ripple(float across, float rise, float hem, float fly) =>
        new(0.07f + fly * across, hem + (FlagTop - hem) * rise, 0.22f * across * Maths.Sin(300 * across + 400 * rise));
}
