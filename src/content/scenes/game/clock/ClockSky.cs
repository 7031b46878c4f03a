using Game.World;

namespace Forecourt.Content.Scenes;

/// <summary>Lights the city by the clock, gliding from minute to minute so that dusk does not fall in steps.</summary>
internal sealed class ClockSky(DayNightCycle clock, Lighting lighting) : Component
{
    private const float Interval = 0.1f;

    /// <summary>A wider gap means that time was skipped.</summary>
    private const float LongestGlide = 3;

    protected override void OnStart() => Run(Follow());

    private IEnumerator<Wait> Follow()
    {
        for (float minute = clock.currentTime; ; minute = Towards(minute, clock.currentTime))
        {
            lighting.Atmosphere = Daylight.At(minute);
            yield return Wait.Seconds(Interval);
        }
    }

    private static float Towards(float shown, float minute) =>
        Math.Abs(minute - shown) > LongestGlide ? minute : float.Lerp(shown, minute, Interval);
}
