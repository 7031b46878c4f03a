namespace Forecourt.Content.Art.City;

/// <summary>Roofs for a box of walls. The site is the middle of the box's floor.</summary>
public static class Roofs
{
    private const float Overhang = 0.6f;

    extension(Site site)
    {
        /// <summary>Tiles over a cornice, with the ridge along X. It is hipped if an end stands free.</summary>
        public void PitchedRoof(Vector3 walls, Finish wall, Finish tiles, Faces exposed, Random random)
        {
            bool hipped = (exposed & (Faces.Left | Faces.Right)) != 0;
            var size = new Vector3(
                walls.X + (hipped ? 2 * Overhang : 0),
                walls.Z * random.Between(0.24f, 0.32f),
                walls.Z + 2 * Overhang
            );
            var top = Vector3.Up * (walls.Y + 0.2f);
            site.Draw(
                Batches.RoofTiles,
                mesh => mesh.Roof(top, size, hipped ? MathF.Min(size.X, size.Z) * 0.42f : 0, tiles)
            );
            site.Draw(
                Batches.Structure,
                mesh =>
                {
                    Cornice(mesh, walls.Y, size, hipped);
                    if (!hipped)
                        mesh.Gables(top, size, wall);
                }
            );
            site.At(random.Between(-0.2f, 0.2f) * walls.X, walls.Y, 0.12f * walls.Z).Chimney(size.Y + 0.9f, wall);
        }

        /// <summary>A parapet with a cornice, and the head of the stairs behind it.</summary>
        public void FlatRoof(Vector3 walls, Finish wall, Random random)
        {
            var stairs = new Vector3(random.Between(-0.2f, 0.2f) * walls.X, walls.Y, 0);
            site.Draw(
                Batches.Structure,
                mesh =>
                {
                    mesh.Block(
                        Vector3.Up * (walls.Y - 0.3f),
                        new Vector3(walls.X + 0.3f, 0.3f, walls.Z + 0.4f),
                        Palette.Stone,
                        Faces.Sides | Faces.Bottom
                    );
                    mesh.Block(
                        Vector3.Up * walls.Y,
                        new Vector3(walls.X + 0.6f, 0.22f, walls.Z + 0.9f),
                        Palette.White,
                        Faces.All
                    );
                    mesh.Block(Vector3.Up * walls.Y, walls with { Y = 1 }, wall.Shaded(0.96f), Faces.Sides);
                    mesh.Block(
                        Vector3.Up * (walls.Y + 1),
                        new Vector3(walls.X + 0.2f, 0.14f, walls.Z + 0.2f),
                        Palette.Stone,
                        Faces.All
                    );
                    mesh.Block(stairs, new Vector3(3, 3.2f, 3.5f), Palette.Stone);
                }
            );
        }

        public void Chimney(float height, Finish finish) =>
            site.Draw(
                Batches.Trim,
                mesh =>
                {
                    mesh.Block(Vector3.Zero, new Vector3(1, height, 0.7f), finish.Shaded(0.92f), Faces.Sides);
                    mesh.Block(Vector3.Up * height, new Vector3(1.25f, 0.2f, 0.95f), Palette.Stone, Faces.All);
                }
            );
    }

    private static void Cornice(MeshBuilder mesh, float eaves, Vector3 roof, bool hipped)
    {
        const Faces SeenFromBelow = Faces.Sides | Faces.Bottom;
        var board = roof with { Y = 0.2f };
        var moulding = new Vector3(roof.X - (hipped ? 0.7f : 0.2f), 0.35f, roof.Z - 0.7f);
        var shaded = Palette.White with { Occlusion = 0.2f };
        mesh.Block(Vector3.Up * eaves, board, Palette.White, SeenFromBelow);
        mesh.Block(Vector3.Up * (eaves - moulding.Y), moulding, shaded, SeenFromBelow);
    }
}
