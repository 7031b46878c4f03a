using Forecourt.Content.Art.Cars;
using Game.Economy;
using Game.UI;

namespace Forecourt.Content.Screens;

/// <summary>What one day of the login calendar pays. A car and its paint are named as in the catalogue.</summary>
internal sealed record RewardDay(int Money = 0, int TowPoints = 0, string? Car = null, string? Paint = null)
{
    public static IReadOnlyList<RewardDay> All { get; } = DataFiles.Read<RewardDay[]>("daily-rewards.json");

    public int PaintIndex => CarCatalogue.Paints.Index().Single(paint => paint.Item.Name == Paint).Index;

    public IEnumerable<DailyRewardButton.Reward> Rewards(CarAllList catalogue)
    {
        if (Money > 0)
            yield return new(RewardType.Money, Money);
        if (TowPoints > 0)
            yield return new(RewardType.Evacuator, TowPoints);
        if (Car is not null)
            yield return new(RewardType.Car, CarResName: Car, carColorMaterial: catalogue.colorsMaterials[PaintIndex]);
    }
}
