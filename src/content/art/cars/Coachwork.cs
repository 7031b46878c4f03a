using Game.Economy;

namespace Forecourt.Content.Art.Cars;

/// <summary>One model being built at one level of detail: its shape, and the meshes that its parts are drawn into.</summary>
internal sealed class Coachwork
{
    private readonly MeshBuilder[] panels = [.. Enum.GetValues<CarData.CarPart>().Select(_ => new MeshBuilder())];
    private readonly MeshBuilder glass = new();
    private readonly MeshBuilder brakeLights = new();

    public Coachwork(CarModel model, CarDetail detail)
    {
        (Model, Detail, Size) = (model, detail, CarCatalogue.ProportionsOf(model));
        Hull = new Hull(Size, Styling.Boxiness);
        Cabin = new Cabin(Size, Hull, Styling.Boxiness);
        Layout = new CarLayout(model);
        Trim = new Symmetry(OneOffs, OneOffs, detail);
        Glass = new Symmetry(glass, glass, detail);
        BrakeLights = new Symmetry(brakeLights, brakeLights, detail);
    }

    public CarModel Model { get; }
    public CarDetail Detail { get; }
    public Proportions Size { get; }
    public CarLayout Layout { get; }
    public Hull Hull { get; }
    public Cabin Cabin { get; }
    public Styling Styling => Model.Styling;

    /// <summary>Everything solid that is not painted.</summary>
    public Symmetry Trim { get; }

    /// <summary>The same mesh, for what a car has on one side only.</summary>
    public MeshBuilder OneOffs { get; } = new();
    public Symmetry Glass { get; }

    /// <summary>The tail lamps again, a little proud of them and lit, for while the car brakes.</summary>
    public Symmetry BrakeLights { get; }

    /// <summary>What window surrounds and the like are made of.</summary>
    public Finish Brightwork => Styling.Has(Extra.Chrome) ? CarFinishes.Chrome : CarFinishes.PianoBlack;

    public static BodyMeshes Build(CarModel model, CarDetail detail)
    {
        var car = new Coachwork(model, detail);
        new HullPanels(car).Add();
        new CabinPanels(car).Add();
        new Underside(car).Add();
        new FrontEnd(car).Add();
        new RearEnd(car).Add();
        if (detail.HasArches)
            new Accessories(car).Add();
        if (detail.HasFineTrim)
            new DoorFittings(car).Add();
        if (detail.IsHollow)
            new Interior(car).Add();
        return new BodyMeshes(
            [.. car.panels.Select(panel => panel.ToMesh())],
            car.OneOffs.ToMesh(),
            car.glass.ToMesh(),
            car.brakeLights.ToMesh()
        );
    }

    /// <summary>A panel that spans the car, or one on the right together with its twin on the left.</summary>
    public Symmetry Panel(CarData.CarPart panel)
    {
        var twin = panel switch
        {
            CarData.CarPart.rf_wing => CarData.CarPart.lf_wing,
            CarData.CarPart.rf_door => CarData.CarPart.lf_door,
            CarData.CarPart.rr_door => CarData.CarPart.lr_door,
            CarData.CarPart.rr_wing => CarData.CarPart.lr_wing,
            _ => panel,
        };
        return new Symmetry(panels[(int)panel], panels[(int)twin], Detail);
    }
}
