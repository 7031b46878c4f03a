namespace Forecourt.Content.Art.City;

/// <summary>Windows, doors and balconies. The site is on the wall, at the middle of the opening's lower edge.</summary>
public static class Openings
{
    private static readonly Vector3 offWall = new(0, 0, 0.06f);

    extension(Site site)
    {
        public void Window(Fitting window, Finish? shutters = null) =>
            site.Draw(
                Batches.Fittings,
                mesh =>
                {
                    mesh.Fit(window, offWall);
                    if (shutters is null)
                        return;

                    var leaf = new Vector2(Fittings.Shutter.Width, window.Height);
                    foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                        mesh.Fit(
                            Fittings.Shutter,
                            offWall with
                            {
                                X = side * (window.Width + leaf.X) / 2,
                            },
                            shutters,
                            leaf
                        );
                }
            );

        /// <summary>A sill and a hood.</summary>
        public void WindowTrim(Fitting window) =>
            site.Draw(
                Batches.Details,
                mesh =>
                {
                    var size = new Vector3(window.Width + 0.3f, 0.13f, 0.22f);
                    mesh.Block(new Vector3(0, -0.12f, 0.11f), size, Palette.White, BuildingShapes.Proud);
                    mesh.Block(
                        new Vector3(0, window.Height, 0.11f),
                        size,
                        Palette.White,
                        BuildingShapes.Proud & ~Faces.Top
                    );
                }
            );

        public void WindowBox(Finish blossom)
        {
            site.Draw(
                Batches.Details,
                mesh =>
                    mesh.Block(
                        new Vector3(0, -0.22f, 0.3f),
                        new Vector3(1.3f, 0.24f, 0.26f),
                        Palette.Brick,
                        BuildingShapes.Proud
                    )
            );
            site.At(0, 0, 0.32f).Flowers(1.3f, 0.36f, blossom);
        }

        public void Doorway(Finish paint)
        {
            site.Draw(Batches.Fittings, mesh => mesh.Fit(Fittings.FrontDoor, offWall + Vector3.Up * 0.14f, paint));
            site.Draw(
                Batches.Details,
                mesh =>
                {
                    mesh.Block(new Vector3(0, 0, 0.25f), new Vector3(1.8f, 0.14f, 0.5f), Palette.Stone);
                    mesh.Block(
                        new Vector3(0, 2.44f, 0.14f),
                        new Vector3(1.9f, 0.22f, 0.4f),
                        Palette.White,
                        BuildingShapes.Proud
                    );
                    mesh.BothSides(() =>
                        mesh.Block(
                            new Vector3(0.7f, 0.14f, 0.05f),
                            new Vector3(0.2f, 2.3f, 0.24f),
                            Palette.White,
                            Faces.Sides
                        )
                    );
                    mesh.Block(
                        new Vector3(1.1f, 1.9f, 0.05f),
                        new Vector3(0.16f, 0.28f, 0.22f),
                        Palette.LampLight,
                        BuildingShapes.Proud
                    );
                }
            );
        }

        public void Balcony(Finish? blossom)
        {
            const float Width = 2.4f;
            const float Reach = 0.95f;
            var floor = site.At(0, 0.3f, 0);
            floor.Window(Fittings.FrenchDoor);
            floor.Draw(
                Batches.Fixtures,
                mesh =>
                    mesh.Block(
                        new Vector3(0, -0.15f, Reach / 2),
                        new Vector3(Width + 0.1f, 0.15f, Reach + 0.1f),
                        Palette.White,
                        BuildingShapes.Proud
                    )
            );
            floor.Draw(
                Batches.Railings,
                mesh =>
                {
                    Vector3[] edge =
                    [
                        new(Width / 2, 0, 0),
                        new(Width / 2, 0, Reach),
                        new(-Width / 2, 0, Reach),
                        new(-Width / 2, 0, 0),
                    ];
                    foreach (var (from, to) in edge.Zip(edge.Skip(1)))
                        mesh.Railing(Railings.Pattern.Bars, from, to, 0.95f, Palette.Iron);
                }
            );
            if (blossom is { } petals)
                floor.At(0, 0.7f, Reach + 0.05f).Flowers(Width - 0.4f, 0.4f, petals);
        }
    }
}
