namespace Game.Economy;

/// <summary>Holds the steps of the two kinds of dialogue.</summary>
public sealed class DialogsSystem : Component
{
    public List<DialogItems> termsForBuyCar = [];
    public List<DialogItems> termsForSellCar = [];

    public static DialogsSystem instance => Singleton<DialogsSystem>.Instance;

    protected override void OnStart() => Singleton<DialogsSystem>.Register(this);
}
