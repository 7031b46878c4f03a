using System.Text.Json;
using Game.Economy;
using QEX;
using QEX.SceneManagement;

namespace Game.World;

/// <summary>Tells the player when the save was damaged, when some of it could not be used, or when it cannot be written.</summary>
public sealed class SaveNotices : Component
{
    private const string ModelField = nameof(localCarSaveParam.resName);

    // Each model may be named, and a long list would not fit.
    private const int MostNamed = 5;

    protected override void OnFrame()
    {
        if (SceneLoaderBase.IsLoadingLevel() || UserInterface.OwnsKeys || !SaveFolder.TryTakeTrouble(out var trouble))
            return;

        WarningPanel
            .Show(trouble == SaveTrouble.Unusable ? DescribeUnusable() : Terms.Text($"Save{trouble}"))
            .SetTitle(Terms.Text("SaveTroubleTitle"))
            .OnAccept(null)
            .OnFadeClick(null);
    }

    private static string DescribeUnusable()
    {
        string[] named = [.. SaveFolder.TakeUnusable().Select(Describe).Distinct()];
        return Terms.Format(
            "SaveUnusable",
            string.Join(", ", named.Length <= MostNamed ? named : [.. named[..MostNamed], Terms.Text("SaveLostMore")])
        );
    }

    /// <summary>What the player would call the thing that a key kept.</summary>
    private static string Describe(UnusableValue unusable) =>
        unusable switch
        {
            { IsMended: true, Value: var value } when ModelOf(value) is { } model && CarAllList.Has(model) =>
                Terms.Format("SaveLostPaint", model),
            _ => Describe(unusable.Key, unusable.Value),
        };

    private static string Describe(string key, object? value) =>
        key switch
        {
            SaveKeys.Money => Terms.Text("SaveLostMoney"),
            SaveKeys.TowPoints => Terms.Text("SaveLostTowPoints"),
            SaveKeys.CarCount => Terms.Text("SaveLostCars"),
            SaveKeys.PlayerPosition => Terms.Text("SaveLostPlace"),
            SaveKeys.Time or SaveKeys.Day or SaveKeys.DayEvent => Terms.Text("SaveLostClock"),
            MenuManager.KEY_TUTORIAL_STEP => Terms.Text("SaveLostTutorial"),
            _ when SaveKeys.IsCar(key) => ModelOf(value) switch
            {
                null => Terms.Text("SaveLostSomeCar"),
                var model when CarAllList.Has(model) => Terms.Format("SaveLostCar", model),
                _ => Terms.Text("SaveLostUnknownCar"),
            },
            CarSellManager.KEY_BUY_CAR or CarSellManager.KEY_SOLD_CAR => Terms.Text("SaveLostCounters"),
            SaveKeys.AuctionTicket => Terms.Text("SaveLostTicket"),
            _ => Terms.Text("SaveLostSetting"),
        };

    /// <summary>The model that a car's record names, which is shown only if the catalogue has it.</summary>
    private static string? ModelOf(object? record) =>
        record is JsonElement { ValueKind: JsonValueKind.Object } fields
        && fields.TryGetProperty(ModelField, out var model)
        && model.ValueKind == JsonValueKind.String
        && model.GetString() is { Length: > 0 } name
            ? name
            : null;
}
