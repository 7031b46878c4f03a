using System.Diagnostics;
using Forecourt.Desktop;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Benchmarks;

/// <summary>
/// A street that never changes, made from the engine's own shapes: two rows of shops with glazed windows, awnings and
/// signs, a road with pavements, trees and lamp posts, parked cars, cars going round and round, and an interface over
/// it. What it costs on this machine, now, is what the game's timings are held against.
/// </summary>
/// <remarks>
/// It loads the renderer as the town does at the settings of a new game, so that both gain alike from more cores and
/// lose alike to a busy machine: about as many draws and triangles a frame as the town on a drive (some 240 and 67,000,
/// against its 195 and 71,000), textured plaster, cut-out leaves, glass and signs drawn over the rest, kept shadows for
/// what stands and moving ones for the cars, and read-outs and a map drawn over it all. A light street leaves the time to
/// what every frame costs, such as showing it in the window, and gains more than the town from more cores.
/// </remarks>
public sealed class ReferenceStreet : IDisposable
{
    private const int Blocks = 10;
    private const int MovingCars = 24;
    private const int WarmUpFrames = 5;

    // Long enough for the compiler to have settled on its final code.
    private static readonly TimeSpan warmUp = TimeSpan.FromSeconds(2);

    /// <summary>Makes the benchmark's program <see cref="ShowOnce"/> and end.</summary>
    public const string ShowArgument = "--show-reference-street";

    private static readonly Finish[] walls =
    [
        .. new uint[] { 0xC9A98A, 0xA8604A, 0xD8D0BC, 0x8FA0A4, 0xD6B46E, 0xB8B0A0, 0x9C7A5C, 0xE0C8A0 }.Select(
            Finish.Matte
        ),
    ];

    // Rendered as the street is first drawn, as the town's are.
    private static readonly Material[] plaster =
    [
        .. Enumerable
            .Range(0, walls.Length)
            .Select(seed => new Material
            {
                Shading = Shading.Matte,
                Texture = Texture.Generate(512, 512, (u, v) => Grain(u, v, seed)),
            }),
    ];
    private static readonly Material[] signs =
    [
        .. Enumerable
            .Range(0, 6)
            .Select(seed => new Material
            {
                Shading = Shading.Unlit,
                Texture = Texture.Generate(256, 64, (u, v) => Grain(u, v, seed + 20).Shaded(0.4f + v)),
            }),
    ];
    private static readonly Material glass = new() { Shading = Shading.Glass };
    private static readonly Finish pane = new(Colour.Hex(0xA8D4E0, alpha: 0.2f), 0, 0.95f);
    private static readonly Finish[] paints =
    [
        .. new uint[] { 0xB01018, 0x1C4A9C, 0xE4E4E0, 0x22262A, 0xD89A18 }.Select(Finish.Gloss),
    ];

    private readonly TestEngine engine = new();
    private bool warmedUp;

    public ReferenceStreet()
    {
        var root = Stage.Current.Root;
        root.Add(new Lighting());
        root.Add("Road").With(new BoxCollider { Centre = -Vector3.Up / 2, Size = new Vector3(400, 1, 400) });
        root.Add("Surfaces").With(new MeshView(Mesh.Build(Surfaces), Paving) { Shadow = Shadow.Fixed });
        for (int block = 0; block < Blocks; block++)
        {
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            {
                var shop = root.Add("Shop").At(side * 16, 0, block * 17 - 20);
                shop.With(
                    new MeshView(
                        Mesh.Build(mesh => Shop(mesh, block, side)),
                        plaster[(block * 3 + side + 2) % plaster.Length]
                    )
                    {
                        Shadow = Shadow.Fixed,
                    },
                    new MeshView(Mesh.Build(mesh => Front(mesh, block, side)), Material.Plain)
                    {
                        Shadow = Shadow.Fixed,
                    },
                    new MeshView(Mesh.Build(mesh => Panes(mesh, block, side)), glass),
                    new MeshView(Mesh.Build(mesh => Sign(mesh, side)), signs[(block + side + 1) % signs.Length])
                );
            }
        }
        for (int tree = 0; tree < 24; tree++)
            root.Add("Tree")
                .At(tree % 2 * 14.4f - 7.2f, 0, tree / 2 * 13 - 14)
                .With(
                    new MeshView(Trunk, Bark) { Shadow = Shadow.Fixed },
                    new MeshView(Crown, Leaves) { Shadow = Shadow.Fixed }
                );
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            for (int post = 0; post < 12; post++)
                root.Add("Lamp")
                    .At(side * 7.4f, 0, post * 20 - 10)
                    .With(
                        new MeshView(side < 0 ? LampFacingRight : LampFacingLeft, Material.Plain)
                        {
                            Shadow = Shadow.Fixed,
                        }
                    );
        for (int car = 0; car < 30; car++)
            Car(root, new Vector3(car % 2 * 9.6f - 4.8f, 0, car * 5.1f), car);
        for (int car = 0; car < MovingCars; car++)
            Car(root, new Vector3(0, 0, 20 + car * 12), car)
                .Add(new Circling { Radius = 2 + car % 3 * 0.4f, Speed = 6 });

        var eye = root.Add("Eye").At(-0.9f, 1.6f, 0).With(new Camera { Priority = 1 }, new MapItem(Icons.Car));
        eye.LookAt(new Vector3(1.2f, 1.5f, 10));
        root.Add(Interface(eye));
    }

    private static Material Paving { get; } =
        new() { Shading = Shading.Matte, Texture = Texture.Generate(256, 256, (u, v) => Grain(u, v, seed: 9)) };
    private static Material Bark { get; } = new() { Shading = Shading.Matte };
    private static Material Leaves { get; } =
        new() { Shading = Shading.Cutout, Texture = Texture.Generate(256, 256, Foliage) };
    private static Mesh Trunk { get; } =
        Mesh.Build(mesh => mesh.Box(Vector3.Up * 1.6f, new Vector3(0.22f, 3.2f, 0.22f), Finish.Matte(0x4C3A2A)));
    private static Mesh Crown { get; } = Mesh.Build(Blobs);
    private static Mesh Canopy { get; } =
        Mesh.Build(mesh => mesh.RoundedBox(new Vector3(0, 1.3f, -0.2f), new Vector3(1.5f, 0.55f, 2.2f), 0.2f, pane));
    private static Mesh LampFacingRight { get; } = Mesh.Build(mesh => Lamp(mesh, 1));
    private static Mesh LampFacingLeft { get; } = Mesh.Build(mesh => Lamp(mesh, -1));

    /// <summary>Opens a window, draws the street and closes, as a game does when it starts.</summary>
    public static void ShowOnce()
    {
        using var window = new GameWindow("Forecourt benchmark", 1280, 720);
        using var street = new ReferenceStreet();
        street.Draw(window, frames: 1);
    }

    /// <summary>Where the street's graphics settings are kept, which are those of a new game until they are changed.</summary>
    public Engine Engine => engine.Engine;

    /// <summary>The middle frame time of a few frames drawn in this window, in milliseconds.</summary>
    public double Draw(GameWindow window, int frames)
    {
        engine.Engine.MakeCurrent();
        var times = new Samples(frames);
        for (int frame = 0; frame < WarmUpFrames + frames; frame++)
        {
            var drawn = frame < WarmUpFrames ? new Samples(1) : times;
            drawn.Time(() =>
            {
                engine.Step();
                window.Present();
                window.Renderer.Finish();
            });
        }
        return times.Median;
    }

    /// <summary>The middle time of a frame that is played but not drawn, in milliseconds. The first call warms up first.</summary>
    public double Play(int frames)
    {
        engine.Engine.MakeCurrent();
        for (var warming = Stopwatch.StartNew(); !warmedUp && warming.Elapsed < warmUp; )
            engine.Step();
        warmedUp = true;
        var times = new Samples(frames);
        while (times.Count < frames)
            times.Time(() => engine.Step());
        return times.Median;
    }

    public void Dispose() => engine.Dispose();

    // The town is never drawn without its interface, and what that costs our thread gains nothing from more cores. So
    // the street has one like it: read-outs in the corners, and a map that follows the eye over the street's own ground.
    private static SceneObject Interface(SceneObject eye)
    {
        const float margin = 20;
        var map = new MapView(new MapSheet(Ground, PaintMap), eye, scale: 0.8f)
            .Sized(172, 172)
            .Rounded(Theme.PanelRadius)
            .Floating(Theme.PanelRadius)
            .Pin(Anchors.BottomLeft, margin, margin);
        var readOuts = Column(
                Pill(Icon(Icons.Money).Coloured(Theme.Money), Label("12,840 $").Font(18).Bold().OneLine()),
                Pill(Icon(Icons.Calendar).Coloured(Theme.Accent), Label("Market day").Bold().OneLine()),
                Pill(Icon(Icons.Car).Coloured(Theme.Information), Label("On sale: 1").Bold().OneLine())
            )
            .Spaced(Theme.Gap)
            .Aligning(Align.Start)
            .Pin(Anchors.TopLeft, margin, margin);
        var clock = Pill(Icon(Icons.Clock).Coloured(Theme.Information), Label("10:44").Font(18).Bold().OneLine())
            .Pin(Anchors.TopRight, margin, margin);
        var pedals = Row(KeyCap(Key.A), Column(KeyCap(Key.W), KeyCap(Key.S)).Spaced(Theme.SmallGap), KeyCap(Key.D))
            .Spaced(Theme.SmallGap)
            .Pin(Anchors.BottomRight, margin, margin);
        return new Canvas("Street's interface").Containing(map, readOuts, clock, pedals).Owner;
    }

    // The street from above, with room round it, in the map's space, which has north at the top.
    private static Rect Ground { get; } = new(-120, -330, 240, 380);

    private static void PaintMap(Painter painter)
    {
        painter.Fill(Ground, Colour.Hex(0x212834));
        foreach (var (halfWidth, colour) in (ReadOnlySpan<(float, uint)>)[(12.2f, 0x2E3746), (6, 0x5D6A82)])
            painter.Fill(new Rect(-halfWidth, Ground.Position.Y, 2 * halfWidth, Ground.Size.Y), Colour.Hex(colour));
        for (int block = 0; block < Blocks; block++)
        {
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                painter.Fill(new Rect(side * 16 - 7.5f, 12 - block * 17, 15, 16), Colour.Hex(0x434A60), radius: 1);
        }
    }

    private static SceneObject Car(SceneObject root, Vector3 at, int number)
    {
        var car = root.Add("Car").At(at);
        car.With(
            new MeshView(Mesh.Build(mesh => Body(mesh, paints[number % paints.Length])), Material.Plain)
            {
                Shadow = Shadow.Moving,
            },
            new MeshView(Canopy, glass),
            new BoxCollider { Centre = Vector3.Up * 0.8f, Size = new Vector3(1.8f, 1.2f, 4.4f) },
            new Body { Mass = 1200, StaysLevel = true }
        );
        return car;
    }

    private static void Surfaces(MeshBuilder mesh)
    {
        mesh.Floor(new Vector3(0, 0.01f, 70), 12, 240, Finish.Matte(0x5A5A5E));
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            mesh.Box(new Vector3(side * 9.2f, 0.07f, 70), new Vector3(6, 0.14f, 240), Finish.Matte(0xAAA59C));
            mesh.Box(new Vector3(side * 6.1f, 0.08f, 70), new Vector3(0.22f, 0.16f, 240), Finish.Matte(0xB4B2AC));
        }
    }

    // A lamp post whose arm reaches over the road, that is to the side given.
    private static void Lamp(MeshBuilder mesh, int towards)
    {
        mesh.Tube(Vector3.Zero, Vector3.Up * 6, 0.07f, Finish.Metal(0x30363A), sides: 10);
        mesh.Box(new Vector3(towards * 0.7f, 6, 0), new Vector3(1.5f, 0.07f, 0.07f), Finish.Metal(0x30363A));
        mesh.Box(new Vector3(towards * 1.35f, 5.9f, 0), new Vector3(0.4f, 0.12f, 0.25f), Finish.Gloss(0xE8E4D8));
    }

    private static void Shop(MeshBuilder mesh, int block, int side)
    {
        float height = Storeys(block, side) * 3;
        mesh.Box(
            new Vector3(0, 4 + height / 2, 0),
            new Vector3(15, height, 16),
            walls[(block + side + 2) % walls.Length]
        );
        mesh.Box(new Vector3(0, 2, 0), new Vector3(15.1f, 4, 16.1f), Finish.Matte(0x8A8478));
        mesh.Box(new Vector3(0, 4.2f + height, 0), new Vector3(15.9f, 0.45f, 16.9f), Finish.Matte(0xD0CABC));
    }

    // The shop's window frames, awnings and the dark rooms behind the glass.
    private static void Front(MeshBuilder mesh, int block, int side)
    {
        for (int bay = -1; bay <= 1; bay++)
        {
            var front = new Vector3(-side * 7.58f, 1.7f, bay * 5);
            mesh.Box(front, new Vector3(0.1f, 2.6f, 4), Finish.Matte(0x202020));
            mesh.Box(
                new Vector3(-side * 8, 3.25f, bay * 5),
                new Vector3(1.1f, 0.3f, 4.3f),
                paints[(block + bay + 3) % paints.Length]
            );
            for (int storey = 0; storey < Storeys(block, side); storey++)
                mesh.Box(
                    new Vector3(-side * 7.55f, 5.5f + storey * 3, bay * 5),
                    new Vector3(0.1f, 1.6f, 2.2f),
                    Finish.Gloss(0x46545E)
                );
        }
    }

    private static void Panes(MeshBuilder mesh, int block, int side)
    {
        for (int bay = -1; bay <= 1; bay++)
        {
            for (int across = -1; across <= 1; across++)
                mesh.Box(
                    new Vector3(-side * 7.66f, 1.7f, bay * 5 + across * 1.3f),
                    new Vector3(0.04f, 2.4f, 1.2f),
                    pane
                );
            for (int storey = 0; storey < Storeys(block, side); storey++)
                mesh.Box(new Vector3(-side * 7.62f, 5.5f + storey * 3, bay * 5), new Vector3(0.04f, 1.5f, 2.1f), pane);
        }
    }

    private static void Sign(MeshBuilder mesh, int side) =>
        mesh.Box(new Vector3(-side * 7.7f, 3.75f, 0), new Vector3(0.06f, 0.6f, 9), Finish.Matte(0xFFFFFF));

    private static int Storeys(int block, int side) => 2 + (block * 7 + side + 3) % 5;

    private static void Body(MeshBuilder mesh, Finish paint)
    {
        mesh.RoundedBox(new Vector3(0, 0.75f, 0), new Vector3(1.8f, 0.7f, 4.3f), 0.2f, paint);
        mesh.Box(new Vector3(0, 1.2f, -0.2f), new Vector3(1.4f, 0.3f, 2.1f), Finish.Gloss(0x22282E));
        foreach (
            var wheel in (ReadOnlySpan<Vector3>)
                [new(-0.8f, 0.34f, 1.4f), new(0.8f, 0.34f, 1.4f), new(-0.8f, 0.34f, -1.4f), new(0.8f, 0.34f, -1.4f)]
        )
            mesh.Tube(
                wheel - Vector3.UnitX * 0.12f,
                wheel + Vector3.UnitX * 0.12f,
                0.34f,
                Finish.Matte(0x1A1A1A),
                sides: 16
            );
    }

    private static void Blobs(MeshBuilder mesh)
    {
        var random = new Random(3);
        for (int blob = 0; blob < 8; blob++)
        {
            var offset = new Vector3(
                random.NextSingle() * 2 - 1,
                random.NextSingle() * 2 - 0.9f,
                random.NextSingle() * 2 - 1
            );
            mesh.Ellipsoid(
                Vector3.Up * 4.4f + offset,
                new Vector3(0.7f + random.NextSingle() * 0.45f),
                Finish.Matte(blob % 2 == 0 ? 0x5C8A34u : 0x749A3Cu),
                sides: 14
            );
        }
    }

    // Leaves with gaps between them, which the cut-out shading leaves open.
    private static Colour Foliage(float u, float v)
    {
        float leaf = Noise.Layered(u, v, cells: 16, layers: 2, seed: 5);
        return Colour.White.Shaded(0.7f + 0.3f * leaf).WithAlpha(leaf > 0.35f ? 1 : 0);
    }

    private static Colour Grain(float u, float v, int seed) =>
        Colour.White.Shaded(0.8f + 0.2f * Noise.Layered(u, v, cells: 8, layers: 4, seed));

    /// <summary>Drives its car round a circle, looking about as it goes, so that the physics has something to do.</summary>
    private sealed class Circling : Component
    {
        private readonly List<Collider> found = [];
        private float angle;

        public required float Radius { get; init; }
        public required float Speed { get; init; }

        protected override void OnPhysicsStep()
        {
            angle += Speed / Radius * Clock.PhysicsStep;
            var heading = new Vector3(MathF.Cos(angle), 0, -MathF.Sin(angle));
            Owner.Get<Body>().Velocity = heading * Speed;

            var eye = Owner.Position + Vector3.Up;
            found.Clear();
            Probe.Box(new Pose(eye + heading * 6), new Vector3(1.5f, 0.5f, 3), found: found);
            foreach (var direction in (ReadOnlySpan<Vector3>)[heading, Vector3.Right, -Vector3.Right, Vector3.Forward])
                Probe.Ray(new Ray(eye, direction), 40, out _);
        }
    }
}
