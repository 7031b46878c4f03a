namespace Game.Interface;

/// <summary>Shows the stake in place of the drag race's name to a player who could not pay it.</summary>
public sealed class CheakDragRacingButton : Component
{
    private const int EntryPrice = 1000;

    public required Button _dragRacingButton { private get; init; }
    public required Label _buttonText { private get; init; }
    public Words _defaultText { private get; init; } = "Drag racing";

    protected override void OnEnable()
    {
        bool canPay = MoneySystem.instance.CanPurchase(EntryPrice);
        _dragRacingButton.Interactable = canPay;
        _buttonText.Say(canPay ? _defaultText : UiManager.Money(EntryPrice));
    }
}
