namespace Game.Scripts.Tutorials;

/// <summary>Congratulates the player, and pays the reward when the panel is closed.</summary>
public sealed class FinishTutorial : TutorialStep
{
    public required CompitedPanelTutorial _complitedPanel { private get; init; }
    public int _valueMoneyForComplite { private get; init; } = 1000;

    protected override void Begin()
    {
        _complitedPanel.OnClickCompitedTutorial += Complete;
        _complitedPanel.ShowCompitedTutorialPanel(_valueMoneyForComplite);
    }

    protected override Cue Advise() => Cue.None;

    protected override void End()
    {
        _complitedPanel.OnClickCompitedTutorial -= Complete;
        var wallet = MoneySystem.instance;
        wallet.AddMoney(_valueMoneyForComplite);
        AnalyticsManager.EarnedMoneyEvent("Tutorial", _valueMoneyForComplite, wallet.currentMoney, isCar: false);
        _complitedPanel.HidePanel();
        Player.LookAtBusStop();
    }
}
