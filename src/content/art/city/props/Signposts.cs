/*
 * Builds place signs and the frames that carry them. The pictures share one static sheet, made
 * from the district signs and the bus stop's. The private Board draws a box and shows one picture
 * from that sheet on both its faces. NameBoard finds a district's picture by its term and hands it
 * to Board, and DistrictSign and FingerPost go through NameBoard, while BusShelter calls Board
 * directly. BillboardFrame draws only what stands behind a poster and uses no sign.
 */
using Forecourt.Content.Plan;

namespace Forecourt.Content.Art.City;

/// <summary>What tells people where they are: district signs, finger posts, bus shelters and billboards.</summary>
public static class Signposts
{
    private static readonly Sign bus = new("SignBusStop", '\uf207', Colour.Hex(0x1F6FD0));

    /// <summary>
    /// NameBoard looks a sign up here with Single, so a district must appear exactly once: a
    /// missing or repeated term throws.
    /// </summary>
    private static readonly Sign[] districts =
    [
        SignOf(CityPlan.Raceway, '\uf11e'),
        SignOf(CityPlan.HighStreet, '\uf290'),
        SignOf(CityPlan.Port, '\uf13d'),
        SignOf(CityPlan.Residential, '\uf015'),
        SignOf(CityPlan.Service, '\uf0ad'),
        SignOf(CityPlan.Park, '\uf1bb'),
        SignOf(CityPlan.AutoMarket, '\uf02c'),
        SignOf(CityPlan.Auction, '\uf0e3'),
        SignOf(CityPlan.Office, '\uf1b9') with
        {
            Ink = Colour.Hex(0x14181F),
        },
    ];

    /// <summary>
    /// Static fields initialise from top to bottom, so this must stay below the signs it gathers;
    /// above them it would read null.
    /// </summary>
    private static readonly SignSheet sheet = new(576, [.. districts, bus]);

    extension(Site site)
    {
        /// <summary>A district's name on both faces of a board, by the board's middle.</summary>
        public void NameBoard(District district, float width) =>
            site.Board(districts.Single(sign => sign.Term == district.Term), width);

        /// <summary>A district's name on two legs, high enough to drive under.</summary>
        public void DistrictSign(District district, float width = 9, float clearance = 4.5f, float? span = null)
        {
            float height = width / Sign.Aspect;
            // Half the distance between the middles of the legs. The default width of 9 gives
            // 4.85, so the legs' inner faces stand at 4.64, just outside the board's edge at 4.59.
            // A given span has to leave that room too.
            float reach = (span ?? width + 0.7f) / 2;
            var sign = site.Spanning(2 * reach + 2, clearance + height + 2, 2);
            sign.At(0, clearance + height / 2, 0).NameBoard(district, width);
            sign.Draw(
                Batches.Structure,
                mesh =>
                {
                    // The rails cross behind the pictures, which stand 0.016 of the width out from
                    // the middle. At width 9 that is 0.144, beyond the rails' half depth of 0.06;
                    // below a width of 3.75 the rails would show through.
                    foreach (float share in new[] { 0.2f, 0.8f })
                        mesh.Box(
                            Vector3.Up * (clearance + share * height),
                            new Vector3(2 * reach, 0.16f, 0.12f),
                            Palette.White
                        );
                    mesh.BothSides(() =>
                    {
                        mesh.Block(new Vector3(reach, 0, 0), new Vector3(0.8f, 0.9f, 0.8f), Palette.Stone);
                        mesh.Block(
                            new Vector3(reach, 0, 0),
                            new Vector3(0.42f, clearance + height + 0.3f, 0.42f),
                            Palette.White
                        );
                        mesh.Ellipsoid(
                            new Vector3(reach, clearance + height + 0.56f, 0),
                            new Vector3(0.32f),
                            new Finish(district.Colour) { NightGlow = 0.8f },
                            8
                        );
                    });
                }
            );
            // Each leg is solid by itself, which leaves the way between them open to traffic.
            foreach (float x in new[] { -reach, reach })
                sign.Solid(new Vector3(x, 0, 0), new Vector3(0.8f, clearance, 0.8f));
            sign.Light(Vector3.Up * clearance, reach: 10, strength: 0.7f);
        }

        /// <summary>A post with an arm that points at each of some districts.</summary>
        public void FingerPost(IEnumerable<District> destinations)
        {
            const float Arm = 1.7f;
            site.Draw(Batches.Fixtures, mesh => mesh.Post(Vector3.Zero, 4.3f, 0.06f, Palette.Iron));
            site.Solid(Vector3.Zero, new Vector3(0.14f, 4.3f, 0.14f));
            foreach (var (index, district) in destinations.Index())
            {
                // The heading to the entrance is a world angle, while At turns relative to the
                // site, so the site's own yaw is taken off.
                float heading = (district.Entrance - site.Pose.Position).Heading - site.Pose.Rotation.Yaw;
                // The first At sets the arm's height and turns its X axis to the heading; the
                // second then slides the board out along that axis, so their order matters.
                // Heights fall by 0.52 an arm: 4, 3.48, 2.96. A ninth arm would come out at -0.16,
                // below the ground. The extra 0.08 keeps the board's rim clear of the post, whose
                // radius is 0.06.
                site.At(0, 4 - 0.52f * index, 0, heading - 90).At(Arm / 2 + 0.08f, 0, 0).NameBoard(district, Arm);
            }
        }

        public void BusShelter()
        {
            site.Draw(Batches.Fixtures, ShelterFrame);
            site.Draw(Batches.Glass, ShelterPanes);
            site.At(0, 3.12f, 0.6f).Board(bus, 3);
            // One solid takes in both the back wall and the bench, and two thin ones close the
            // ends, so the front stays open to walk in.
            site.Solid(new Vector3(0, 0, -0.5f), new Vector3(4.5f, 2.5f, 0.6f));
            foreach (float x in new[] { -2.2f, 2.2f })
                site.Solid(new Vector3(x, 0, -0.1f), new Vector3(0.14f, 2.5f, 1.3f));
            site.Light(Vector3.Up * 2.4f, reach: 7, colour: 0xE6F0FF);
        }

        /// <summary>The frame behind a poster, by the poster's middle, with a leg down to the ground.</summary>
        public void BillboardFrame(float width, float height)
        {
            // The site is the poster's middle, and its height is taken as the drop to ground at
            // zero. From here on everything is placed from the foot, with the poster's middle at
            // drop.
            float drop = site.Pose.Position.Y;
            var foot = site.At(0, -drop, 0).Spanning(width + 1, drop + height, 3);
            foot.Draw(
                Batches.Structure,
                mesh =>
                {
                    // The panel's front face lies at -0.07, just behind the poster's plane, and
                    // shows a margin of 0.25 all round.
                    mesh.Box(
                        new Vector3(0, drop, -0.22f),
                        new Vector3(width + 0.5f, height + 0.5f, 0.3f),
                        Palette.White
                    );
                    mesh.Box(
                        new Vector3(0, drop - height / 2 - 0.4f, 0.1f),
                        new Vector3(width, 0.08f, 0.9f),
                        Palette.Graphite
                    );
                    // With its middle at -0.7 and a radius of 0.34 the leg just touches the
                    // panel's back at -0.37. It ends a metre above the poster's middle, hidden
                    // only if the panel reaches that high.
                    mesh.Post(new Vector3(0, 0, -0.7f), drop + 1, 0.34f, Palette.Graphite, 8);
                    foreach (float x in Spacing.Across(width, 3))
                        mesh.Box(
                            new Vector3(x, drop + height / 2 + 0.35f, 0.25f),
                            new Vector3(0.8f, 0.12f, 0.8f),
                            Palette.LampLight
                        );
                }
            );
            foot.Solid(new Vector3(0, 0, -0.7f), new Vector3(0.7f, drop, 0.7f));
        }

        private void Board(Sign sign, float width)
        {
            // The rim serves as both border and thickness. For a width of 3 it is 0.06, so the
            // face lies at 0.03 and the picture at 0.048; that gap, which grows with the width,
            // stops the two surfaces from flickering.
            float rim = 0.02f * width;
            var size = new Vector3(width + rim, width / Sign.Aspect + rim, rim);
            var board = site.Spanning(width + 1, width / Sign.Aspect, 1);
            board.Draw(Batches.Structure, mesh => mesh.Box(Vector3.Zero, size, new Finish(sign.Ground).Shaded(0.6f)));
            foreach (float yaw in new[] { 0, 180 })
                sheet.Show(board.At(Vector3.Zero, yaw), sign, Vector3.Forward * (rim / 2 + 0.006f * width), width);
        }
    }

    private static Sign SignOf(District district, char icon) => new(district.Term, icon, district.Colour);

    private static void ShelterFrame(MeshBuilder mesh)
    {
        var paint = new Finish(bus.Ground, 0.1f, 0.5f);
        var (roof, lamp) = (new Vector3(4.8f, 0.2f, 2), new Vector3(3.4f, 0.05f, 0.2f));
        var (bench, skirting) = (new Vector3(3, 0.07f, 0.42f), new Vector3(4.3f, 0.26f, 0.06f));
        // Only one side's feet are listed, since BothSides supplies the other. At 2.55 tall the
        // posts end inside the roof, whose underside is at 2.52.
        Vector3[] posts = [new(2.2f, 0, -0.7f), new(2.2f, 0, 0.5f), new(0.75f, 0, -0.7f)];
        mesh.RoundedBox(new Vector3(0, 2.62f, 0.1f), roof, 0.08f, paint);
        mesh.Block(new Vector3(0, 2.48f, 0), lamp, Palette.LampLight, Faces.All);
        mesh.Block(new Vector3(0, 0.44f, -0.4f), bench, Palette.Timber);
        mesh.Block(new Vector3(0, 0.2f, -0.7f), skirting, paint);
        mesh.BothSides(() =>
        {
            foreach (var foot in posts)
                mesh.Block(foot, new Vector3(0.1f, 2.55f, 0.1f), Palette.Graphite, Faces.Sides);
        });
    }

    private static void ShelterPanes(MeshBuilder mesh)
    {
        var (back, end) = (new Vector3(4.4f, 2, 0.02f), new Vector3(0.02f, 2.26f, 1.2f));
        // The pane starts at 0.46, exactly where the skirting ends. Only its broad faces are
        // drawn, as the edges are a mere 0.02 thick.
        mesh.Block(new Vector3(0, 0.46f, -0.7f), back, Palette.Glass, Faces.Front | Faces.Back);
        mesh.BothSides(() => mesh.Block(new Vector3(2.2f, 0.2f, -0.1f), end, Palette.Glass, Faces.Left | Faces.Right));
    }
}
