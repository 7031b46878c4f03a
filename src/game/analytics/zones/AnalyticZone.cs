using Game.Scripts.CustomAnlytics.TimeCounters;

namespace Game.Analytics;

/// <summary>Runs a zone's counter while the player is inside, on foot or at the wheel, and reports a long stay.</summary>
public sealed class AnalyticZone : Component
{
    private const float TravelSeconds = 30;

    private readonly List<Collider> inside = [];
    private Routine? _timeRoutine;
    private bool holdsPlayer;

    public required string _zoneName { private get; init; }
    public required InteresPointsEnum _interesEnum { private get; init; }
    public required BoxCollider _zoneCollider { private get; init; }

    protected override void OnWake()
    {
        _zoneCollider.Entered += inside.Add;
        _zoneCollider.Exited += other => inside.Remove(other);
    }

    // Asked at every step, because a car that stands inside becomes the player's without crossing the edge.
    protected override void OnPhysicsStep()
    {
        if (holdsPlayer == inside.Exists(IsPlayer))
            return;

        holdsPlayer = !holdsPlayer;
        InterestPointCounter.SetCounterPause(_interesEnum, isPause: !holdsPlayer);
        if (holdsPlayer)
            RestartTimer();
    }

    // The counter outlives the scene, whichever way that is left.
    protected override void OnDestroy() => InterestPointCounter.GetCounter(_interesEnum)?.IsPaused = true;

    private static bool IsPlayer(Collider other) =>
        other is CharacterMotor || other.Body?.Owner.Find<Vehicle>() is { AcceptsControl: true };

    private void RestartTimer()
    {
        if (_timeRoutine is { IsRunning: true })
        {
            _timeRoutine.Stop();
            Log.Info("STOP_ANALYTIC");
        }
        Log.Info("START_ANALYTIC");
        _timeRoutine = Run(ReportTravel());
    }

    private IEnumerator<Wait> ReportTravel()
    {
        yield return Wait.Seconds(TravelSeconds);
        while (holdsPlayer)
        {
            AnalyticsManager.SentTravelAnalytics(_zoneName, PlayerManager.instance.currentController is not null);
            yield return Wait.Seconds(TravelSeconds);
        }
    }
}
