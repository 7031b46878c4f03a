/*
 * Waits in a routine after being enabled, then hands over to a looping tween that runs in real
 * time. Disabling stops both and restores the scale.
 */
using QEX;

namespace CustomizeShop;

/// <summary>Draws the eye to its element with a double beat every few seconds.</summary>
public sealed class PulsePauseManager : Component
{
    private const float StartDelay = 1;
    private const float Beat = 0.2f;
    private const float Rest = 2;

    private Tween? pulse;

    protected override void OnEnable() => Run(PulseAfterDelay());

    protected override void OnDisable()
    {
        // The routine is stopped first so that it cannot start a pulse afterwards. The tween may
        // be killed in mid-beat, hence the scale reset.
        StopRoutines();
        pulse?.Kill();
        Owner.LocalScale = Vector3.One;
    }

    private IEnumerator<Wait> PulseAfterDelay()
    {
        double due = Clock.RealTime + StartDelay;
        // A pause ends the wait early.
        yield return Wait.Until(() => Clock.RealTime >= due || PauseManager.IsPaused());
        // One round is four beats of 0.2 s and a rest of 2 s, so 2.8 s.
        pulse = Owner
            .Sequence()
            .Then(ScaleTo(1.2f))
            .Then(ScaleTo(1))
            .Then(ScaleTo(1.1f))
            .Then(ScaleTo(1))
            .ThenWait(Rest)
            .Looped()
            .InRealTime()
            .Late();
    }

    private Tween ScaleTo(float scale) => Owner.ScaleTo(new Vector3(scale), Beat);
}
