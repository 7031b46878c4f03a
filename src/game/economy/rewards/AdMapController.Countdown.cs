/*
 * Counts down three seconds in a window and then asks AdsManager for an interstitial. Sec repeats
 * this every six minutes, and ShowInter starts one countdown at once. The seconds left are kept in
 * the field timeLeft, which a countdown resets at its end.
 */
using System.Globalization;

namespace Game.Economy;

// The warning that an interstitial is coming.
public sealed partial class AdMapController
{
    private const float CountdownSeconds = 3;
    private const int SecondsBetweenCountdowns = 6 * 60;

    public required SceneObject adsTimerWindow;
    public required Label timerText;
    public float timeLeft = CountdownSeconds;

    public void ShowInter() => Run(TimerInter());

    /// <summary>Starts the countdown every six minutes, for whoever runs it.</summary>
    public IEnumerator<Wait> Sec()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenCountdowns);
            ShowInter();
        }
    }

    private IEnumerator<Wait> TimerInter()
    {
        adsTimerWindow.Active = true;
        while (timeLeft > 0)
        {
            timeLeft -= Clock.Delta;
            // 2.4 seconds left show as 2, and less than one second shows as 0, also when a long
            // frame has overshot zero.
            timerText.Text = Maths.Truncate(Math.Max(0, timeLeft)).ToString(CultureInfo.InvariantCulture);
            yield return Wait.NextFrame;
        }
        // Without this reset the next countdown would find no time left and skip its loop.
        timeLeft = CountdownSeconds;
        adsTimerWindow.Active = false;
        AdsManager.instance.ShowInterstitional();
    }
}
