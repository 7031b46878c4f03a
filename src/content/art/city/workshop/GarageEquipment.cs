/*
 * Sets out the equipment round the car lift at fixed places on the site. Prop draws each hoist,
 * trolley and set of bottles with one of the mesh methods below and gives it a solid box at the
 * same spot. The drawings are made round their own origin, so moving a thing means changing only
 * its place in EquipAroundLift.
 */
using Forecourt.Content.Plan;
using static Forecourt.Content.Art.City.WorkshopColours;

namespace Forecourt.Content.Art.City;

/// <summary>What stands about on the repair hall's floor, clear of the car's way and the mechanic's.</summary>
internal static class GarageEquipment
{
    extension(Site site)
    {
        public void EquipAroundLift()
        {
            site.At(-4.9f, 0, -2.6f, 60).Prop(AddEngineHoist, new Vector3(1.1f, 2.2f, 1.9f));
            site.At(-4.2f, 0, 1.6f, 80).Prop(AddTrolley, new Vector3(1, 0.9f, 0.6f));
            site.At(5.6f, 0, -3.9f, -40).Prop(AddGasBottles, new Vector3(0.7f, 1.5f, 0.5f));
            site.At(5.4f, 0, 1.9f, -70).Prop(AddTrolley, new Vector3(1, 0.9f, 0.6f));
            site.At(-2.9f, 0, -4.3f).TyreStack(2);
            // The area is a dot of 1 cm, so the radius alone sets the size of each dark spot.
            foreach (var (x, z, radius) in new[] { (-3.4f, -1.4f, 0.7f), (2.9f, 2.6f, 0.5f), (0.5f, 4.6f, 0.6f) })
                site.At(x, 0, z).Shade(Area.Around(Vector3.Zero, 0.01f, 0.01f), radius, darkness: 0.55f);
        }

        // The bulk is not measured from the drawing, so it has to be changed along with it. The
        // trolley's 1 by 0.6, for example, just covers a tray of 0.95 by 0.55.
        private void Prop(Action<MeshBuilder> drawing, Vector3 bulk)
        {
            site.Draw(Batches.Details, drawing);
            site.Solid(Vector3.Zero, bulk);
        }
    }

    private static void AddEngineHoist(MeshBuilder mesh)
    {
        var paint = Palette.Amber.Indoors();
        var (foot, head, tip) = (
            new Vector3(0, 0.1f, -0.8f),
            new Vector3(0, 1.8f, -0.65f),
            new Vector3(0, 2.15f, 0.6f)
        );
        mesh.BothSides(() => mesh.Beam(foot with { X = 0.2f }, new(0.55f, 0.1f, 0.9f), 0.1f, 0.1f, paint));
        mesh.Beam(foot, head, 0.12f, 0.12f, paint);
        mesh.Beam(head, tip, 0.1f, 0.12f, paint);
        // The ram joins points 40% along the mast and the boom, about 0.78 and 1.94 high, and
        // follows if either is moved.
        mesh.Tube(Vector3.Lerp(foot, head, 0.4f), Vector3.Lerp(head, tip, 0.4f), 0.04f, Palette.Steel, sides: 6);
        mesh.Tube(tip, tip with { Y = 1.35f }, 0.015f, Palette.Graphite, sides: 4);

        // From here to the end of the method, positions count from a point 0.75 high under the
        // boom's tip. The engine's top is 0.6 above that, at 1.35, just where the chain ends.
        using var _ = mesh.At(tip with { Y = 0.75f });
        mesh.RoundedBox(Vector3.Up * 0.22f, new Vector3(0.5f, 0.45f, 0.72f), 0.06f, Palette.Steel.Indoors());
        mesh.RoundedBox(Vector3.Up * 0.52f, new Vector3(0.34f, 0.16f, 0.66f), 0.05f, Palette.Red.Indoors());
        mesh.Tube(new(0, 0.2f, 0.36f), new(0, 0.2f, 0.42f), 0.15f, Rubber);
    }

    private static void AddTrolley(MeshBuilder mesh)
    {
        var tray = new Vector3(0.95f, 0.08f, 0.55f);
        foreach (float height in new[] { 0.15f, 0.5f, 0.85f })
            mesh.Block(Vector3.Up * height, tray, Palette.Red.Indoors());
        foreach (var corner in Area.Around(Vector3.Zero, tray.X, tray.Z).Corners)
            mesh.Post(corner, 0.95f, 0.025f, Palette.Steel.Indoors(), sides: 4);
        // Zip pairs the paints with the places along the top tray and stops when either runs out.
        // The tins start at 0.93, the top tray's 0.85 plus its thickness of 0.08.
        foreach (var (paint, x) in Palette.Brights.Skip(1).Zip(Spacing.Across(0.7f, 3)))
            mesh.Tube(new(x, 0.93f, 0), new(x, 1.13f, 0), 0.07f, paint.Indoors(), sides: 6);
    }

    private static void AddGasBottles(MeshBuilder mesh)
    {
        mesh.Block(Vector3.Zero, new Vector3(0.7f, 0.1f, 0.45f), Palette.Graphite);
        // Each outline goes up from the base in pairs of radius and height, and its last point, at
        // radius 0, closes the top. Bottles of radius 0.14 at 0.17 from the middle leave 0.06
        // between them and stay within the base.
        foreach (var (paint, x) in new[] { (Palette.Brights[2], -0.17f), (Palette.Red, 0.17f) })
            using (mesh.At(x, 0.1f, 0))
                mesh.Lathe(
                    [
                        new(0.14f, 0),
                        new(0.14f, 1.1f),
                        new(0.1f, 1.24f),
                        new(0.04f, 1.3f),
                        new(0.04f, 1.42f),
                        new(0, 1.42f),
                    ],
                    paint.Indoors(),
                    sides: 8
                );
    }
}
