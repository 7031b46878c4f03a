/*
 * Builds the track's furniture on a site: ground chequers, a sign bridge, barrier walls and team
 * tents. Chequer and Bridge both take their colours from Square, which alternates by the sum of
 * column and row. Gantry joins a Bridge to two Lattice towers, and both use TrussDepth so that
 * their tops meet. TeamTent borrows StripedCone for its roof and other props for its stores.
 */
using Forecourt.Content.Plan;

namespace Forecourt.Content.Art.City;

/// <summary>What makes a place a race track: chequers, gantries, walls, masts and team tents.</summary>
public static class RacewayProps
{
    private const float TrussDepth = 1.1f;

    private static readonly Finish black = Finish.Matte(0x22252B);

    extension(Site site)
    {
        /// <summary>Black and white squares on the ground round the site.</summary>
        public void Chequer(int columns, int rows, float square)
        {
            foreach (var (column, x) in Spacing.Across(columns * square, columns).Index())
            foreach (var (row, z) in Spacing.Across(rows * square, rows).Index())
                site.Paint(Area.Around(new Vector3(x, 0, z), square, square), Square(column + row));
        }

        /// <summary>A chequered bridge along X on two lattice towers, with a sign on both faces.</summary>
        public void Gantry(float span, float clearance, Sign sign, Finish trim)
        {
            var gantry = site.Spanning(span + 3, clearance + 5, 3);
            // The bridge is built round its middle, so lifting it by half its depth puts its
            // underside at the clearance.
            gantry.At(0, clearance + TrussDepth / 2, 0).Draw(Batches.Structure, mesh => Bridge(mesh, span, trim));
            // Each pass handles one face's sign and the tower on that face's right. The half turn
            // puts the second tower at the other end, so both ends are covered without mirroring
            // the sign's lettering.
            foreach (float yaw in new[] { 0, 180 })
            {
                var face = gantry.At(Vector3.Zero, yaw);
                // At 0.42 the sign stands clear of the bridge's trim, which reaches 0.37 from the
                // middle.
                face.At(0, clearance + TrussDepth / 2 + 0.2f, 0.42f).Hoarding(sign, width: 7);
                face.At(span / 2, 0, 0).Draw(Batches.Structure, mesh => Lattice(mesh, clearance + TrussDepth, 0.45f));
                face.Draw(
                    Batches.Structure,
                    mesh => mesh.Block(Vector3.Right * span / 2, new Vector3(1.3f, 1.1f, 1.3f), trim)
                );
                face.Solid(Vector3.Right * span / 2, new Vector3(1.3f, clearance, 1.3f));
            }
            site.Light(Vector3.Up * clearance, reach: 12, strength: 0.6f);
        }

        /// <summary>A low wall along X in red and white.</summary>
        public void TrackWall(float length, float height = 0.8f)
        {
            const float Section = 3;

            var wall = site.Spanning(length, 1, 1);
            wall.Draw(
                Batches.Structure,
                mesh =>
                {
                    // Sections are drawn 0.05 short, which leaves a thin joint between the
                    // colours.
                    foreach (var (index, x) in Spacing.Every(Section, length).Index())
                        mesh.Block(
                            Vector3.Right * x,
                            new Vector3(Section - 0.05f, height, 0.4f),
                            index % 2 == 0 ? Palette.Red : Palette.White
                        );
                }
            );
            wall.Shade(Area.Around(Vector3.Zero, length, 0.4f), spread: 0.7f);
            wall.Solid(Vector3.Zero, new Vector3(length, height, 0.4f));
        }

        /// <summary>A tent roof on four legs, with a mechanic's stores beneath it.</summary>
        public void TeamTent(Finish stripe)
        {
            const float Eave = 2.5f;
            const float Radius = 2.9f;

            site.Draw(
                Batches.Structure,
                mesh =>
                {
                    mesh.StripedCone(Eave, Radius, height: 1.3f, gores: 12, stripe.LitAtNight(0.12f));
                    // The legs stand 0.25 inside the eave and rise 0.1 above it, because the roof
                    // is already higher there.
                    foreach (float yaw in Spacing.Round(4))
                        mesh.Post(Spacing.Towards(yaw + 45, Radius - 0.25f), Eave + 0.1f, 0.05f, Palette.Steel);
                    mesh.Block(new Vector3(0, 0.1f, -1), new Vector3(1.5f, 0.9f, 0.6f), stripe);
                    mesh.Block(new Vector3(0, 1, -1), new Vector3(1.6f, 0.06f, 0.7f), Palette.Steel);
                }
            );
            site.At(1.3f, 0, 0.6f).TyreStack(4);
            site.At(0.6f, 0, 1.2f).TyreStack(2);
            site.At(-1.3f, 0, 0.5f).OilDrum(stripe);
            // One box up to the eave covers the whole tent, so nothing passes beneath the roof.
            // Its corners fall about where the legs stand.
            site.Solid(Vector3.Zero, new Vector3(3.8f, Eave, 3.8f));
            site.Light(Vector3.Up * 2, reach: 6, strength: 0.6f);
        }
    }

    /// <summary>
    /// Neighbouring squares differ by one in either column or row, so their sums differ in parity
    /// and their colours alternate.
    /// </summary>
    private static Finish Square(int index) => index % 2 == 0 ? Palette.RoadPaint : black;

    private static void Bridge(MeshBuilder mesh, float span, Finish trim)
    {
        // Half the truss's depth, so that two rows of squares fill it exactly.
        const float Side = TrussDepth / 2;

        // Rounds down to whole squares: a span of 20 holds 36 of 0.55, or 19.8, and the 0.1 left
        // at each end falls where the towers stand. The trim bars run past both ends.
        int columns = (int)(span / Side);
        foreach (var (column, x) in Spacing.Across(columns * Side, columns).Index())
        foreach (var (row, y) in Spacing.Across(TrussDepth, 2).Index())
            mesh.Box(new Vector3(x, y, 0), new Vector3(Side, Side, 0.6f), Square(column + row).LitAtNight(0.12f));
        foreach (float y in new[] { -Side, Side })
            mesh.Box(Vector3.Up * y, new Vector3(span + 1.2f, 0.14f, 0.74f), trim.LitAtNight(0.6f));
    }

    private static void Lattice(MeshBuilder mesh, float height, float radius)
    {
        // Stages come out at about a metre or a little more: a height of 6.1 gives 6 of 1.02. A
        // height below 1 gives none, and so posts without braces.
        int stages = (int)height;
        foreach (float yaw in Spacing.Round(4))
        {
            mesh.Post(Spacing.Towards(yaw + 45, radius), height, 0.06f, Palette.White);
            // Each rod climbs one stage while it crosses to the next corner, so the four sides
            // together wind round the tower. Every stage starts where the one below ended in
            // height, so the bracing runs from foot to top.
            for (int stage = 0; stage < stages; stage++)
                mesh.Rod(
                    Spacing.Towards(yaw + 45, radius, height * stage / stages),
                    Spacing.Towards(yaw + 135, radius, height * (stage + 1) / stages),
                    0.035f,
                    Palette.White,
                    3
                );
        }
    }
}
