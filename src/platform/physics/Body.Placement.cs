namespace Forecourt.Platform.Physics;

public sealed partial class Body
{
    private Pose previous = new(Vector3.Zero);
    private Pose latest = new(Vector3.Zero);
    private int shownVersion;
    private bool showing;
    private bool showsLatest;

    /// <summary>Shows the object between the last two steps, so that it moves smoothly at any frame rate.</summary>
    public bool Interpolates { get; set; }

    /// <summary>Where the simulation has the object. While it interpolates, the object itself lags a little.</summary>
    public Pose Pose
    {
        get
        {
            FollowOwner();
            return latest;
        }
    }

    /// <summary>Teleports the body if anyone but the simulation has placed the object.</summary>
    internal void FollowOwner()
    {
        if (solved is not null && Owner.PlacementVersion != shownVersion)
            Teleport();
    }

    internal void TakeStep()
    {
        previous = latest;
        if (IsStill)
            return;

        var centre = solved!.Pose;
        latest = centre with { Position = centre.ToWorld(-CentreOfMass) };
        showsLatest = false;
        if (!Interpolates)
            Show(latest);
    }

    internal void ShowBetweenSteps(float blend)
    {
        if (showsLatest)
            return;

        if (!Interpolates || previous == latest)
            Show(latest);
        else
            Show(
                new Pose(
                    Vector3.Lerp(previous.Position, latest.Position, blend),
                    Quaternion.Lerp(previous.Rotation, latest.Rotation, blend)
                )
            );
    }

    private void MarkMoved()
    {
        if (!showing)
            Simulation.Current.Outdated(this);
    }

    private void Teleport()
    {
        if (!Finite.Is(Owner.Pose))
        {
            Log.Error($"The body of \"{Owner.Name}\" was given a place that is not finite.");
            Show(latest);
        }

        previous = latest = Owner.Pose;
        (shownVersion, showsLatest) = (Owner.PlacementVersion, true);
        solved!.Pose = latest with { Position = latest.ToWorld(CentreOfMass) };
    }

    private void Show(Pose pose)
    {
        showing = true;
        Owner.Pose = pose;
        showing = false;
        (shownVersion, showsLatest) = (Owner.PlacementVersion, pose == latest);
    }
}
