namespace Game.UI;

/// <summary>What is seen when a day of the calendar is claimed.</summary>
public abstract class BaseDailyRewardVisualEffect : Component
{
    protected const float Seconds = 2;

    public abstract void Show();
}
