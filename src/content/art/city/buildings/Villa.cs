/*
 * Builds one house on its plot from a run of random choices. The constructor picks cladding, roof
 * tiles and joinery for the parts to share; PutUp then settles the floors and the way the ridge
 * runs before it adds windows, porch, garage and garden. House and garage both get walls and roof
 * from AddWing. The frontage is at z = 0 and the land runs back along negative z, so front walls
 * face positive z. Choices come from one random source in a fixed order, so adding or moving one
 * changes those after it.
 */
using Forecourt.Content.Plan;

namespace Forecourt.Content.Art.City;

/// <summary>A suburban house with its porch, garage and garden, on a <see cref="HousePlot"/>.</summary>
public sealed class Villa
{
    private const float Setback = 7.5f;
    private const float Storey = 3;
    /// <summary>
    /// The house stands left of the plot's middle to leave room for the garage: its right wall
    /// comes to -3.2 + 5 = 1.8, where the garage begins.
    /// </summary>
    private const float HouseX = -3.2f;
    private const float Width = 10;
    private const float Depth = 8.5f;

    private readonly Site plot;
    private readonly Random random;
    private readonly Batch cladding;
    private readonly Finish wall;
    private readonly Finish tiles;
    private readonly Finish joinery;

    /// <param name="plot">The frontage, at the pavement's height.</param>
    public Villa(Site plot, Finish wall)
    {
        (this.plot, this.wall) = (plot, wall);
        random = plot.NewRandom();
        cladding = random.Happens(0.55f) ? Batches.Boards : Batches.Plaster;
        tiles = random.Pick(Palette.Roofs);
        joinery = random.Pick(Palette.Joinery);
    }

    public void PutUp()
    {
        int floors = random.Happens(0.7f) ? 2 : 1;
        var house = plot.At(HouseX, 0, -Setback - Depth / 2).Spanning(Width + 3, 13, Depth + 7);
        var size = new Vector3(Width, floors * Storey + 0.5f, Depth);
        bool gableToStreet = random.Happens(0.5f);
        // A wing's ridge runs along its own X, so a quarter turn brings a gable to the street. Its
        // X and Z sizes are swapped to match, which keeps the footprint 10 wide and 8.5 deep
        // either way, as the windows and porch expect.
        AddWing(
            gableToStreet ? house.At(Vector3.Zero, 90) : house,
            gableToStreet ? new Vector3(Depth, size.Y, Width) : size,
            rise: 3.2f
        );
        house.At(-2.5f, size.Y, -1.2f).Chimney(3.9f, Palette.Brick);
        AddWindows(house, floors);
        if (gableToStreet)
            house.At(0, size.Y + 0.5f, Depth / 2).Window(Fittings.Cottage);
        AddPorch(house.At(0, 0, Depth / 2), width: random.Happens(0.5f) ? 3.6f : Width - 0.6f);
        AddGarage();
        AddGarden();
    }

    /// <summary>Walls under a gabled roof whose ridge runs along X.</summary>
    private void AddWing(Site wing, Vector3 size, float rise)
    {
        const float Overhang = 0.55f;
        // How far the roof falls below the wall top when its slope carries on over the overhang:
        // for a rise of 3.2 on a depth of 8.5, 3.2 * 0.55 / 4.25, about 0.41. It is added to the
        // roof's rise and taken from its base, so the tiles stay parallel to the gable.
        float drop = rise * Overhang / (size.Z / 2);
        var top = Vector3.Up * size.Y;
        // Walls start a kerb's height below the plot, so that they still meet the ground where it
        // is lower, as at the drive. Their height grows by the same amount, which leaves the top
        // at size.Y.
        var footing = Vector3.Up * Street.KerbHeight;
        var roof = new Vector3(size.X + 2 * Overhang, rise + drop, size.Z + 2 * Overhang);
        wing.Draw(
            cladding,
            mesh =>
            {
                mesh.Walls(-footing, size + footing, wall);
                mesh.Gables(top, size with { Y = rise }, wall);
            }
        );
        wing.Draw(Batches.RoofTiles, mesh => mesh.Roof(top + Vector3.Up * (0.26f - drop), roof, hip: 0, tiles));
        wing.Draw(
            Batches.Trim,
            mesh =>
            {
                // Here z is -1 at one eave, 0 at the ridge and 1 at the other eave. The outline
                // follows the gable's slope and, with a lift of at most 0.2, stays under the
                // tiles, which lie 0.26 above that slope.
                Vector3 Edge(float z, float lift) =>
                    new(-roof.X / 2, size.Y + rise - MathF.Abs(z) * roof.Y + lift, z * roof.Z / 2);
                mesh.Prism(
                    [Edge(-1, 0), Edge(-1, 0.2f), Edge(0, 0.2f), Edge(1, 0.2f), Edge(1, 0), Edge(0, 0)],
                    Vector3.Right * roof.X,
                    Palette.White
                );
                foreach (var corner in Area.Around(Vector3.Zero, size.X, size.Z).Corners)
                    mesh.Block(corner - footing, new Vector3(0.26f, size.Y, 0.26f), Palette.White, Faces.Sides);
            }
        );
        wing.Shade(Area.Around(Vector3.Zero, size.X, size.Z), 1);
        wing.Solid(Vector3.Zero, size);
    }

    private void AddWindows(Site house, int floors)
    {
        Finish? shutters = random.Happens(0.7f) ? joinery : null;
        foreach (float yaw in Spacing.Round(4))
        {
            bool isEnd = yaw % 180 != 0;
            var face = house.At(Vector3.Zero, yaw).At(0, 0, (isEnd ? Width : Depth) / 2);
            for (int floor = 0; floor < floors; floor++)
                foreach (float x in isEnd ? Spacing.Across(Depth, 2) : Spacing.Across(Width - 0.4f, 3))
                {
                    bool isDoor = yaw == 0 && floor == 0 && MathF.Abs(x) < 1;
                    // The garage, with walls 3 high, stands against this side, so only the upper
                    // floor has windows here.
                    bool isBehindGarage = yaw == 90 && floor == 0;
                    if (isDoor || isBehindGarage)
                        continue;

                    var sill = face.At(x, floor * Storey + 1.2f, 0);
                    sill.Window(Fittings.Cottage, shutters);
                    if (yaw == 0)
                        sill.WindowTrim(Fittings.Cottage);
                }
        }
    }

    private void AddPorch(Site porch, float width)
    {
        const float Reach = 1.9f;
        const float Height = 2.85f;
        porch.Doorway(joinery);
        // The roof is centred on the house wall, so its rear half is lost indoors and 2.15 shows
        // in front, a little beyond the posts.
        porch.Draw(
            Batches.RoofTiles,
            mesh =>
                mesh.Roof(
                    Vector3.Up * (Height + 0.2f),
                    new Vector3(width + 0.5f, 0.85f, 2 * Reach + 0.5f),
                    hip: 1.2f,
                    tiles
                )
        );
        porch.Draw(
            Batches.Trim,
            mesh =>
            {
                mesh.Block(new Vector3(0, 0, Reach / 2), new Vector3(width, 0.08f, Reach), Palette.Timber);
                mesh.Block(
                    new Vector3(0, Height, Reach / 2 + 0.1f),
                    new Vector3(width + 0.4f, 0.2f, Reach + 0.2f),
                    Palette.White,
                    Faces.Sides | Faces.Bottom
                );
                // A porch 3.6 wide gets two posts and one 9.4 wide gets four; an even number
                // leaves the middle clear for the door.
                foreach (float x in Spacing.Edges(width - 0.3f, width > 5 ? 3 : 1))
                    mesh.Block(
                        new Vector3(x, 0, Reach - 0.15f),
                        new Vector3(0.2f, Height, 0.2f),
                        Palette.White,
                        Faces.Sides
                    );
            }
        );
        porch.Solid(Vector3.Forward * Reach / 2, new Vector3(width, Height, Reach));
        porch.Light(new Vector3(1, 2, 1.5f), reach: 7, strength: 0.7f);
    }

    private void AddGarage()
    {
        const float Size = 6.6f;
        var garage = plot.At(HouseX + (Width + Size) / 2, 0, -HousePlot.DriveLength - Size / 2)
            .Spanning(Size + 3, 6, Size + 3);
        var front = garage.At(0, 0, Size / 2 + 0.1f);
        var paint = random.Happens(0.5f) ? Palette.White : joinery.Shaded(1.15f);
        // A quarter turn puts the gable over the door. The plan is square, so no sizes need
        // swapping.
        AddWing(garage.At(Vector3.Zero, 90), new Vector3(Size, 3, Size), rise: 1.7f);
        front.Draw(
            Batches.Fittings,
            mesh => mesh.Fit(Fittings.RollerDoor, new Vector3(0, -Street.KerbHeight, 0), paint, new Vector2(4.6f, 2.5f))
        );
        front.Draw(
            Batches.Details,
            mesh => mesh.Block(Vector3.Up * 2.38f, new Vector3(4.9f, 0.18f, 0.2f), Palette.White, BuildingShapes.Proud)
        );
        front.Draw(
            Batches.Details,
            mesh =>
                mesh.Block(Vector3.Up * 2.9f, new Vector3(0.35f, 0.2f, 0.2f), Palette.LampLight, BuildingShapes.Proud)
        );
        front.Light(new Vector3(0, 2.8f, 3), reach: 8, strength: 0.8f);
    }

    private void AddGarden()
    {
        const float Gate = 0.9f;
        bool hedged = random.Happens(0.45f);
        // The two runs leave a gap of 1.8 for the path, from -4.1 to -2.3. The second ends at 1.6,
        // just short of the garage, so the drive stays open.
        foreach (var (from, to) in new[] { (-HousePlot.Size / 2 + 0.5f, HouseX - Gate), (HouseX + Gate, 1.6f) })
        {
            var run = plot.At((from + to) / 2, 0, -0.7f);
            if (hedged)
                run.Hedge(to - from, height: 0.95f);
            else
                run.Fence(Railings.Pattern.Pickets, to - from, 0.95f, Palette.White);
        }

        // The path ends at -5.7, which is 0.1 under the porch floor, whose edge is at -7.5 + 1.9 =
        // -5.6.
        var path = new Area(HouseX - 0.7f, 1.8f - Setback, HouseX + 0.7f, 0);
        plot.Covering(path).Draw(Batches.Setts, mesh => mesh.Slab(path, 0.02f, Cover.Square.Finish));
        plot.At(HouseX + 2.9f, 0, -4.4f).FlowerBed(3, 1.1f);
        plot.At(-9, 0, -6.6f).Shrub(1.2f);
        plot.At(-7.4f, 0, -3.4f)
            .Tree(
                random.Pick([Species.Cherry, Species.Lime, Species.Maple, Species.Cypress, Species.Plane]),
                size: 0.8f
            );
        plot.At(1.2f, 0, -1.8f).Draw(Batches.Details, Letterbox);
        plot.Solid(new Vector3(1.2f, 0, -1.8f), new Vector3(0.3f, 1.3f, 0.45f));
    }

    private void Letterbox(MeshBuilder mesh)
    {
        mesh.Block(Vector3.Zero, new Vector3(0.08f, 1.1f, 0.08f), Palette.White, Faces.Sides);
        mesh.Block(Vector3.Up * 1.05f, new Vector3(0.22f, 0.13f, 0.43f), joinery, Faces.Sides | Faces.Bottom);
        // The box is twice this radius wide, so the tube's lower half sinks into it and the upper
        // half forms a rounded lid, closing the top that the box leaves out.
        mesh.Tube(new Vector3(0, 1.18f, -0.21f), new Vector3(0, 1.18f, 0.21f), 0.11f, joinery, 10);
        mesh.Block(new Vector3(0.12f, 1.15f, 0), new Vector3(0.01f, 0.26f, 0.025f), Palette.Red);
        mesh.Block(new Vector3(0.12f, 1.33f, -0.05f), new Vector3(0.012f, 0.08f, 0.1f), Palette.Red);
    }
}
