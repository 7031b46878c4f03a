namespace Game.World;

/// <summary>The finish line, which tells the race of each vehicle that reaches it.</summary>
public sealed class DragRacingFinishTrigger : Component
{
    public required GamePlayDragRacing dragRacingManager;

    protected override void OnWake() => Owner.Get<Collider>().Entered += Report;

    private void Report(Collider other)
    {
        if (other.Body is { } body && body.Owner.Find<Vehicle>() is not null)
            dragRacingManager.FinishTrigger(body);
    }
}
