namespace Game.Scripts;

/// <summary>Shows what a tow costs, which is nothing during the tutorial, and greys the button when it cannot be paid.</summary>
public sealed class EvacuatorButtonInPanel : Component
{
    public required SceneObject _countMinusText { private get; init; }

    protected override void OnEnable() => _countMinusText.Active = TutorialUI.instance.IsCompleted;

    protected override void OnFrame() => Owner.Get<Button>().Interactable = MoneySystem.instance.evacuationCurrency > 0;
}
