using Forecourt.Content.Plan;

namespace Forecourt.Content.Art.City;

/// <summary>The glass pavilion from which the player runs the business.</summary>
internal static class OfficeRoom
{
    private const float Height = 3.6f;

    // Too narrow for a car.
    private const float DoorWidth = 1.7f;

    public static void PutUp(Site world)
    {
        var room = OfficePlan.Room;
        var middle = world.At(room.Centre).Spanning(room.Width + 4, 8, room.Depth + 4);
        middle.Draw(
            Batches.Boards,
            mesh => mesh.Floor(Vector3.Up * 0.02f, room.Width, room.Depth, Finish.Matte(0xD8A670) with { Glow = 0.07f })
        );
        middle.At(0, Height, 0).FlyingRoof(room.Width + 2.4f, room.Depth + 2.4f);
        middle.Shade(Area.Around(Vector3.Zero, room.Width, room.Depth), 0.8f);
        AddWalls(world, room);
        foreach (var sign in OfficePlan.ShopNameSigns)
            world
                .At(sign.Pose)
                .Spanning(sign.Size.X + 1, 2, 2)
                .Draw(Batches.Structure, mesh => NameBoard(mesh, sign.Size));

        world.At(OfficePlan.Desk).Desk();
        world.At(OfficePlan.UpgradeBoard.Pose).PlanBoard();
        world.At(room.East - 0.22f, 1.9f, 86.8f, -90).Print();
        world.At(393.6f, 0, 85.2f).Sofa();
        world.At(395.5f, 0, 86.8f, -90).Cabinet();
        world.At(384.4f, 0, 85.2f, 60).Cabinet();
        foreach (var corner in new Vector3[] { new(395, 0, 93.1f), new(388.2f, 0, 93.1f), new(386.2f, 0, 84.8f) })
            world.At(corner).PotPlant();
        world
            .At(OfficePlan.Door)
            .Draw(Batches.Details, mesh => mesh.Floor(Vector3.Up * 0.035f, DoorWidth, 2.4f, Finish.Matte(0x3A4250)));
    }

    private static void AddWalls(Site world, Area room)
    {
        world.At(room.Centre.X, 0, room.South).GlassWall(room.Width, Height);
        world.At(room.West, 0, room.Centre.Z, 90).GlassWall(room.Depth, Height);
        var (doorWest, doorEast) = (OfficePlan.Door.X - DoorWidth / 2, OfficePlan.Door.X + DoorWidth / 2);
        foreach (var (west, east) in new[] { (room.West, doorWest), (doorEast, room.East) })
            world.At((west + east) / 2, 0, room.North).GlassWall(east - west, Height);

        var door = world.At(OfficePlan.Door);
        door.Draw(
            Batches.Structure,
            mesh =>
            {
                mesh.Block(
                    Vector3.Up * 2.6f,
                    new Vector3(DoorWidth + 0.5f, Height - 2.6f, 0.36f),
                    Palette.Amber,
                    Faces.All
                );
                mesh.BothSides(() =>
                    mesh.Block(
                        Vector3.Right * (DoorWidth / 2 + 0.09f),
                        new Vector3(0.32f, 2.6f, 0.36f),
                        Palette.Amber,
                        Faces.Sides
                    )
                );
            }
        );
        door.At(0, 3.05f, 0.22f).NameBoard(CityPlan.Office, 2);

        var size = new Vector3(0.4f, Height, room.Depth + 0.6f);
        var wall = world.At(room.East, 0, room.Centre.Z).Spanning(1, Height, size.Z);
        wall.Draw(Batches.Plaster, mesh => mesh.Walls(Vector3.Zero, size, Palette.Walls[2] with { Glow = 0.1f }));
        wall.Solid(Vector3.Zero, size);
    }

    /// <summary>The blank board behind the shop's name, and its stand on the roof.</summary>
    private static void NameBoard(MeshBuilder mesh, Vector3 face)
    {
        mesh.Box(new Vector3(0, 0, -0.2f), face with { Z = 0.3f }, Palette.Graphite);
        mesh.Box(new Vector3(0, 0, -0.24f), face + new Vector3(0.3f), Palette.Amber with { NightGlow = 0.15f });
        mesh.BothSides(() =>
            mesh.Box(new Vector3(face.X / 3, -1, -0.24f), new Vector3(0.2f, 0.4f, 0.2f), Palette.Graphite)
        );
    }
}
