namespace Ambler.PlayerStats;

/// <summary>A quantity of the player's that runs from 0 to its most, with a bar that shows it.</summary>
public abstract class PlayerStat : AmblerPart
{
    public required Image statBar;

    public float MaxStatValue => 100;

    /// <summary>The value after a change, which the bar then shows.</summary>
    public float UpdateStatValue(float current, float change)
    {
        float value = Math.Clamp(current + change, 0, MaxStatValue);
        UpdateStatBar(value);
        return value;
    }

    public void UpdateStatBar(float value) => statBar.Fill = value / MaxStatValue;
}
