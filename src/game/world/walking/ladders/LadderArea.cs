namespace Ambler;

/// <summary>
/// The volume in front of a ladder: a unit box that is scaled to size, with the climber on its right (+X) side.
/// </summary>
public sealed class LadderArea : Component
{
    private const float BottomTolerance = 0.05f;
    private const float StandOff = 0.1f;

    public SceneObject LadderTransform => Owner;

    /// <summary>Where the climber's line meets the ground.</summary>
    public Vector3 BottomLadderPosition { get; private set; }
    public Vector3 StartLadderPosition { get; private set; }
    public Vector3 EndLadderPosition { get; private set; }
    public Vector3 EndCenterCornerPosition { get; private set; }

    public bool IsBottomPosition(Vector3 position) => Math.Abs(position.Y - BottomLadderPosition.Y) <= BottomTolerance;

    public bool IsStartLadderPosition(Vector3 position) => position.Y <= StartLadderPosition.Y;

    public bool IsEndLadderPosition(Vector3 position) => position.Y >= EndLadderPosition.Y;

    // The ground may wake after the ladder does.
    protected override void OnStart()
    {
        var volume = Owner.Get<Collider>();
        (StartLadderPosition, EndLadderPosition) = volume.Bounds;
        EndCenterCornerPosition = Owner.ToWorld(new Vector3(0.5f, 0.5f, 0)) + Owner.Right * StandOff;

        var down = new Ray(EndCenterCornerPosition with { Y = EndLadderPosition.Y }, -Owner.Up);
        if (Probe.SolidRay(down, EndLadderPosition.Y * 2, out var ground, Layers.AllButPlayer))
            BottomLadderPosition = ground.Point;
        volume.Entered += other => other.Owner.Find<AmblerLadderMovement>()?.ClimbUp(this);
    }
}
