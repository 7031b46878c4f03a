using Forecourt.Content.Plan;

namespace Forecourt.Content.Art.City;

/// <summary>The glass pavilion from which the player runs the business.</summary>
internal static class OfficeRoom
{
    private const float Height = 3.6f;

    // Too narrow for a car.
    private const float DoorWidth = 1.7f;

    private const float WallDepth = 0.4f;

    /// <summary>A little deeper than the wall, so that the door's frame stands out of the plaster.</summary>
    private const float FrameDepth = 0.44f;

    /// <summary>Wide enough to mark the door from across the forecourt, and no wider, since a walker passes close by.</summary>
    private const float JambWidth = 0.18f;

    private static readonly Cover parquet = new(Batches.Parquet, Finish.Matte(0xD09A62).Indoors(), Height: 0);
    private static readonly Finish oak = Finish.Matte(0xC08A52).Indoors();
    private static readonly Finish petrol = Finish.Matte(0x2F6F80).Indoors();

    public static void PutUp(Site world, Ground ground)
    {
        var room = OfficePlan.Room;
        var middle = world.At(room.Centre).Spanning(room.Width + 4, 8, room.Depth + 4);
        ground.Lay(room, parquet);
        middle.At(0, Height, 0).FlyingRoof(room.Width + 2.4f, room.Depth + 2.4f);
        middle.Shade(Area.Around(Vector3.Zero, room.Width, room.Depth), 0.8f);
        AddWalls(world, room);
        foreach (var sign in OfficePlan.ShopNameSigns)
            world
                .At(sign.Pose)
                .Spanning(sign.Size.X + 1, 2, 2)
                .Draw(Batches.Structure, mesh => NameBoard(mesh, sign.Size));
        middle.At(0, Height, 0).Draw(Batches.Details, mesh => Rafters(mesh, room));
        world
            .At(room.East - 0.2f, 0, room.Centre.Z, -90)
            .Spanning(room.Depth, Height, 1)
            .Draw(Batches.Details, mesh => Panelling(mesh, room.Depth, OfficePlan.Door.Z - room.Centre.Z));
        Furnish(world, room);
    }

    private static void Furnish(Site world, Area room)
    {
        world.At(OfficePlan.Desk).Desk();
        world.At(OfficePlan.UpgradeBoard.Pose).PlanBoard();
        world.At(room.East - 0.3f, 2.05f, 85.2f, -90).Print(width: 1.7f, Palette.White.Indoors());
        world.At(room.East - 0.24f, 1.8f, 87.1f, -90).TrophyShelf();
        // Its binders stand at its east end, out of the view from the desk to the sale row.
        world.At(389.6f, 0, 93.5f, 180).Cabinet();

        world.At(395.2f, 0, 86, -90).Sofa(seats: 3, Finish.Matte(0xE8A030));
        world.At(393.1f, 0, 86.3f).CoffeeTable();
        world.At(391.7f, 0, 84.75f, 20).Sofa(seats: 1, Finish.Matte(0xD0604A));
        world.At(391.6f, 0, 93.45f, 180).CoffeeBar();
        world.At(393.4f, 0, 93.5f, 180).WaterCooler();
        world.At(383.8f, 0, 88, 90).Sofa(seats: 2, petrol);
        world.At(387.6f, 0, 84.5f).Cabinet();
        foreach (var corner in new Vector3[] { new(395.2f, 0, 87.6f), new(395.35f, 0, 93.55f), new(383.8f, 0, 84.8f) })
            world.At(corner).PotPlant();
        foreach (var lamp in new Vector3[] { OfficePlan.Desk.Position, new(393.1f, 0, 86.3f), new(391.6f, 0, 92.8f) })
            world.At(lamp with { Y = Height }).Pendant();
    }

    /// <summary>
    /// Glass on three sides, and a plastered wall to the east with the door in it. The north wall, towards the first
    /// sale row, is two wide panes, so that the view from the desk to the row passes between their posts.
    /// </summary>
    private static void AddWalls(Site world, Area room)
    {
        world.At(room.Centre.X, 0, room.South).GlassWall(room.Width, Height);
        world.At(room.Centre.X, 0, room.North).GlassWall(room.Width, Height, widestPane: room.Width / 2);
        world.At(room.West, 0, room.Centre.Z, 90).GlassWall(room.Depth, Height);

        var door = world.At(OfficePlan.Door, yaw: 90);
        door.Draw(Batches.Structure, DoorFrame);
        foreach (int side in new[] { -1, 1 })
            door.Solid(Vector3.Right * side * (DoorWidth + JambWidth) / 2, new Vector3(JambWidth, Height, FrameDepth));
        door.At(0, 3.05f, FrameDepth / 2 + 0.04f).NameBoard(CityPlan.Office, 2);
        door.Draw(Batches.Details, mesh => mesh.Floor(Vector3.Up * 0.035f, DoorWidth, 2.4f, Finish.Matte(0x3A4250)));

        var (south, north) = (room.South, room.North);
        var (doorSouth, doorNorth) = (OfficePlan.Door.Z - DoorWidth / 2, OfficePlan.Door.Z + DoorWidth / 2);
        foreach (var (from, to) in new[] { (south, doorSouth), (doorNorth, north) })
        {
            var size = new Vector3(WallDepth, Height, to - from);
            var wall = world.At(room.East, 0, (from + to) / 2).Spanning(1, Height, size.Z);
            wall.Draw(Batches.Plaster, mesh => mesh.Walls(Vector3.Zero, size, Palette.Walls[2].Glowing(0.1f)));
            wall.Solid(Vector3.Zero, size);
        }
    }

    /// <summary>An amber lintel over the door, from there up to the roof, on an amber jamb at each side.</summary>
    private static void DoorFrame(MeshBuilder mesh)
    {
        const float DoorHeight = 2.6f;
        var lintel = new Vector3(DoorWidth + 2 * JambWidth, Height - DoorHeight, FrameDepth);
        mesh.Block(Vector3.Up * DoorHeight, lintel, Palette.Amber, Faces.All);
        mesh.BothSides(() =>
            mesh.Block(
                Vector3.Right * (DoorWidth + JambWidth) / 2,
                new Vector3(JambWidth, DoorHeight, FrameDepth),
                Palette.Amber,
                Faces.Sides
            )
        );
    }

    private static void Rafters(MeshBuilder mesh, Area room)
    {
        foreach (float z in Spacing.Across(room.Depth, 8))
            mesh.Box(
                new Vector3(0, -0.1f, z),
                new Vector3(room.Width, 0.2f, 0.16f),
                oak,
                Faces.Front | Faces.Back | Faces.Bottom
            );
    }

    /// <summary>Paint either side of the door, and oak slats behind the sofa.</summary>
    private static void Panelling(MeshBuilder mesh, float length, float doorway)
    {
        const float Slatted = 3.8f;
        var (start, end) = (-length / 2, length / 2);
        foreach (var (from, to) in new[] { (start, doorway - DoorWidth / 2), (doorway + DoorWidth / 2, end) })
        {
            float middle = (from + to) / 2;
            mesh.Panel(new Vector3(middle, Height / 2, 0.01f), to - from, Height, petrol);
            mesh.Panel(new Vector3(middle, 0.09f, 0.02f), to - from, 0.18f, Palette.White.Indoors());
        }
        foreach (float x in Spacing.Every(0.22f, Slatted))
            mesh.Panel(new Vector3(x + start + Slatted / 2, Height / 2, 0.04f), 0.15f, Height, oak);
    }

    /// <summary>The blank board behind the shop's name, and its stand on the roof.</summary>
    private static void NameBoard(MeshBuilder mesh, Vector3 face)
    {
        mesh.Box(new Vector3(0, 0, -0.2f), face with { Z = 0.3f }, Palette.Graphite);
        mesh.Box(new Vector3(0, 0, -0.24f), face + new Vector3(0.3f), Palette.Amber.LitAtNight(0.15f));
        mesh.BothSides(() =>
            mesh.Box(new Vector3(face.X / 3, -1, -0.24f), new Vector3(0.2f, 0.4f, 0.2f), Palette.Graphite)
        );
    }
}
