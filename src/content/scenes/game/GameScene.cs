using Forecourt.Content.Art.Cars;
using Forecourt.Content.Art.People;
using Forecourt.Content.Screens;
using Game.Economy;
using Game.Scripts.Destinations;
using Game.Scripts.Tutorials;
using Game.World;

namespace Forecourt.Content.Scenes;

/// <summary>The scene "Game": the city, the player in it, and the features that give them something to do.</summary>
public static class GameScene
{
    /// <summary>They are added in this order, which is also the order of their buttons and of their game systems.</summary>
    private static readonly Action<GameParts>[] features =
    [
        CityAuction.AddTo,
        CityClock.AddTo,
        StreetTrade.AddTo,
        TowPoints.AddTo,
        OfficeComputer.AddTo,
        RewardOffers.AddTo,
        RustPatches.AddTo,
        RacewayEntry.AddTo,
        OfficeUpgrades.AddTo,
        BusRoutes.AddTo,
        ServiceCentre.AddTo,
        TuningBay.AddTo,
        PortContainers.AddTo,
        Guidance.AddTo,
        RescueVolumes.AddTo,
        InterestZones.AddTo,
        Billboards.AddTo,
        RatePrompt.AddTo,
        DailyRewards.AddTo,
        Maps.AddTo,
        PauseSettings.AddTo,
        Tutorial.AddTo,
    ];

    public static IEnumerable<float> Build(SceneObject root)
    {
        const float CityShare = 0.7f;

        var managers = AddManagers(root);
        yield return 0.1f;

        root.Add(CityScenery.Build());
        yield return CityShare;

        var hud = new Hud();
        var game = new GameParts(root, managers, hud, managers.Add(hud.Manager), Player.AddTo(root, hud));
        foreach (var (index, addFeature) in features.Index())
        {
            addFeature(game);
            yield return float.Lerp(CityShare, 1, (index + 1f) / features.Length);
        }

        // Last to wake, because it puts the parked cars into all the rest.
        root.Add(hud.Canvas.Owner);
        var session = new GamePlayManager { _tutorial = managers.Get<TutorialUI>(), _gameSystems = game.Systems };
        root.Add("Session").Add(session);
        hud.LeaveButton.Clicked += session.OpenMenu;
    }

    private static SceneObject AddManagers(SceneObject root)
    {
        var managers = root.Add("Managers")
            .With(new SaveSystem(), new MoneySystem(), new SellManager(), new DestinationsManager(), new TutorialUI());
        CarCatalogue.AddTo(managers);
        Cast.AddTo(managers);
        return managers;
    }
}
