namespace Game.Scripts.Tutorials;

/// <summary>Puts the player behind the wheel of the car bought at the market.</summary>
public sealed class EnterCarAutoTrade : CarTutorial
{
    public bool IsTutorialActive => Owner.Active;

    protected override bool IsDone => Player.enterCar || Car is null;

    protected override void Begin() => TurnPlayerToCar();

    protected override Cue Advise() => GetIntoCar("TutorialWalkToCar");
}
