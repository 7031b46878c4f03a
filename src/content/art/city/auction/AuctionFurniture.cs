/*
 * Puts up the furniture of the auction's forecourt: chairs, rope barriers and the canopy where
 * sold cars are collected. Each extension method draws about the site's origin and then adds its
 * own solid box, so looks and collision have to be changed together. The two kinds of chair share
 * Chair, and the colours come from AuctionHall.
 */
using Forecourt.Content.Plan;
using static Forecourt.Content.Art.City.AuctionHall;

namespace Forecourt.Content.Art.City;

/// <summary>What stands in front of the auction hall.</summary>
public static class AuctionFurniture
{
    /// <summary>
    /// The front legs and the cushion are set from this, but the backrest has its own heights in
    /// Chair.
    /// </summary>
    public const float SeatHeight = 0.46f;

    private static readonly Finish velvet = Finish.Matte(0xB5283C);
    private static readonly Sign soldCars = new("AuctionCollect", '\uf084', Plum.Colour);

    internal static Sign Tickets { get; } = new("AuctionTickets", '\uf145', Plum.Colour);
    /// <summary>
    /// Static initialisers run in the order they are written, so this must stay below Tickets and
    /// soldCars, or it would be given nulls.
    /// </summary>
    internal static SignSheet Signs { get; } = new(512, Tickets, soldCars);

    extension(Site site)
    {
        public void AudienceChair()
        {
            site.Draw(Batches.Details, mesh => Chair(mesh, velvet, Palette.White, backHeight: 0.5f));
            site.Shade(Area.Around(Vector3.Zero, 0, 0), spread: 0.45f);
            // Wider than the seat, 0.85 against 0.52, so neighbouring chairs block the way between
            // them sooner than they seem to touch.
            site.Solid(Vector3.Zero, new Vector3(0.85f, 0.9f, 0.56f));
        }

        /// <summary>The player's: a wider chair with a high back and arms.</summary>
        public void GoldenChair()
        {
            var gold = Gilt with { Glow = 0.12f, NightGlow = 0.3f };
            site.Draw(
                Batches.Fixtures,
                mesh =>
                {
                    // The sizes inside are those of an ordinary chair and are stretched by this:
                    // the seat ends up at 0.46 * 1.05, about 0.48. The solid below is outside the
                    // scale and is given at its true size.
                    using var _ = mesh.Within(Matrix4x4.CreateScale(1.35f, 1.05f, 1.2f));
                    Chair(mesh, gold, gold.Shaded(0.8f), backHeight: 0.85f);
                    mesh.RoundedBox(new Vector3(0, 0.97f, -0.26f), new Vector3(0.36f, 0.66f, 0.13f), 0.04f, Plum);
                    mesh.BothSides(() =>
                    {
                        mesh.RoundedBox(new Vector3(0.3f, 0.56f, 0), new Vector3(0.1f, 0.3f, 0.54f), 0.04f, gold);
                        mesh.Ellipsoid(new Vector3(0.24f, 1.44f, -0.26f), new Vector3(0.05f), gold, 6);
                    });
                }
            );
            site.Solid(Vector3.Zero, new Vector3(0.9f, 1, 0.7f));
        }

        /// <summary>Brass posts along X, with a rope slung between them.</summary>
        public void RopeBarrier(float length)
        {
            // Spans are about 1.8 long and are stretched to fit: a length of 5 gives 3 spans of
            // 1.67. A length of 0.9 or less rounds to no spans.
            int spans = (int)MathF.Round(length / 1.8f);
            site.Draw(
                Batches.Fixtures,
                mesh =>
                {
                    foreach (float x in Spacing.Edges(length, spans))
                    {
                        using var _ = mesh.At(x, 0, 0);
                        mesh.Turned(Gilt, 8, (0.18f, 0), (0.16f, 0.04f), (0.03f, 0.09f), (0.03f, 0.95f));
                        mesh.Ellipsoid(Vector3.Up, new Vector3(0.06f), Gilt, 6);
                    }
                    foreach (float x in Spacing.Across(length, spans))
                    {
                        // A rope reaches half a span to either side of its middle, which brings
                        // its ends to the posts.
                        var (middle, half) = (new Vector3(x, 0.9f, 0), Vector3.Right * length / spans / 2);
                        mesh.Cord(Festoons.Sagging(middle - half, middle + half, sag: 0.28f, 6), 0.025f, velvet);
                    }
                }
            );
            site.Solid(Vector3.Zero, new Vector3(length, 0.95f, 0.2f));
        }

        /// <summary>A sign on a wall, and a striped awning that reaches out over the cars in front of it.</summary>
        public void CollectionCanopy(float width)
        {
            var wall = new Vector3(width, 4.2f, 0.4f);
            var shelter = site.Spanning(width + 2, 7, 9);
            shelter.Draw(Batches.Plaster, mesh => mesh.Walls(Vector3.Zero, wall, Palette.Walls[2]));
            shelter.Draw(
                Batches.Structure,
                mesh =>
                {
                    // An odd number, so that the awning begins and ends with a plum stripe.
                    const int Stripes = 17;
                    mesh.Block(Vector3.Zero, new Vector3(width + 0.1f, 0.9f, 0.5f), Plum);
                    mesh.Block(Vector3.Up * wall.Y, new Vector3(width + 0.3f, 0.2f, 0.7f), Gilt, Faces.All);
                    mesh.Block(Vector3.Up * (wall.Y + 0.2f), new Vector3(6.3f, 1.7f, 0.3f), Palette.White);
                    foreach (var (index, x) in Spacing.Across(width, Stripes).Index())
                    {
                        // The cloth falls from 4 at the wall to 3.1 at its outer edge, 3.6 out.
                        // The hanging flap and the bulb are placed from the same edge, so they
                        // move with it.
                        var (cloth, edge) = (index % 2 == 0 ? Plum : Palette.White, new Vector3(x, 3.1f, 3.6f));
                        mesh.Beam(new Vector3(x, 4, 0.2f), edge, width / Stripes, 0.04f, cloth);
                        mesh.Box(edge - Vector3.Up * 0.14f, new Vector3(width / Stripes, 0.3f, 0.04f), cloth);
                        mesh.Ellipsoid(edge - Vector3.Up * 0.36f, new Vector3(0.06f), Bulb, 4);
                    }
                }
            );
            // Keeps the faces as long as the wall and drops its narrow ends. The exact comparison
            // relies on Sides handing back the length it was given, and a width equal to the
            // wall's depth of 0.4 would let the ends through too.
            foreach (var (face, _) in shelter.Sides(wall.X, wall.Z).Where(side => side.Length == wall.X))
            foreach (float x in Spacing.Every(AuctionPlan.BayWidth, width))
                face.At(x, 1.25f, 0).Window(Fittings.Casement);
            // The middle of the white board, which stands from wall.Y + 0.2 to wall.Y + 1.9, and
            // 0.04 in front of its face.
            Signs.Show(shelter, soldCars, new Vector3(0, wall.Y + 1.05f, 0.19f), 6);
            // Only the wall is solid, which leaves the space under the awning open to cars.
            shelter.Solid(Vector3.Zero, wall);
            shelter.Veil(new Vector3(0, 2.7f, 1.9f), new Vector3(width, 1.3f, 3.4f));
            shelter.Light(new Vector3(0, 3, 5), reach: 13);
        }
    }

    /// <summary>
    /// The back runs from 0.54 to 0.54 + backHeight, and the rear posts end 0.02 above it. The
    /// front posts stop at 0.4, inside the cushion, so that their tops don't show.
    /// </summary>
    private static void Chair(MeshBuilder mesh, Finish cushion, Finish frame, float backHeight)
    {
        mesh.RoundedBox(Vector3.Up * (SeatHeight - 0.05f), new Vector3(0.52f, 0.11f, 0.5f), 0.04f, cushion);
        mesh.RoundedBox(
            new Vector3(0, 0.54f + backHeight / 2, -0.26f),
            new Vector3(0.48f, backHeight, 0.08f),
            0.035f,
            cushion
        );
        mesh.BothSides(() =>
        {
            mesh.Post(new Vector3(0.23f, 0, 0.2f), SeatHeight - 0.06f, 0.022f, frame, 4);
            mesh.Post(new Vector3(0.24f, 0, -0.26f), 0.56f + backHeight, 0.024f, frame, 4);
        });
    }
}
