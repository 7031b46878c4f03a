namespace Game.Economy;

// The tow truck that brings a car from anywhere to the office.
public sealed partial class SellManager
{
    private const string OfficeColliderName = "office";

    /// <summary>Each is a box, whose size is its scale, above a place on the ground.</summary>
    public IReadOnlyList<SceneObject> evacuationPoints = [];

    public event Action? OnCarEvacuationBegin;
    public event Action? OnCarEvacuated;

    /// <summary>The free tow point that the last search found, or -1.</summary>
    public int indexFreeEvacuationPosition { get; private set; } = -1;

    /// <summary>Looks for a free tow point.</summary>
    public bool GetEvacuationPoints()
    {
        indexFreeEvacuationPosition = FirstFree(evacuationPoints, OfficeColliderName);
        return indexFreeEvacuationPosition >= 0;
    }

    /// <summary>Tows a vehicle to a free tow point. It costs a point, except during the tutorial.</summary>
    public void EvacuateCar(SceneObject? car)
    {
        var wallet = MoneySystem.instance;
        Debugger.Log($"Tow of {car} with {wallet.evacuationCurrency} points");
        if (wallet.evacuationCurrency <= 0 || car is not { IsAlive: true } || !GetEvacuationPoints())
            return;

        OnCarEvacuationBegin?.Invoke();
        SetDown(car, evacuationPoints[indexFreeEvacuationPosition]);
        if (TutorialUI.instance.IsCompleted)
            wallet.SubtractEvacuations(1);
        AnalyticsManager.ReportEvent("EvacuateCar");
        SaveSystem.instance.SaveAllGame();
        OnCarEvacuated?.Invoke();
    }

    private static int FirstFree(IReadOnlyList<SceneObject> places, string harmlessName)
    {
        for (int index = 0; index < places.Count; index++)
        {
            var found = Probe.Box(places[index].Pose, places[index].Scale / 2);
            if (found.Count == 0 || found is [var only] && only.Owner.Name == harmlessName)
                return index;
        }
        return -1;
    }

    private static void SetDown(SceneObject car, SceneObject place)
    {
        car.Pose = place.Pose with { Position = place.Position.Flat };
        car.Find<Body>()?.Stop();
    }
}
