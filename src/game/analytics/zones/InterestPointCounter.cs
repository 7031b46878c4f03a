/*
 * Keeps one persistent instance whose OnFrame feeds frame time to the counters that are not
 * paused. OnWake registers it and loads the stored times before counting starts, and OnDestroy
 * saves them. The static methods reach the counters through Instance, and simply find none when
 * there is no instance.
 */
namespace Game.Scripts.CustomAnlytics.TimeCounters;

/// <summary>Runs the zones' counters for the whole run.</summary>
public sealed class InterestPointCounter : Component
{
    public static InterestPointCounter? Instance => Singleton<InterestPointCounter>.Find();

    public required Counter[] _counters { private get; init; }

    public static void StopAllCounters()
    {
        foreach (var counter in Instance?._counters ?? [])
            counter.IsPaused = true;
    }

    /// <summary>Does nothing during the tutorial, which chooses the player's way for them.</summary>
    public static void SetCounterPause(InteresPointsEnum key, bool isPause)
    {
        // A missing tutorial panel fails this test too, just as an unfinished one does.
        if (Singleton<TutorialUI>.Find() is not { IsCompleted: true })
            return;

        Log.Info($"IS_Start_Interest {isPause} IsPause");
        GetCounter(key)?.IsPaused = isPause;
    }

    public static Counter? GetCounter(InteresPointsEnum key) =>
        Instance?._counters.FirstOrDefault(counter => counter.InteresPoint == key);

    protected override void OnWake()
    {
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }

        Singleton<InterestPointCounter>.Register(this);
        Owner.MakePersistent();
        foreach (var counter in _counters)
            counter.Load();
    }

    protected override void OnFrame()
    {
        foreach (var counter in _counters)
        {
            if (!counter.IsPaused)
                counter.Count(Clock.Delta);
        }
    }

    protected override void OnDestroy()
    {
        // A duplicate destroyed in OnWake has never loaded its counters, so saving them would
        // overwrite the stored times with zero.
        if (Singleton<InterestPointCounter>.Instance != this)
            return;

        foreach (var counter in _counters)
            counter.Save();
    }
}
