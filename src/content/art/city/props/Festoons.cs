namespace Forecourt.Content.City;

/// <summary>Bunting and flags.</summary>
public static class Festoons
{
    extension(Site site)
    {
        /// <summary>A sagging string of pennants between two points.</summary>
        public void Bunting(Vector3 from, Vector3 to)
        {
            float length = Vector3.Distance(from, to);
            int pennants = (int)(length / 0.7f);
            Vector3 Along(float share) =>
                Vector3.Lerp(from, to, share) - Vector3.Up * (0.16f * length * share * (1 - share));

            site.Spanning(Area.Between(from, to).Grown(1), MathF.Max(from.Y, to.Y) + 1)
                .Draw(
                    Batches.Fixtures,
                    mesh =>
                    {
                        for (int pennant = 0; pennant < pennants; pennant++)
                        {
                            var (left, right) = (Along((float)pennant / pennants), Along((pennant + 1f) / pennants));
                            var cloth = Palette.Brights[pennant % Palette.Brights.Count] with
                            {
                                Glow = 0.06f,
                                NightGlow = 0.04f,
                            };
                            mesh.Sheet([left, right, (left + right) / 2 - Vector3.Up * 0.62f], cloth);
                        }
                    }
                );
        }

        public void Pole(float height)
        {
            site.Draw(
                Batches.Fixtures,
                mesh =>
                {
                    mesh.Post(Vector3.Zero, height, 0.07f, Palette.White);
                    mesh.Ellipsoid(Vector3.Up * height, new Vector3(0.14f), Palette.Amber with { NightGlow = 1 }, 5);
                }
            );
            site.Solid(Vector3.Zero, new Vector3(0.16f, height, 0.16f));
        }

        /// <summary>A tall banner on a pole, rippled by the sea wind.</summary>
        public void Flag(Finish cloth)
        {
            site.Pole(7.2f);
            site.Draw(
                Batches.Fixtures,
                mesh =>
                {
                    foreach (int side in new[] { -1, 1 })
                        mesh.Surface(
                            4,
                            5,
                            (u, v) => Ripple(side > 0 ? u : 1 - u, v),
                            (_, _) => cloth with { Smoothness = 0.1f, Glow = 0.04f }
                        );
                }
            );
        }
    }

    private static Vector3 Ripple(float fly, float rise) =>
        new(0.07f + 1.2f * fly, 3.2f + 3.8f * rise, 0.22f * fly * Maths.Sin(300 * fly + 400 * rise));
}
