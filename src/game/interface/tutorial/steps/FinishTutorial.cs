namespace Game.Scripts.Tutorials;

/// <summary>Congratulates the player, and pays the reward when the panel is closed.</summary>
public sealed class FinishTutorial : TutorialStep
{
    /// <summary>In real seconds: a look round the workshop parts this panel from the next, which opens at the end.</summary>
    private const float Pause = 0.8f;

    public required CompitedPanelTutorial _complitedPanel { private get; init; }
    public int _valueMoneyForComplite { private get; init; } = 1000;

    /// <summary>Whom the player is turned to when the panel closes: the one who does what it advises first.</summary>
    public required SceneObject NextCall { private get; init; }

    protected override void Begin()
    {
        StandByCarIfAway();
        _complitedPanel.OnClickCompitedTutorial += Collect;
        _complitedPanel.ShowCompitedTutorialPanel(_valueMoneyForComplite);
    }

    protected override Cue Advise() => Cue.None;

    protected override void End()
    {
        _complitedPanel.OnClickCompitedTutorial -= Collect;
        var wallet = MoneySystem.instance;
        wallet.AddMoney(_valueMoneyForComplite);
        AnalyticsManager.EarnedMoneyEvent("Tutorial", _valueMoneyForComplite, wallet.currentMoney, isCar: false);
        _complitedPanel.HidePanel();
    }

    private void Collect()
    {
        _complitedPanel.OnClickCompitedTutorial -= Collect;
        _complitedPanel.HidePanel();
        TurnPlayerTo((NextCall.Position - Player.PlayerPosition).Heading);
        After(Wait.RealSeconds(Pause), Complete);
    }
}
