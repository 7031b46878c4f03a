namespace Game.Scripts.Tutorials;

/// <summary>A step that ends with the player behind the wheel.</summary>
public abstract class BoardingTutorial : CarTutorial
{
    public const string IS_Click_Evacuator = MenuManager.IS_Click_Evacuator;

    // The sequencer listens for it, though no step of ours skips the ride.
#pragma warning disable CS0067
    public event Action? OnSkipMoveTutorial;
#pragma warning restore CS0067

    public virtual bool IsTutorialActive => Owner.Active;

    protected override bool IsDone => Player.enterCar;
}
