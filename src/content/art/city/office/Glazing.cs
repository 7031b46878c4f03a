namespace Forecourt.Content.Art.City;

/// <summary>Walls of glass and the flat roofs over them, in the dealership's colours.</summary>
internal static class Glazing
{
    private static readonly Finish soffit = Finish.Matte(0xFFF3E0).Glowing(0.16f);

    /// <summary>Tinted, so that the panes show against the room behind them.</summary>
    private static readonly Finish pane = new(Colour.Hex(0x84BCD0, alpha: 0.36f), 0, 0.95f);

    /// <summary>The frosted band at waist height, and the dots above it, that tell a walker the wall is there.</summary>
    private static readonly Finish frosting = new(Colour.Hex(0xFFFFFF, alpha: 0.7f), 0, 0.3f);

    /// <summary>
    /// At the knees, so that the forecourt is seen over it from well inside: the view from the office desk, five metres
    /// from the glass, to the sale row twenty metres off passes above its top.
    /// </summary>
    private const float BandHeight = 0.6f;

    private const float BandDepth = 0.16f;

    /// <summary>
    /// Three rows of dots printed on the panes just under the eyes, which a walker who stands with his nose to the pane
    /// still sees, from either side, while the view goes on between them. Their bottom and top lie on the rows' repeat.
    /// </summary>
    private const float DotsBottom = 1.4f;

    private const float DotsTop = 1.61f;

    extension(Site site)
    {
        /// <summary>A solid wall of panes along X, none of them wider than so much.</summary>
        public void GlassWall(float length, float height, float widestPane = 2.6f)
        {
            var wall = site.Spanning(length + 1, height, 1);
            wall.Draw(
                Batches.Glass,
                mesh =>
                {
                    mesh.Block(Vector3.Zero, new Vector3(length, height, 0.02f), pane, Faces.Front | Faces.Back);
                    mesh.Block(
                        Vector3.Up * BandHeight,
                        new Vector3(length, BandDepth, 0.04f),
                        frosting,
                        Faces.Front | Faces.Back
                    );
                }
            );
            wall.Draw(
                Batches.DottedGlass,
                mesh =>
                    mesh.Block(
                        Vector3.Up * DotsBottom,
                        new Vector3(length, DotsTop - DotsBottom, 0.03f),
                        frosting,
                        Faces.Front | Faces.Back
                    )
            );
            wall.Draw(
                Batches.Structure,
                mesh =>
                {
                    foreach (float x in Spacing.Edges(length, (int)MathF.Ceiling(length / widestPane)))
                        mesh.Block(
                            new Vector3(x, 0, 0),
                            new Vector3(0.12f, height, 0.2f),
                            Palette.Graphite,
                            Faces.Sides
                        );
                    mesh.Block(Vector3.Zero, new Vector3(length, 0.22f, 0.14f), Palette.Graphite);
                    mesh.Block(
                        Vector3.Up * (BandHeight + BandDepth),
                        new Vector3(length, 0.05f, 0.08f),
                        Palette.Amber,
                        Faces.All
                    );
                    mesh.Block(
                        Vector3.Up * (height - 0.8f),
                        new Vector3(length, 0.08f, 0.14f),
                        Palette.Graphite,
                        Faces.All
                    );
                }
            );
            wall.Solid(Vector3.Zero, new Vector3(length, height, 0.25f));
        }

        /// <summary>A slab with an amber edge and lights beneath, by the middle of its underside, high enough to walk under.</summary>
        public void FlyingRoof(float width, float depth)
        {
            var roof = site.Spanning(width + 1, 2, depth + 1);
            roof.Draw(
                Batches.Structure,
                mesh =>
                {
                    mesh.Block(Vector3.Zero, new Vector3(width, 0.7f, depth), Palette.White);
                    mesh.Block(Vector3.Zero, new Vector3(width, 0.7f, depth), soffit, Faces.Bottom);
                    mesh.Block(
                        Vector3.Up * 0.12f,
                        new Vector3(width + 0.1f, 0.2f, depth + 0.1f),
                        Palette.Amber with
                        {
                            NightGlow = 0.3f,
                        },
                        Faces.Sides | Faces.Bottom
                    );
                    foreach (float x in Spacing.Every(4, width - 2))
                    foreach (float z in Spacing.Every(4, depth - 2))
                        mesh.Box(new Vector3(x, -0.03f, z), new Vector3(1.4f, 0.05f, 0.4f), Palette.CeilingLight);
                }
            );
            foreach (float x in Spacing.Across(width, 2))
                roof.Light(new Vector3(x, 0, 0), reach: depth, strength: 0.6f, colour: 0xFFF2DC);
            roof.Solid(Vector3.Zero, new Vector3(width, 0.7f, depth));
        }
    }
}
