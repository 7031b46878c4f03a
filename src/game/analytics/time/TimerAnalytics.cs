/*
 * Adds frame time to a timer while the application is not paused, and at each 60 seconds raises
 * the stored minute count by one and flushes it.
 */
namespace Game.Analytics;

/// <summary>Keeps count of the launches and of the whole minutes played. It reports nothing.</summary>
public sealed class TimerAnalytics : Component
{
    private const string SessionNumberKey = "SessionNumber";
    private const string FullMinutesKey = "SavedFullMinutes";
    private const float Minute = 60;

    private float timer;
    private bool isPaused;
    private int fullMinutes;

    protected override void OnStart()
    {
        // Continues the count of earlier runs; starting from zero would overwrite it at the first
        // full minute.
        fullMinutes = Preferences.GetInt(FullMinutesKey);
        Preferences.SetInt(SessionNumberKey, Preferences.GetInt(SessionNumberKey) + 1);
        Preferences.Flush();
    }

    protected override void OnFrame()
    {
        if (!isPaused)
            timer += Clock.Delta;
        if (timer < Minute)
            return;

        timer = 0;
        Preferences.SetInt(FullMinutesKey, ++fullMinutes);
        Preferences.Flush();
    }

    protected override void OnApplicationPause(bool paused) => isPaused = paused;
}
