/*
 * Draws a gantry crane and the viewing gallery beside it, which are separate calls on the same
 * site between the legs. They fit together through shared constants, as Gallery begins at the
 * outer face of the legs on the -X side. SideFrame and its helpers draw the half on +X for
 * BothSides to mirror, while CrossMembers and Machinery straddle the middle and are drawn once.
 * Solids are added apart from the meshes, so a change to a leg, a bogie or the gallery has to
 * reach both.
 */
using Forecourt.Content.Plan;

namespace Forecourt.Content.Art.City;

/// <summary>Gantry cranes. The site is the ground between the four legs, with the land ahead and the ship behind.</summary>
public static class Cranes
{
    /// <summary>From the middle to either rail.</summary>
    public const float HalfGauge = 7;
    public const float GalleryHeight = 14;

    /// <summary>How far towards the land the trolley is parked, and how high its ropes begin.</summary>
    public const float TrolleyReach = 15;
    public const float TrolleyHeight = 20.6f;

    private const float HalfSpan = 8;
    private const float BoomHeight = 22;
    /// <summary>
    /// Half the distance between the two beams of the boom. The trolley and its cab hang in the
    /// middle between them.
    /// </summary>
    private const float BoomOffset = 2;
    /// <summary>
    /// The boom runs along Z from SeaEnd to LandEnd, 52 in all, with its middle at (20 - 32) / 2 =
    /// -6. The drawing code adds that middle to offsets that are counted from zero.
    /// </summary>
    private const float LandEnd = 20;
    private const float SeaEnd = -32;
    private const float LegWidth = 1.1f;

    /// <summary>
    /// The top of the +X half, straight above the rail on the sea side. CrossMembers joins it to
    /// its mirror image.
    /// </summary>
    private static readonly Vector3 apex = new(BoomOffset, 34, -HalfGauge);
    private static readonly Finish white = Palette.White.LitAtNight(0.1f);
    private static readonly Finish beacon = Finish.Matte(0xFF4A3A).Glowing(0.3f).LitAtNight(1);

    /// <summary>The floor of the viewing gallery. Its ladder arrives in the middle of the north end.</summary>
    public static Area Gallery => new(-12.4f, -8.5f, -HalfSpan - LegWidth / 2, 8.5f);

    extension(Site site)
    {
        public void GantryCrane(Finish paint)
        {
            // The bounds must take in the whole boom and the beacon, whose top is at 34 + 1 + 0.32
            // = 35.32 under a limit of 36.
            var crane = site.Spanning(new Area(-13, SeaEnd - 1, 13, LandEnd + 2), apex.Y + 2);
            var lit = paint.LitAtNight(0.1f);
            crane.Draw(Batches.Structure, mesh => mesh.BothSides(() => SideFrame(mesh, lit)));
            crane.Draw(Batches.Structure, mesh => CrossMembers(mesh, lit));
            crane.Draw(Batches.Structure, mesh => Machinery(mesh, lit));
            crane.At(0, GalleryHeight - 0.5f, HalfGauge + 0.75f).NameBoard(CityPlan.Port, 7.5f);
            // These corners are the feet that SideFrame draws at 8 by 7 from the middle. The lower
            // box is the size of a bogie, whose stripes reach up to 0.55 + 0.95 = 1.5, and the
            // upper one is the leg.
            foreach (var foot in Area.Around(Vector3.Zero, 2 * HalfSpan, 2 * HalfGauge).Corners)
            {
                crane.Solid(foot, new Vector3(2.8f, 1.5f, 1.3f), Surface.Metal);
                crane.Solid(foot, new Vector3(LegWidth, BoomHeight, LegWidth), Surface.Metal);
            }
            crane.Light(Vector3.Up * 12, reach: 18, colour: 0xFFD9A0);
        }

        /// <summary>A railed deck along one side of a crane, on a mast that carries its ladder.</summary>
        public void ViewingGallery()
        {
            // Gallery is worked out afresh at each reading, so it is read once here for the deck
            // and once for its middle.
            var (deck, middle) = (Gallery, Gallery.Centre.X);
            // The floor is 0.3 thick and starts that much lower, so its upper face lies at
            // GalleryHeight, where the rails are set.
            var floor = (
                Foot: deck.Centre + Vector3.Up * (GalleryHeight - 0.3f),
                Size: new Vector3(deck.Width, 0.3f, deck.Depth)
            );
            // The mast is as tall as the foot of the floor, 13.7, and so stops at its underside.
            var mast = (Foot: new Vector3(middle, 0, deck.North - 0.2f), Size: new Vector3(1, floor.Foot.Y, 0.4f));
            var gallery = site.Spanning(deck.Grown(2), GalleryHeight + 4);
            gallery.Draw(
                Batches.Structure,
                mesh =>
                {
                    mesh.Block(floor.Foot, floor.Size, Finish.Matte(0x7E8894), Faces.All);
                    mesh.Block(mast.Foot, mast.Size, Palette.Graphite);
                    // A brace rises from each leg on this side, at 10.5, to the underside of the
                    // floor near its outer edge.
                    foreach (float z in new[] { -HalfGauge, HalfGauge })
                        mesh.Beam(
                            new Vector3(-HalfSpan, 10.5f, z),
                            new Vector3(deck.West + 0.4f, floor.Foot.Y, z),
                            0.35f,
                            0.35f,
                            Palette.White
                        );
                }
            );
            gallery.Solid(floor.Foot, floor.Size, Surface.Metal);
            gallery.Solid(mast.Foot, mast.Size, Surface.Metal);
            gallery.At(middle, 0, deck.North).ViewpointSign();

            gallery.At(deck.Centre with { Y = GalleryHeight }).RailIn(deck);
        }

        /// <summary>Rails round a deck, with a gap in front for the ladder.</summary>
        private void RailIn(Area deck)
        {
            const float HalfGap = 0.5f;
            const float RailHeight = 1.1f;
            // Taking off 0.1 sets the rails 0.05 in from the edge. The first side is the front,
            // and the gap is made there, so this relies on the order in which Sides returns them.
            var sides = site.Sides(deck.Width - 0.1f, deck.Depth - 0.1f);
            foreach (var (side, length) in sides.Skip(1))
                side.Fence(Railings.Pattern.Bars, length, RailHeight, Palette.Amber);

            var (front, width) = sides[0];
            // For a front 3.75 wide each wing is 3.75 / 2 - 0.5 = 1.375 long. Its middle is 0.5 +
            // 0.6875 from the centre, which leaves a gap of 1 between the wings.
            float wing = width / 2 - HalfGap;
            foreach (int side in new[] { -1, 1 })
                front
                    .At(side * (HalfGap + wing / 2), 0, 0)
                    .Fence(Railings.Pattern.Bars, wing, RailHeight, Palette.Amber);
        }
    }

    /// <summary>The two legs of one side on their bogies, the girders between them, and that side's half of the boom.</summary>
    private static void SideFrame(MeshBuilder mesh, Finish paint)
    {
        foreach (float z in new[] { -HalfGauge, HalfGauge })
        {
            var foot = new Vector3(HalfSpan, 0, z);
            mesh.Block(foot, new Vector3(LegWidth, BoomHeight + 0.6f, LegWidth), paint);
            Bogie(mesh, foot);
        }
        AddSideGirders(mesh, paint);
        AddBoom(mesh, paint);
        AddStays(mesh, paint);
    }

    /// <summary>A girder at the gallery, one under the boom, and a brace across from one to the other.</summary>
    private static void AddSideGirders(MeshBuilder mesh, Finish paint)
    {
        mesh.Box(new Vector3(HalfSpan, GalleryHeight - 0.7f, 0), new Vector3(0.9f, 1.2f, 2 * HalfGauge), paint);
        mesh.Box(new Vector3(HalfSpan, BoomHeight, 0), new Vector3(0.7f, 0.7f, 2 * HalfGauge), paint);
        mesh.Tube(
            new Vector3(HalfSpan, GalleryHeight, HalfGauge),
            new Vector3(HalfSpan, BoomHeight, -HalfGauge),
            0.3f,
            white,
            6
        );
    }

    /// <summary>Striped sections from the land's end to the sea's, each with a lamp beneath.</summary>
    private static void AddBoom(MeshBuilder mesh, Finish paint)
    {
        const int Sections = 8;
        foreach (var (index, z) in Spacing.Across(LandEnd - SeaEnd, Sections).Index())
        {
            // A section is 52 / 8 = 6.5 long and they lie end to end, so the middles run from
            // -28.75 to 16.75.
            var middle = new Vector3(BoomOffset, BoomHeight, z + (LandEnd + SeaEnd) / 2);
            mesh.Box(middle, new Vector3(0.8f, 1.5f, (LandEnd - SeaEnd) / Sections), index % 2 == 1 ? white : paint);
            mesh.Box(middle - Vector3.Up * 0.85f, new Vector3(0.6f, 0.2f, 0.9f), Palette.LampLight);
        }
    }

    /// <summary>Two struts up to the apex, ropes down from it to the boom, and a beacon on top.</summary>
    private static void AddStays(MeshBuilder mesh, Finish paint)
    {
        // One strut rises from the top of the leg on the sea side, the other from the boom above
        // the land rail.
        mesh.Beam(new Vector3(HalfSpan, BoomHeight, -HalfGauge), apex, 0.7f, 0.7f, paint);
        mesh.Beam(new Vector3(BoomOffset, BoomHeight, HalfGauge), apex, 0.5f, 0.5f, paint);
        // The ropes end at 22.7, just inside the boom, whose upper face is at 22 + 1.5 / 2 =
        // 22.75. Two hold the sea end and one the land end.
        foreach (float z in new[] { SeaEnd + 2, SeaEnd + 14, LandEnd - 1 })
            mesh.Rod(apex, new Vector3(BoomOffset, BoomHeight + 0.7f, z), 0.11f, white, 4);
        mesh.Ellipsoid(apex + Vector3.Up, new Vector3(0.32f), beacon, 6);
    }

    /// <summary>
    /// Seven stripes of 0.4 make up the 2.8 of the housing, and the odd number puts amber at both
    /// ends. The wheels are centred at their own radius, 0.42, so that they just touch the ground.
    /// </summary>
    private static void Bogie(MeshBuilder mesh, Vector3 foot)
    {
        const int Stripes = 7;
        foreach (var (index, x) in Spacing.Across(2.8f, Stripes).Index())
            mesh.Block(
                foot + new Vector3(x, 0.55f, 0),
                new Vector3(2.8f / Stripes, 0.95f, 1.3f),
                index % 2 == 0 ? Palette.Amber : Palette.Graphite,
                Faces.All
            );
        foreach (float x in new[] { -0.95f, 0.95f })
            mesh.Tube(foot + new Vector3(x, 0.42f, -0.6f), foot + new Vector3(x, 0.42f, 0.6f), 0.42f, Palette.Iron, 10);
    }

    private static void CrossMembers(MeshBuilder mesh, Finish paint)
    {
        // The girders are 17 wide against 17.1 over the legs. They stop 0.05 inside the outer
        // faces, so that the surfaces do not coincide.
        foreach (float z in new[] { -HalfGauge, HalfGauge })
        foreach (float y in new[] { GalleryHeight - 0.7f, BoomHeight + 0.9f })
            mesh.Box(new Vector3(0, y, z), new Vector3(2 * HalfSpan + LegWidth - 0.1f, 1.2f, 1), paint);
        // Taking 0.6 off the length keeps the end ties, which are 0.5 thick, within the ends of
        // the boom.
        foreach (float z in Spacing.Edges(LandEnd - SeaEnd - 0.6f, 8))
            mesh.Box(
                new Vector3(0, BoomHeight, z + (LandEnd + SeaEnd) / 2),
                new Vector3(2 * BoomOffset, 0.5f, 0.5f),
                paint
            );
        mesh.Box(apex with { X = 0 }, new Vector3(2 * BoomOffset + 1.2f, 1.2f, 1.2f), paint);
    }

    private static void Machinery(MeshBuilder mesh, Finish paint)
    {
        // The house stands on the upper face of the boom, 0.75 above its middle, and begins at
        // 7.7, just landward of the girder over the rail.
        var house = new Vector3(0, BoomHeight + 0.75f, HalfGauge + 4.2f);
        var window = Finish.Matte(0x7FB2CF).LitAtNight(0.8f);
        mesh.Block(house, new Vector3(3.7f, 3, 7), Palette.White, Faces.All);
        mesh.Block(house + Vector3.Up * 3, new Vector3(4.1f, 0.3f, 7.4f), paint, Faces.All);
        // The glass is 0.06 larger than the walls, so it stands out 0.03 on each side.
        mesh.Block(house + Vector3.Up * 1.5f, new Vector3(3.76f, 0.8f, 5.6f), window, Faces.Sides);

        // The trolley's foot is at 20.6 and its top at 21.3, which reaches just into the boom's
        // underside at 21.25.
        var trolley = new Vector3(0, TrolleyHeight, TrolleyReach);
        mesh.Block(trolley, new Vector3(3.2f, 0.7f, 5.4f), Palette.Amber, Faces.All);
        var cab = trolley + new Vector3(0, -2.2f, -4.4f);
        mesh.Block(cab, new Vector3(2, 2.8f, 2.2f), Palette.White, Faces.All);
        mesh.Block(cab + Vector3.Up * 0.6f, new Vector3(2.06f, 1.2f, 2.26f), window, Faces.Sides);
    }
}
