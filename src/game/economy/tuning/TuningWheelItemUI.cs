namespace Game.Economy;

/// <summary>The button of one wheel design, which is ringed while the car wears that design.</summary>
public sealed class TuningWheelItemUI : Component
{
    public required Image iconItem;

    public int indexWheel { get; private set; }

    public void SetIcon(Texture texture) => iconItem.Sprite = Sprite.Of(texture);

    public void SetIndexWheel(int index) => indexWheel = index;

    public void ButtonClick()
    {
        Debugger.Log("Click");
        TuningManager.instance.ChangeWheel(indexWheel, isFree: false);
    }

    protected override void OnFrame() =>
        Owner.Get<Button>().BorderColour =
            TuningManager.instance.currentCarManager?.idWheel == indexWheel ? Theme.Accent : Colour.Clear;
}
