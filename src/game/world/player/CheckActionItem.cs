/*
 * Listens to the owner's trigger collider: Meet runs when a collider enters and Leave when it
 * exits. The two keep separate records, one of outlines to show and one of what can be used, so an
 * object may be outlined without being usable. Code outside reads _isCollision or subscribes to
 * OnColliderExit, whose handlers live in the per-run State. Disabling the component stops the
 * tidying routine and clears both records.
 */
namespace Game;

/// <summary>The walking player's reach: outlines what comes into it, and knows whether anything there can be used.</summary>
public sealed class CheckActionItem : Component
{
    private const float TidyInterval = 2;

    /// <summary>
    /// Meet adds a collider only while this is empty, so it holds at most one.
    /// </summary>
    private readonly List<Collider> _colliders = [];

    // An object stays outlined for as long as any of its colliders is in reach.
    private readonly Dictionary<Collider, Outline> _outlines = [];

    /// <summary>Raised when the last thing that can be used has gone out of reach.</summary>
    public static event Action? OnColliderExit
    {
        add => PerRun<State>.Value.OnColliderExit += value;
        remove => PerRun<State>.Value.OnColliderExit -= value;
    }

    public bool _isCollision => _colliders.Count > 0;

    /// <summary>
    /// Clears both records without raising OnColliderExit. EnterCar calls it too, when the player
    /// takes a seat.
    /// </summary>
    public void HideAllOutline()
    {
        foreach (var outline in _outlines.Values)
            outline.Hide();
        _outlines.Clear();
        _colliders.Clear();
    }

    protected override void OnWake()
    {
        var reach = Owner.Get<Collider>();
        reach.Entered += Meet;
        reach.Exited += Leave;
    }

    protected override void OnEnable() => Run(KeepTidy());

    protected override void OnDisable()
    {
        StopRoutines();
        HideAllOutline();
    }

    /// <summary>
    /// Judged once, as the collider enters; a later change of state is not looked at here. The car
    /// is sought from the body's owner, since the collider met may sit on a part of it.
    /// </summary>
    private static bool CanBeUsed(Collider other) =>
        other.Owner.Tag is Tags.Computer or Tags.AuctionClerk or Tags.AuctionChair
        || other.Body?.Owner.FindBeneath<CarSellManager>() is { CanBeEntered: true }
        || other.Owner.Find<AI_manager>() is { Seller: true } or { buyer: true }
        || other.Owner.Find<IWithinReach>() is { CanBeUsed: true };

    private IEnumerator<Wait> KeepTidy()
    {
        while (true)
        {
            Tidy();
            yield return Wait.Seconds(TidyInterval);
        }
    }

    /// <summary>
    /// Drops colliders that have stopped running without waiting for their Exited, and raises no
    /// event for them.
    /// </summary>
    private void Tidy() => _colliders.RemoveAll(static known => !known.IsRunning);

    private void Meet(Collider other)
    {
        // Must come before the _isCollision test below, or a collider that no longer runs would
        // keep the new one from being added.
        Tidy();
        if (other.Owner.FindAbove<Outline>() is { } outline)
        {
            _outlines[other] = outline;
            outline.Show();
        }
        if (!_isCollision && CanBeUsed(other))
            _colliders.Add(other);
    }

    private void Leave(Collider other)
    {
        // The entry is removed first, so ContainsValue asks only about the other colliders. With
        // two colliders on one outline, the first to leave changes nothing and the second hides
        // it.
        if (_outlines.Remove(other, out var outline) && !_outlines.ContainsValue(outline))
            outline.Hide();
        if (_colliders.Remove(other) && !_isCollision)
            PerRun<State>.Value.OnColliderExit?.Invoke();
    }

    private sealed class State
    {
        public Action? OnColliderExit;
    }
}
