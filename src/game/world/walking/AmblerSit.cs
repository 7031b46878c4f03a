/*
 * Toggles a crouch with each call of Sit, which changes the state, the permission to run and the
 * condition. OnFrame then applies that state, setting the walking speed at once and easing the
 * height. Both return to the standing values that OnStart has read.
 */
namespace Ambler;

/// <summary>Crouches the walking body, which is then lower and slower and cannot run.</summary>
public sealed class AmblerSit : AmblerPart
{
    public required float sitHeight;
    public required float sitSpeed;
    public required float changeSitSpeed;

    /// <summary>The headroom that standing up needs.</summary>
    public required float rayDistance;
    public required AudioSource audioSource;
    public AudioClip? sitSFX;

    private float standHeight;
    private float walkSpeed;
    private float blend;

    public bool isSit { get; private set; }

    public void Sit()
    {
        if (isSit && !HasHeadroom())
            return;

        isSit = !isSit;
        controller.SetRunFieldState(!isSit);
        controller.ChangeMoveCondition(isSit ? MoveConditions.Sit : MoveConditions.Idle);
        if (sitSFX is not null)
            audioSource.PlayOnce(sitSFX);
    }

    protected override void OnStart() => (standHeight, walkSpeed) = (Motor.Height, controller.WalkSpeed);

    protected override void OnFrame()
    {
        // A climb ends the crouch without Sit, so no sound plays, and the permission to run is
        // left to AmblerLadderMovement.
        if (controller.GetMoveCondition == MoveConditions.Climb)
            isSit = false;

        controller.WalkSpeed = isSit ? sitSpeed : walkSpeed;
        // Moves evenly and can turn back halfway: at a changeSitSpeed of 4, a full change takes a
        // quarter of a second.
        blend = Maths.MoveTowards(blend, isSit ? 1 : 0, Clock.Delta * changeSitSpeed);
        Motor.Height = float.Lerp(standHeight, sitHeight, blend);
    }

    private bool HasHeadroom() =>
        !Probe.SolidRay(
            new Ray(Owner.Position + Vector3.Up * Motor.Height, Vector3.Up),
            rayDistance,
            out _,
            Layers.AllButPlayer
        );
}
