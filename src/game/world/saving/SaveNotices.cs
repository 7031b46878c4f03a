using System.Text.Json;
using Game.Economy;
using QEX;
using QEX.SceneManagement;

namespace Game.World;

/// <summary>Tells the player when the save was damaged, when some of it could not be used, or when it cannot be written.</summary>
public sealed class SaveNotices : Component
{
    private const string ModelField = nameof(localCarSaveParam.resName);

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

    private static string DescribeUnusable() =>
        Terms.Format("SaveUnusable", string.Join(", ", SaveFolder.TakeUnusable().Select(Describe).Distinct()));

    /// <summary>What the player would call the thing that a key kept.</summary>
    private static string Describe(UnusableValue unusable) =>
        unusable switch
        {
            { IsMended: true, Value: var value } when ModelOf(value) is { } model => Terms.Format(
                "SaveLostPaint",
                model
            ),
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
            _ when SaveKeys.IsCar(key) => ModelOf(value) is { } model
                ? Terms.Format("SaveLostCar", model)
                : Terms.Text("SaveLostSomeCar"),
            CarSellManager.KEY_BUY_CAR or CarSellManager.KEY_SOLD_CAR => Terms.Text("SaveLostCounters"),
            SaveKeys.AuctionTicket => Terms.Text("SaveLostTicket"),
            _ => Terms.Text("SaveLostSetting"),
        };

    private static string? ModelOf(object? record) =>
        record is JsonElement { ValueKind: JsonValueKind.Object } fields
        && fields.TryGetProperty(ModelField, out var model)
        && model.ValueKind == JsonValueKind.String
        && model.GetString() is { Length: > 0 } name
            ? name
            : null;
}
