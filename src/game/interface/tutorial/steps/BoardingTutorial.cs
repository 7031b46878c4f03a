namespace Game.Scripts.Tutorials;

/// <summary>A step that ends with the player behind the wheel.</summary>
public abstract class BoardingTutorial : CarTutorial
{
    public const string IS_Click_Evacuator = MenuManager.IS_Click_Evacuator;

    public event Action? OnSkipMoveTutorial;

    public virtual bool IsTutorialActive => Owner.Active;

    protected override bool IsDone => Player.enterCar || Car is null;

    /// <summary>Asks a sequencer that listens to go on from the bus ride.</summary>
    public void SkipMove() => OnSkipMoveTutorial?.Invoke();
}
