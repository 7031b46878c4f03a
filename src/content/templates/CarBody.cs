using Forecourt.Content.Art.Cars;

namespace Forecourt.Content.Templates;

/// <summary>What every car's object has, whoever drives it: wheel anchors, plates, shadows and the distant bodies.</summary>
internal sealed class CarBody
{
    public const float NearRange = 15;
    public const float MiddleRange = 55;
    private const float FarRange = 260;

    public CarBody(CarModel model, Texture plates)
    {
        (Root, Art, Layout) = (new SceneObject(model.Name), CarArt.Of(model), new CarLayout(model));
        var hub = Layout.Hub;
        Anchors =
        [
            Root.Add("Front left").At(-hub.X, hub.Y, hub.Z),
            Root.Add("Front right").At(hub),
            Root.Add("Rear left").At(-hub.X, hub.Y, -hub.Z),
            Root.Add("Rear right").At(hub.X, hub.Y, -hub.Z),
        ];
        DistantPaint =
        [
            Show(Art.Middle.Paint, Primer, NearRange, MiddleRange),
            Show(Art.Far.Paint, Primer, MiddleRange, FarRange, Shadow.Moving),
        ];
        Show(Art.Middle.Trim, null, NearRange, MiddleRange);
        Show(Art.Far.Trim, null, MiddleRange, FarRange);
        BrakeLights = Root.Add(new BrakeLights());
        BrakeLights.Add(Show(Art.Middle.BrakeLights, null, NearRange, MiddleRange));
        BrakeLights.Add(Show(Art.Far.BrakeLights, null, MiddleRange, FarRange));
        Plates = new Material { Texture = plates };
        ShowNear(Art.Plates, Plates);

        var size = CarCatalogue.ProportionsOf(model);
        Shade = Root.Add("Contact shadow").At(0, 0, (size.Front + size.Rear) / 2);
        Shade.Add(new MeshView(Art.Shade, ContactShadow.Material) { Range = (0, MiddleRange) });
    }

    public SceneObject Root { get; }
    public SceneObject Shade { get; }
    public CarArt Art { get; }
    public CarLayout Layout { get; }

    /// <summary>Front left, front right, rear left and rear right.</summary>
    public IReadOnlyList<SceneObject> Anchors { get; }
    public IReadOnlyList<MeshView> DistantPaint { get; }

    /// <summary>Those of the distant bodies are there already; each template gives it those of its near body.</summary>
    public BrakeLights BrakeLights { get; }

    /// <summary>That of the number plates, whose texture shows the registration.</summary>
    public Material Plates { get; }

    /// <summary>What the car wears until it is painted.</summary>
    public Material Primer { get; } = CarPaints.Clean(CarCatalogue.Paints[0]);

    public MeshView ShowNear(Mesh mesh, Material? material = null) => Show(mesh, material, 0, NearRange);

    private MeshView Show(Mesh mesh, Material? material, float from, float to, Shadow shadow = Shadow.None) =>
        Root.Add(
            new MeshView(mesh, material)
            {
                Range = (from, to),
                RangeAnchor = Root,
                Shadow = shadow,
            }
        );
}
