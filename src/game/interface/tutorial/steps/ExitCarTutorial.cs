namespace Game.Scripts.Tutorials;

/// <summary>Holds the game until the player has got out of the car.</summary>
public sealed class ExitCarTutorial : TutorialStep
{
    public required Button _exitCarButton { private get; init; }

    protected override bool IsDone => !Player.enterCar;

    protected override bool NeedsCar => true;

    protected override Cue Advise() =>
        IsOffered(_exitCarButton) ? Cue.StopAndPress(_exitCarButton, "TutorialGetOut") : Cue.None;
}
