namespace Game.Economy;

// The tow truck that brings a car from anywhere to the office, or right into a sale zone.
public sealed partial class SellManager
{
    public const int SaleZoneTowCost = 2;

    private const string OfficeColliderName = "office";
    private const string SaleZoneColliderName = "SellZone";

    /// <summary>Each is a box, whose size is its scale, above a place on the ground.</summary>
    public IReadOnlyList<SceneObject> evacuationPoints = [];

    /// <summary>Boxes likewise. Those of a zone that has not been built yet are out of play.</summary>
    public IReadOnlyList<SceneObject> sellZoneEvacuationPoints = [];

    public event Action? OnCarEvacuationBegin;
    public event Action? OnCarEvacuated;
    public event Action? OnCarEvacuatedToSaleZone;

    /// <summary>The free tow point that the last search found, or -1.</summary>
    public int indexFreeEvacuationPosition { get; private set; } = -1;

    /// <summary>The free place in a sale zone that the last search found, or -1.</summary>
    public int indexFreeSellZoneEvacuation { get; private set; } = -1;

    /// <summary>Looks for a free tow point.</summary>
    public bool GetEvacuationPoints()
    {
        indexFreeEvacuationPosition = FirstFree(evacuationPoints, OfficeColliderName);
        return indexFreeEvacuationPosition >= 0;
    }

    /// <summary>Looks for the last tow point round which the first thing found is one that never moves.</summary>
    public bool GetEvacuationPoints(out int index)
    {
        index = evacuationPoints
            .ToList()
            .FindLastIndex(point => Probe.Box(point.Pose, point.Scale) is [{ Body: null }, ..]);
        return index >= 0;
    }

    /// <summary>Looks for a free place in the sale zones.</summary>
    public bool GetSellZoneEvacuationPoints()
    {
        indexFreeSellZoneEvacuation = FirstFree(sellZoneEvacuationPoints, SaleZoneColliderName);
        return indexFreeSellZoneEvacuation >= 0;
    }

    /// <summary>Tows a vehicle to a free tow point. It costs a point, except during the tutorial.</summary>
    public void EvacuateCar(SceneObject? car)
    {
        var wallet = MoneySystem.instance;
        Debugger.Log($"Tow of {car} with {wallet.evacuationCurrency} points");
        if (wallet.evacuationCurrency <= 0 || car is not { IsAlive: true } || !GetEvacuationPoints())
            return;

        bool isLesson = !TutorialUI.instance.IsCompleted;
        Tow(car, evacuationPoints[indexFreeEvacuationPosition], cost: isLesson ? 0 : 1);
        OnCarEvacuated?.Invoke();

        // The car leaves the player's sight, so he is told where it went. The tutorial says so in its own words.
        if (!isLesson && car.FindBeneath<CarSellManager>() is { } towed)
            UiManager.instance.dealNotice.ShowTow(towed);
    }

    /// <summary>Tows a vehicle into a sale zone, or offers more tow points when there are too few.</summary>
    public void EvacuateCarToSellZone(SceneObject? car)
    {
        if (MoneySystem.instance.evacuationCurrency < SaleZoneTowCost)
        {
            UiManager.instance.evacuationRewardPanel.Active = true;
            return;
        }
        if (car is not { IsAlive: true } || !GetSellZoneEvacuationPoints())
            return;

        Tow(car, sellZoneEvacuationPoints[indexFreeSellZoneEvacuation], SaleZoneTowCost);
        UiManager.instance.OpenComputer("evacuator");
        OnCarEvacuatedToSaleZone?.Invoke();
    }

    /// <summary>Brings the walking player to a vehicle's door.</summary>
    public void EvacuateWithPeople(SceneObject car) => PlayerManager.instance.EvacuateWithCar(car);

    private static int FirstFree(IReadOnlyList<SceneObject> places, string harmlessName)
    {
        for (int index = 0; index < places.Count; index++)
        {
            if (!places[index].InPlay)
                continue;

            var found = CollidersIn(places[index]);
            if (found.Count == 0 || found is [var only] && only.Owner.Name == harmlessName)
                return index;
            Debugger.Log($"{places[index]} is taken by {found[0].Owner}");
        }
        return -1;
    }

    private void Tow(SceneObject car, SceneObject place, int cost)
    {
        OnCarEvacuationBegin?.Invoke();
        car.FindBeneath<CarControllerParam>()?.SetDown(place.Pose with { Position = place.Position.Flat });
        MoneySystem.instance.SubtractEvacuations(cost);
        AnalyticsManager.ReportEvent("EvacuateCar");
        SaveSystem.instance.SaveAllGame();
    }
}
