/*
 * Builds the repair hall, which is open inside, and the spares shop, which is one closed solid
 * box. RepairHall walls three sides, sets a stepped front with the doorway on the fourth and lays
 * the roof, then adds the pit, the fittings and the lights. Each helper measures from the site it
 * is called on: AddFront from the ground at the middle of the front, AddRoof from the top of the
 * walls. Mirrored parts are given for positive X only and doubled by BothSides.
 */
using Forecourt.Content.Plan;
using static Forecourt.Content.Art.City.WorkshopColours;

namespace Forecourt.Content.Art.City;

/// <summary>The repair hall, with a stepped front and a skylight over the lift, and the spares shop beside it.</summary>
internal static class RepairHalls
{
    private const float Height = 6.4f;
    private const float Thickness = 0.4f;
    private const float DoorWidth = 10;
    private const float DoorHeight = 4.7f;
    /// <summary>
    /// Roof wings, lantern and rafters meet at half of this, 4.5 from the middle.
    /// </summary>
    private const float SkylightWidth = 9;

    extension(Site site)
    {
        public void RepairHall(Area ground)
        {
            var (width, depth) = (ground.Width, ground.Depth);
            // A height of 17 clears the tallest thing here: the spanners cross at 11.9 and their
            // arms are just over 4 long.
            var hall = site.Spanning(width + 2, 17, depth + 4);
            // Sides gives the front first. It is skipped because AddFront builds that side around
            // the doorway.
            foreach (var (side, length) in hall.Sides(width, depth).Skip(1))
                side.AddWall(length, Height);
            hall.At(0, 0, depth / 2).AddFront(width);
            hall.At(0, Height, 0).AddRoof(width, depth);
            // Raised by 0.008 so that the floor does not flicker against ground at the same
            // height.
            hall.Draw(
                Batches.Paving,
                mesh => mesh.Floor(Vector3.Up * 0.008f, width, depth, Finish.Matte(0x758083).Indoors())
            );
            hall.LiftPit();
            hall.EquipAroundLift();
            hall.Furnish(width, depth);
            // Walls are centred on the outline, so half their thickness lies outside it, and the
            // shaded area grows to match.
            hall.Shade(Area.Around(Vector3.Zero, width + Thickness, depth + Thickness), 1.2f, 0.2f);
            foreach (float x in Spacing.Across(width, 2))
                hall.Light(new Vector3(x, 5, 0), reach: 13, strength: 0.75f, colour: 0xFFE6C0);
        }

        public void SparesShop()
        {
            var size = new Vector3(11.8f, 4.8f, 11);
            var shop = site.Spanning(size.X + 2, 8, size.Z + 4);
            shop.Draw(Batches.Brick, mesh => mesh.Walls(Vector3.Zero, size, Palette.Brick));
            shop.Draw(
                Batches.Structure,
                mesh =>
                    mesh.Block(Vector3.Up * size.Y, new Vector3(size.X + 0.4f, 0.35f, size.Z + 0.4f), Cream, Faces.All)
            );
            shop.Solid(Vector3.Zero, size);
            shop.Shade(Area.Around(Vector3.Zero, size.X, size.Z), 1.2f);
            foreach (var (side, length) in shop.Sides(size.X, size.Z).Take(2))
            {
                side.At(0, 3.9f, 0.1f).Fascia(WorkshopSigns.Spares, 4.6f);
                foreach (float x in Spacing.Across(length - 1, 4))
                {
                    side.At(x, 1.2f, 0).Window(Fittings.Cottage);
                    side.At(x, 1.2f, 0).WindowTrim(Fittings.Cottage);
                }
            }

            var front = site.At(0, 0, size.Z / 2);
            front.At(-3, 0, 0.7f).Bench();
            front.At(-0.9f, 0, 0.6f).Bin();
            foreach (var (index, x) in Spacing.Across(4, 4).Index())
                front.At(3 + x, 0, 0.8f).TyreStack(2 + index % 3);
            // One box serves all four stacks, which hold 2, 3, 4 and 2 tyres. Its centre has to
            // follow theirs, at 3.
            front.Solid(new Vector3(3, 0, 0.8f), new Vector3(3.8f, 0.9f, 0.8f));
            front.Light(new Vector3(0, 3, 2), reach: 9, strength: 0.8f);
        }

        /// <summary>Plaster above a painted dado, on both faces.</summary>
        private void AddWall(float length, float height)
        {
            // Walls meet at the corners of the outline. Half a thickness more at each end fills
            // the corner, which would otherwise show a notch.
            var size = new Vector3(length + Thickness, height, Thickness);
            site.Draw(Batches.Plaster, mesh => mesh.Walls(Vector3.Zero, size, Cream.Indoors()));
            site.Draw(
                Batches.Structure,
                mesh =>
                {
                    // Adding 0.06 puts the band 0.03 proud of both faces, so one block paints the
                    // wall inside and out without flickering against the plaster. Teal runs up to
                    // 1.3 and orange from 1.36 to 1.5, with a line of plaster between.
                    var band = size + new Vector3(0.06f);
                    mesh.Block(Vector3.Zero, band with { Y = 1.3f }, Teal.Indoors());
                    mesh.Block(Vector3.Up * 1.36f, band with { Y = 0.14f }, Orange.Indoors());
                }
            );
            site.Solid(Vector3.Zero, size);
            // The turn comes before the step to the face: the second At moves half a thickness
            // along the turned Z, so yaws 0 and 180 land on opposite faces. Walls longer than the
            // door's width have windows at 4.2, above the 2.9 m tyre racks; shorter ones, such as
            // narrow front piers, have them at 2.3.
            foreach (float x in Spacing.Every(3.6f, length))
            foreach (float yaw in new[] { 0, 180 })
                site.At(x, length > DoorWidth ? 4.2f : 2.3f, 0, yaw).At(0, 0, Thickness / 2).Window(Fittings.Cottage);
        }

        private void AddFront(float width)
        {
            // The piers share what the door leaves. A width of 20 gives two of 5, centred 7.5 from
            // the middle; the width must be above 10.
            float pier = (width - DoorWidth) / 2;
            foreach (int side in new[] { -1, 1 })
                site.At(side * (width - pier) / 2, 0, 0).AddWall(pier, DoorHeight);

            (float Width, float Top)[] steps = [(width + 0.6f, 7), (13, 8.1f), (8, 8.8f)];
            foreach (var (index, (span, top)) in steps.Index())
            {
                // A step starts where the one before it ended, so the list must run upwards: 4.7
                // to 7, on to 8.1, on to 8.8. The second, 13 wide, stands in front of the lantern,
                // whose ridge is at 8.
                float foot = index == 0 ? DoorHeight : steps[index - 1].Top;
                var size = new Vector3(span, top - foot, 0.6f);
                site.Draw(Batches.Plaster, mesh => mesh.Block(Vector3.Up * foot, size, Cream.Indoors(), Faces.All));
                site.Draw(
                    Batches.Structure,
                    mesh =>
                        mesh.BothSides(() =>
                        {
                            // The coping covers only the ledge that the next step leaves bare,
                            // plus an overhang of 0.15. On the 13 m step it starts at 4, half of
                            // 8, and is 6.5 + 0.15 - 4 = 2.65 long. Steps have to narrow upwards
                            // or the length turns negative, and the lowest needs a hall wider than
                            // 12.1.
                            float inner = index + 1 < steps.Length ? steps[index + 1].Width / 2 : 0;
                            var coping = new Vector3(span / 2 + 0.15f - inner, 0.2f, 0.9f);
                            mesh.Block(
                                new Vector3(inner + coping.X / 2, top, 0),
                                coping,
                                Orange.LitAtNight(0.6f),
                                Faces.All
                            );
                        })
                );
            }
            site.Draw(Batches.Structure, mesh => AddDoorway(mesh, width));
            site.At(0, 6.65f, 0.4f).Fascia(WorkshopSigns.Repairs, 9.6f);
            site.At(0, 11.9f, 0).CrossedSpanners();
            site.Light(new Vector3(0, 5, 3), reach: 13);
        }

        /// <summary>A flat roof on each side of a glass lantern, carried by trusses that light the floor.</summary>
        private void AddRoof(float width, float depth)
        {
            // The long side is X here; the yaw of 90 below lays it along the hall's depth.
            var lantern = new Vector3(depth, 1.4f, SkylightWidth);
            site.Draw(
                Batches.Structure,
                mesh =>
                    mesh.BothSides(() =>
                    {
                        AddRoofWing(mesh, width, depth);
                        foreach (float z in Spacing.Across(depth, 4))
                            AddTruss(mesh, width, z, rise: lantern.Y);
                    })
            );
            site.At(0, 0.2f, 0, yaw: 90)
                .Draw(Batches.Glass, mesh => mesh.Roof(Vector3.Zero, lantern, hip: 1, Palette.Glass));
        }
    }

    /// <summary>The slab between the lantern and a side wall.</summary>
    private static void AddRoofWing(MeshBuilder mesh, float width, float depth)
    {
        // For a width of 20 the wing is 5.5 wide, from 4.5 to 10. The extra 0.6 carries the slab
        // 0.3 under the lantern and 0.3 past the wall's centre line.
        float wing = (width - SkylightWidth) / 2;
        var foot = new Vector3((width - wing) / 2, 0, -0.15f);
        mesh.Block(foot, new Vector3(wing + 0.6f, 0.3f, depth + 0.3f), Palette.Concrete.Indoors(), Faces.All);
    }

    /// <summary>Half a truss: a tie beam to the wall, a rafter up to the lantern's ridge, and a lamp.</summary>
    private static void AddTruss(MeshBuilder mesh, float width, float z, float rise)
    {
        mesh.Box(new Vector3(width / 4, -0.2f, z), new Vector3(width / 2, 0.3f, 0.18f), Orange.Indoors());
        // Follows the glass from the lantern's foot to its ridge, so 0.2 must match the lift
        // AddRoof gives the lantern, and rise must be the lantern's height.
        mesh.Beam(new(SkylightWidth / 2, 0.2f, z), new(0, rise + 0.2f, z), 0.12f, 0.12f, Palette.White);
        mesh.Box(new Vector3(SkylightWidth / 2, -0.42f, z), new Vector3(2.6f, 0.12f, 0.3f), Palette.CeilingLight);
    }

    /// <summary>The frame and the rolled-up door, with stripes along the front and the legs of the spanners.</summary>
    private static void AddDoorway(MeshBuilder mesh, float width)
    {
        var roll = new Vector3(DoorWidth / 2, DoorHeight - 0.05f, -0.6f);
        mesh.Tube(roll, roll with { X = -roll.X }, 0.36f, Palette.Steel.Indoors(), sides: 10);
        mesh.Block(
            new Vector3(0, DoorHeight - 0.06f, 0.6f),
            new Vector3(DoorWidth + 1.4f, 0.26f, 1.6f),
            Teal,
            Faces.All
        );
        mesh.BothSides(() =>
        {
            // The post spans 4.7 to 5.1 and so covers the end of the pier, which AddWall carries
            // on to 4.8. The drawn opening is 9.4 wide.
            mesh.Block(
                new Vector3(DoorWidth / 2 - 0.1f, 0, 0),
                new Vector3(0.4f, DoorHeight, 0.7f),
                Orange,
                Faces.Sides
            );
            mesh.Box(new Vector3(2.6f, DoorHeight - 0.1f, 0.9f), new Vector3(2, 0.08f, 0.3f), Palette.LampLight);
            // The leg stands on the top step at 8.8 and ends at 10.1. There it meets an arm, which
            // leans 52 degrees from a crossing at 11.9 and passes this X at about 10.
            mesh.Post(new Vector3(2.4f, 8.8f, -0.1f), 1.3f, 0.1f, Palette.Graphite);
            // The stripes end at width / 2 + 0.3, level with the edge of the lowest step, and
            // stand 0.05 out from its face.
            foreach (float y in Spacing.Across(1.2f, 3))
                mesh.Box(new Vector3(width / 2 - 1.8f, 5.9f + y, 0.3f), new Vector3(4.2f, 0.16f, 0.1f), Teal);
        });
    }
}
