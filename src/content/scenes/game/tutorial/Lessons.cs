using Forecourt.Content.Plan;
using Forecourt.Content.Screens;
using Game.Economy;
using Game.Interface;
using Game.Scripts.Components.Triggers;
using Game.Scripts.Destinations;
using Game.Scripts.Tutorials;

namespace Forecourt.Content.Scenes;

/// <summary>The tutorial's guided steps, with the places and the controls of each.</summary>
internal sealed class Lessons(GameParts game, SceneObject root)
{
    private const int Discount = -10;

    /// <summary>From the place to wait for the first buyer: anywhere by the car and out of the office will do.</summary>
    private const float OutOnTheForecourt = 7;

    private static readonly SaleZone firstZone = OfficePlan.SaleZones[0];

    /// <summary>The place straight ahead of a car that stands in the first tow bay.</summary>
    private static readonly Pose salePlace = firstZone.Places[1].Foot;

    /// <summary>
    /// Out in front of the car, by its right corner. A buyer stands at a car's left and looks at its middle, so from
    /// here the first one is seen from the front over the bonnet as she comes up, and not from behind.
    /// </summary>
    private static readonly Vector3 waitingPlace = salePlace.ToWorld(new Vector3(2.2f, 0, 3.2f));

    private readonly UiManager ui = game.Ui;
    private readonly CarBuyPanel dialogue = game.Ui.buyPanel;
    private readonly Destination seller = Beacons.OverPerson(root);
    private readonly Destination car = Beacons.OverCar(root);
    private readonly Destination saleZone = Beacons.ParkingPlace(root, salePlace);

    // On the open lawn behind the shelter, on the way down from the forecourt: a walker meets it before the shelter,
    // and from it looks straight at the shelter. The arrow stays low enough to be seen below the step's card.
    private readonly Destination busStop = Beacons.Add(
        root,
        CityPlan.StopOf(CityPlan.Office).Shelter.ToWorld(new Vector3(1, 0, -2.9f)),
        radius: 1.3f,
        arrowHeight: 2,
        reach: 3
    );

    public (Sprite Icon, string Title, TutorialStep Step)[] InOrder() =>
        [
            (Icons.Talk, "LessonFirstCar", BuyFirstCar()),
            (Icons.TowTruck, "LessonTow", TowFirstCar()),
            (Icons.Car, "LessonDrive", DriveToSaleZone()),
            (Icons.Exit, "LessonParked", new ExitCarTutorial { _exitCarButton = ui.exitCar }),
            (Icons.Computer, "LessonList", ListCar()),
            (Icons.Money, "LessonSell", SellCar()),
            (Icons.Bus, "LessonBusStop", GoToBusStop()),
            (Icons.Bus, "LessonBusRide", RideToMarket()),
            (Icons.Shop, "LessonMarket", BuyAtMarket()),
            (Icons.Key, "LessonSecondCar", new EnterCarAutoTrade { _carDestination = car }),
            (Icons.Wrench, "LessonWorkshop", DriveToLift()),
            (Icons.Exit, "LessonOnLift", new ExitCarTutorial { _exitCarButton = ui.exitCar }),
        ];

    private BuyFirstCarTutorial BuyFirstCar() =>
        new()
        {
            _busPlayerPos = CityPlaces.PlayerStart.Position,
            _firstCarSpawn = CityPlaces.FirstCar,
            _sellerDestination = seller,
            _torgButton = dialogue.openTorg,
            _salePercentButton = dialogue.inputPriceTorg.Owner.Get<KeyboardActivator>().keyboardGO.PercentKeys[
                Discount
            ],
            _applyButton = dialogue.torg,
            _buttonsForDeactivate = [dialogue.buy, dialogue.back],
        };

    private EnterCarTutorial TowFirstCar() =>
        new()
        {
            _carDestination = car,
            _evacuatorCarButton = ui.evacuateCar,
            _acceptEvacuatorButton = ui.evacuateCarInPanel,
            _playerSpawnPoint = OfficePlan.AfterTow,
            TowedTo = OfficePlan.FirstTow,
            _buttonsForDeactivate = [game.Hud.Tow.Cancel, game.Hud.Tow.Reward],
        };

    private MoveCarForSaleTutorial DriveToSaleZone() =>
        new()
        {
            _carDestination = car,
            _saleZoneDestination = saleZone,
            _saleZoneTrigger = Goal(Parked(firstZone)),
            Parking = salePlace,
            _openClouseCarMap = ui.CarMap,
            Rescue = new Rescue(OfficePlan.FirstTow, game.Hud.Tow.Hint, TowPanel.HintTerm, TowPanel.HintTerm),
            BorrowedButton = ui.evacuateCar,
        };

    private PutCarForSaleTutorial ListCar() =>
        new()
        {
            _carPoint = salePlace,
            PlaceByCar = salePlace.ToWorld(new Vector3(1, 0.2f, 3.2f)),
            _computerDestination = Beacons.Add(root, OfficePlan.Desk.Position, radius: 1.6f, arrowHeight: 1.6f),
            _openComputerButton = ui.computerPanel.openComputerButton,
            _closeComputerButton = ui.computerPanel.closeComputerButton,
            _computerPanel = ui.computerPanel.panel,
            _salePanel = ui.computerSellCarPanel.panelSellCar,
            _saleCarButton = ui.computerSellCarPanel.sellButton,
            _buttonsForDeactivate = [ui.enterCar, ui.computerSellCarPanel.myPriceInput],
            BorrowedButton = ui.computerPanel.openComputerButton,
        };

    private SaleCarTutorial SellCar() =>
        new()
        {
            _buyersManager = game.Root.AllBeneath<AIbuyerManager>().Single(),
            _carDestination = Beacons.Add(root, waitingPlace, radius: 1, arrowHeight: 1.2f, reach: OutOnTheForecourt),
            BuyerDestination = Beacons.Unmarked(root),
            _buttonsForDeactivate = [dialogue.openTorg, dialogue.back],
        };

    private GoToBusStopTutorial GoToBusStop() =>
        new()
        {
            _busStopDestination = busStop,
            _busTravelPanel = ui.BusPanel,
            BorrowedButton = ui.BusPanel._openButton,
        };

    private TeleportToBusStopTutorial RideToMarket() =>
        new()
        {
            _busStopDestination = busStop,
            _busTravelPanel = ui.BusPanel,
            _targetBusStop = ui.BusPanel.Buttons[CityPlan.StopOf(CityPlan.AutoMarket).Id].Station,
            WaitingPlace = FacingShelter(CityPlan.StopOf(CityPlan.Office)),
            BorrowedButton = ui.BusPanel._openButton,
        };

    private BuyCarInAutoTrade BuyAtMarket() =>
        new()
        {
            _busPlayerPos = CityPlan.StopOf(CityPlan.AutoMarket).Arrival.Position,
            _firstCarSpawn = CityPlaces.MarketTutorialCar,
            _sellerDestination = seller,
            _buyButton = dialogue.buy,
            _buttonsForDeactivate = [dialogue.openTorg, dialogue.back],
        };

    private MoveToRepairTutorial DriveToLift() =>
        new()
        {
            _carDestination = car,
            _saleZoneDestination = Beacons.ParkingPlace(root, WorkshopPlan.Lift),
            _saleZoneTrigger = Goal(Zone.Over(WorkshopPlan.Lift, width: 10, length: 4)),
            Parking = WorkshopPlan.Lift,
            Rescue = new Rescue(WorkshopPlan.LiftApproach, game.Hud.Tow.Hint, "TowHintToWorkshop", TowPanel.HintTerm),
            BorrowedButton = ui.evacuateCar,
        };

    private static Pose FacingShelter(BusStop stop) =>
        new(stop.Arrival.Position, (stop.Shelter.Position - stop.Arrival.Position).Heading);

    /// <summary>
    /// The whole row, from a little way in: a car stops wherever its nose is well into a place, and is eased into the
    /// marked one.
    /// </summary>
    private static Zone Parked(SaleZone zone)
    {
        const float Depth = 4;
        return Zone.Over(zone.Middle.ToWorld(new Pose(0, 0, (Depth - SaleZone.Length) / 2)), SaleZone.Width, Depth);
    }

    private Trigger Goal(Zone zone)
    {
        var volume = root.Add(zone.Volume("Goal")).With(new TutorialTriggerEnter());
        var handler = volume.Add(new TriggerEventsHandler3D { _collider = volume.Get<Collider>() });
        return volume.Add(new Trigger { _handler = handler });
    }
}
