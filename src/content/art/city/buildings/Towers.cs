namespace Forecourt.Content.Art.City;

/// <summary>Glass office towers. The site is the middle of the floor.</summary>
public static class Towers
{
    private const float Lobby = 5.4f;

    private static Vector2 Bay => Batches.CurtainWall.TileSize;

    extension(Site site)
    {
        /// <summary>A tower over an arcaded lobby, which steps in by a bay for its top quarter.</summary>
        public void Tower(int baysAcross, int baysDeep, int storeys, Finish frame)
        {
            var shaft = new Vector3(baysAcross * Bay.X, storeys * 3 / 4 * Bay.Y, baysDeep * Bay.X);
            var crown = new Vector3(shaft.X - 2 * Bay.X, storeys / 4 * Bay.Y, shaft.Z - 2 * Bay.X);
            float top = Lobby + shaft.Y + crown.Y;
            var tower = site.Spanning(shaft.X + 4, top + 14, shaft.Z + 4);
            tower.AddLobby(shaft with { Y = Lobby }, frame);
            tower.At(0, Lobby, 0).GlassBlock(shaft, frame);
            tower.At(0, Lobby + shaft.Y, 0).GlassBlock(crown, frame);
            tower.Draw(
                Batches.Structure,
                mesh =>
                {
                    mesh.Block(Vector3.Up * top, crown with { Y = 8 } / 2, Palette.Concrete);
                    mesh.Rod(Vector3.Up * top, Vector3.Up * (top + 12), 0.3f, Palette.White, 4, 0.1f);
                    mesh.Box(Vector3.Up * (top + 12), new Vector3(0.6f), Palette.Red.LitAtNight(1));
                }
            );
            tower.Solid(Vector3.Zero, shaft with { Y = top });
        }

        /// <summary>A box of curtain wall with piers at its corners and a band round its top.</summary>
        public void GlassBlock(Vector3 size, Finish frame)
        {
            int firstRepeat = site.NewRandom().Next(40);
            foreach (var (face, width) in site.Sides(size.X, size.Z))
            {
                var from = new Vector2(firstRepeat += 13, 0);
                face.Draw(
                    Batches.CurtainWall,
                    mesh =>
                        mesh.Panel(
                            Vector3.Up * size.Y / 2,
                            width,
                            size.Y,
                            frame,
                            (from, from + new Vector2(width, size.Y) / Bay)
                        )
                );
                face.Draw(
                    Batches.Structure,
                    mesh => mesh.Block(Vector3.Right * width / 2, new Vector3(0.9f, size.Y, 0.9f), frame, Faces.Sides)
                );
            }
            site.Draw(
                Batches.Structure,
                mesh =>
                    mesh.Block(
                        Vector3.Up * (size.Y - 0.3f),
                        new Vector3(size.X + 1.2f, 1.3f, size.Z + 1.2f),
                        frame,
                        Faces.All
                    )
            );
        }

        private void AddLobby(Vector3 size, Finish frame)
        {
            foreach (var (face, width) in site.Sides(size.X, size.Z))
            {
                face.Draw(
                    Batches.Fittings,
                    mesh =>
                    {
                        foreach (float x in Spacing.Every(Bay.X, width))
                            mesh.Fit(
                                Fittings.Cottage,
                                new Vector3(x, 0, -0.2f),
                                Palette.Steel,
                                new Vector2(Bay.X, size.Y)
                            );
                    }
                );
                face.Draw(
                    Batches.Trim,
                    mesh =>
                    {
                        foreach (float x in Spacing.Edges(width, (int)(width / Bay.X)).Skip(1))
                            mesh.Block(new Vector3(x, 0, 0), new Vector3(0.7f, size.Y, 0.7f), frame, Faces.Sides);
                    }
                );
                face.Light(new Vector3(0, 3, 2), reach: 12, strength: 0.6f);
            }
            site.Draw(
                Batches.Structure,
                mesh =>
                    mesh.Block(
                        Vector3.Up * (size.Y - 0.7f),
                        new Vector3(size.X + 3, 0.7f, size.Z + 3),
                        frame,
                        Faces.All
                    )
            );
        }
    }
}
