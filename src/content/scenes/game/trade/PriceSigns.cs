using Game.Economy;

namespace Forecourt.Content.Scenes;

/// <summary>Gives each car that goes on sale its <see cref="PriceSign"/>.</summary>
internal sealed class PriceSigns : Component
{
    protected override void OnFrame()
    {
        foreach (var car in SellManager.instance.myCars)
        {
            if (car.Selling && car.Owner.Find<PriceSign>() is null)
                car.Owner.Add(new PriceSign(car));
        }
    }
}
