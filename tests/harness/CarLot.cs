using Forecourt.Content.Art.Cars;
using Forecourt.Content.Templates;
using Game.Economy;
using Game.World;

namespace Forecourt.Harness;

/// <summary>
/// The game's resources in an empty scene with flat ground and the managers that a car calls on. Models that are not in
/// the catalogue may be added to the resources.
/// </summary>
public sealed class CarLot : TestEngine
{
    public const string Model = "Apel Ostra";

    public CarLot(params CarModel[] newModels)
        : base(new RunOptions { Customise = application => AddResources(application, newModels) })
    {
        var root = Stage.Current.Root;
        root.Add("Ground").Add(new BoxCollider { Centre = -Vector3.Up, Size = new Vector3(200, 2, 200) });
        root.With(new SaveSystem(), new MoneySystem(), new SellManager());
        CarCatalogue.AddTo(root);
        root.Add(
            new PeopleManager
            {
                ManName = ["Tom"],
                GirlName = ["Ann"],
                ManRes = ["Seller"],
                GirlRes = ["Seller"],
            }
        );
    }

    /// <summary>A car that has not started yet.</summary>
    public CarSellManager Place(float yaw = 0) => CarAllList.Place(Model, new Pose(10, 0, 20, yaw));

    private static void AddResources(Application application, CarModel[] newModels)
    {
        CarTemplates.Register(application);
        foreach (var model in newModels)
            CarTemplates.Add(application, model);
        VehicleTemplates.Register(application);
        foreach (string folder in new[] { PeopleManager.MenFolder, PeopleManager.WomenFolder })
            application.Resources.AddTemplate(
                folder + "Seller",
                () => new SceneObject("Seller").With(new AI_manager())
            );
    }
}
