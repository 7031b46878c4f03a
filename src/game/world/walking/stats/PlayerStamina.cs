namespace Ambler.PlayerStats;

/// <summary>Spent by running and jumping. Once it is gone, the player cannot run until some has come back.</summary>
public sealed class PlayerStamina : PlayerStat
{
    public float intencityRunUse = 5;
    public float jumpUse = 20;
    public float intencityRecoveryStamina = 5;
    public float minRecoveryValue = 30;

    /// <summary>Whether running is barred until the stamina has recovered.</summary>
    private bool isChangedRunFieldValue;

    public float stamina { get; private set; } = 100;

    protected override void OnLateFrame()
    {
        bool running = controller.GetMoveCondition == MoveConditions.Run;
        Change((running ? -intencityRunUse : intencityRecoveryStamina) * Clock.Delta);
    }

    protected override void OnMoveCondition(MoveConditions condition)
    {
        if (condition == MoveConditions.Jump)
            Change(-jumpUse);
    }

    private void Change(float amount)
    {
        stamina = UpdateStatValue(stamina, amount);
        if (!controller.IsRunning || stamina > 0 && !isChangedRunFieldValue)
            return;

        isChangedRunFieldValue = stamina < minRecoveryValue;
        controller.SetRunFieldState(!isChangedRunFieldValue);
    }
}
