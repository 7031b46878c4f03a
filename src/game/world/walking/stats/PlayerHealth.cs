/*
 * Keeps the player's health and passes damage and healing through Change, which raises PlayerDeath
 * when none is left; DeathScreen listens for that. Negative amounts are ignored, so damage cannot
 * heal and healing cannot hurt.
 */
namespace Ambler.PlayerStats;

public sealed class PlayerHealth : PlayerStat
{
    public required ScreenFlash damageScreenAnimation;
    public required ScreenFlash healScreenAnimation;

    public static event Action? PlayerDeath
    {
        add => PerRun<State>.Value.PlayerDeath += value;
        remove => PerRun<State>.Value.PlayerDeath -= value;
    }

    public float health { get; private set; } = 100;

    public void SetDamage(float amount)
    {
        if (amount < 0)
            return;

        Change(-amount);
        damageScreenAnimation.Play();
    }

    public void SetHeal(float amount)
    {
        if (amount < 0)
            return;

        // Tested before the change, so the heal that fills the health still flashes, and one at
        // full health does not.
        if (health < MaxStatValue)
            healScreenAnimation.Play();
        Change(amount);
    }

    private void Change(float amount)
    {
        health = UpdateStatValue(health, amount);
        if (health == 0)
            PerRun<State>.Value.PlayerDeath?.Invoke();
    }

    private sealed class State
    {
        public Action? PlayerDeath;
    }
}
