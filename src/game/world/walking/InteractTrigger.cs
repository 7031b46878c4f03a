namespace Ambler;

/// <summary>Runs its actions when something with a certain tag enters its object's trigger.</summary>
public sealed class InteractTrigger : Component
{
    public string tagInteractor = Tags.Player;
    public Action? Events;

    protected override void OnWake() => Owner.Get<Collider>().Entered += Notice;

    private void Notice(Collider other)
    {
        if (other.Owner.Tag == tagInteractor)
            Events?.Invoke();
    }
}
