/*
 * Builds a small scene without a game and photographs it from one fixed view, so that differences
 * between the pictures come from the renderer's settings. Ground, wall, water and glass each show
 * a kind of shading, and a grid of balls covers the range of metal and smoothness. The scene is
 * taken once for each quality and then once more under a night atmosphere.
 */
namespace Forecourt.Gallery;

/// <summary>A swatch of what the renderer can do, for judging a change to it.</summary>
public static class MaterialPictures
{
    /// <summary>
    /// The balls in each row. Smoothness is divided by one less than this, so it must be at least
    /// 2.
    /// </summary>
    private const int Steps = 5;

    [Pictures("materials")]
    public static void Materials(Shoot shoot)
    {
        using var engine = new TestEngine();
        var root = Stage.Current.Root;
        var lighting = root.Add(new Lighting());
        AddGround(root);
        AddBalls(root);
        root.Add("Lamp").At(2, 3, -1).Add(new Lamp());
        shoot.From(new(-1.5f, 2.2f, -6.5f), towards: new(0, 1, 2));

        // The setting is static and is not put back, so the night picture is taken at the last
        // quality of the enumeration.
        foreach (var quality in Enum.GetValues<Quality>())
        {
            GraphicsSettings.Quality = quality;
            shoot.Take(quality.ToString().ToLowerInvariant());
        }

        lighting.Atmosphere = new Atmosphere
        {
            SunStrength = 0.15f,
            Zenith = Colour.Hex(0x101A38),
            Horizon = Colour.Hex(0x2E3C60),
            LightFromSky = Colour.Hex(0x46527A),
            LightFromGround = Colour.Hex(0x34364A),
            Clouds = Colour.Hex(0x38446A, 0.5f),
            Night = 1,
        };
        shoot.Take("night");
    }

    /// <summary>
    /// The quay is one high and centred at -0.5, which puts its top at 0, where the balls stand;
    /// the sea lies at -0.6, below that edge, and stretches far past it.
    /// </summary>
    private static void AddGround(SceneObject root)
    {
        var quay = Mesh.Build(mesh => mesh.Box(new(0, -0.5f, 0), new(24, 1, 16), Finish.Matte(0x8C8880)));
        var sea = Mesh.Build(mesh => mesh.Floor(new(0, -0.6f, 0), 2000, 2000, new(Colour.Hex(0x1E6A86), 0, 0.92f)));
        var wall = Mesh.Build(mesh => mesh.Box(new(-7, 3, 0), new(1, 6, 8), Finish.Matte(0xD8B48A)));
        var pane = Mesh.Build(mesh =>
            mesh.Box(new(5, 1, 1), new(2.5f, 2, 0.05f), new(Colour.Hex(0x305060, 0.3f), 0, 0.95f))
        );
        root.Add(new MeshView(quay, new Material { Shading = Shading.Matte }));
        root.Add(new MeshView(sea, new Material { Shading = Shading.Water }));
        root.Add(new MeshView(wall) { Shadow = Shadow.Fixed });
        root.Add(new MeshView(pane, new Material { Shading = Shading.Glass }));
    }

    private static void AddBalls(SceneObject root)
    {
        // One mesh serves the whole grid, and its finish is left to the material so that each ball
        // can differ. Its centre is as high as its radius, 0.55, so it rests on the ground.
        var ball = Mesh.Build(mesh =>
            mesh.Ellipsoid(new(0, 0.55f, 0), new Vector3(0.55f), Finish.OfMaterial, sides: 32)
        );
        var contact = ContactShadow.Patch(1.2f, 1.2f);
        for (int row = 0; row < 3; row++)
        for (int column = 0; column < Steps; column++)
        {
            // Metal rises by row through 0, 0.5 and 1, smoothness by column from 0 to 1 in
            // quarters: the ball in row 1, column 3 gets 0.5 and 0.75. The float divisors keep
            // these from being whole-number divisions.
            var paint = new Material
            {
                Colour = Colour.Hex(0xC81820),
                Metallic = row / 2f,
                Smoothness = column / (Steps - 1f),
            };
            root.Add("Ball")
                .At(column * 1.5f - 3.5f, 0, row * 2.2f - 2)
                .With(
                    new MeshView(ball, paint) { Shadow = Shadow.Moving },
                    new MeshView(contact, ContactShadow.Material)
                );
        }
        // The ground and the lighting are components of the root itself and the lamp is added
        // later, so the first child is the ball in row 0, column 0. A named object added to the
        // root earlier would take the outline instead.
        root.Children[0].Add(new Outline()).Show();
    }
}
