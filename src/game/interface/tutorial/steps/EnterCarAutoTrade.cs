namespace Game.Scripts.Tutorials;

/// <summary>Puts the player behind the wheel of the car bought at the market.</summary>
public sealed class EnterCarAutoTrade : BoardingTutorial
{
    protected override void Begin() => TurnPlayerToCar();

    protected override Cue Advise() => GetIntoCar("TutorialWalkToCar");
}
