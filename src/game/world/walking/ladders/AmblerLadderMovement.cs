/*
 * Takes over from AmblerMovement between ClimbUp, which a LadderArea calls when the body enters
 * it, and ClimbDown, by swapping which of the two components is enabled. Each frame in between
 * sounds the climb, moves the body along the ladder, turns it, and then checks whether it has come
 * to an end. Both calls also switch the permission to run and replace the velocity that the
 * movement will go on with.
 */
namespace Ambler;

/// <summary>Moves the body in place of <see cref="AmblerMovement"/> while it is on a ladder.</summary>
public sealed class AmblerLadderMovement : AmblerPart
{
    private const float StepOffSpeed = 3;

    public required float climbSpeed;

    /// <summary>How quickly the body is drawn on to the ladder's line.</summary>
    public required float normalizationSpeed;
    public required AudioSource audioSource;
    public AudioClip? climbSFX;

    /// <summary>How far the climber may turn from the ladder, in degrees.</summary>
    public Vector2 rangeCameraRotation = new(-60, 60);

    private LadderArea? ladderArea;
    private Vector3 playerStartClimbUpPosition;
    private float clingPlayerRotation;
    private float yawOffset;
    private float drawnIn;

    public void ClimbUp(LadderArea area)
    {
        (ladderArea, drawnIn, playerStartClimbUpPosition) = (area, 0, Owner.Position);
        // The ladder's right side points at the climber, so the opposite heading faces the ladder.
        clingPlayerRotation = (-area.LadderTransform.Right).Heading;
        Enabled = true;
        controller.Enabled = false;
        controller.Direction = Vector3.Zero;
        controller.SetRunFieldState(false);
    }

    /// <summary>Lets go of the ladder, with a velocity in the body's own space.</summary>
    public void ClimbDown(Vector3 direction)
    {
        Enabled = false;
        controller.Enabled = true;
        controller.SetRunFieldState(true);
        controller.Direction = Owner.Rotation.Turn(direction);
        audioSource.Stop();
    }

    protected override void OnWake() => Enabled = false;

    protected override void OnFrame()
    {
        if (ladderArea is not { } ladder)
            return;

        float input = controller.GetJoystickInput?.Vertical() ?? 0;
        Sound(input);
        Climb(ladder, input);
        Turn();

        var position = Owner.Position;
        // The top lets go by itself, with a push forward on to the ledge. The bottom also needs a
        // downward input, or a climber who has just stepped on there would be dropped at once.
        if (ladder.IsEndLadderPosition(position))
            ClimbDown(Vector3.Forward * StepOffSpeed);
        else if (input < 0 && (ladder.IsBottomPosition(position) || ladder.IsStartLadderPosition(position)))
            ClimbDown(Vector3.Zero);
        // Runs each frame, as repeats are ignored; AmblerSit watches for this condition to end a
        // crouch.
        controller.ChangeMoveCondition(MoveConditions.Climb);
    }

    private void Climb(LadderArea ladder, float input)
    {
        Motor.Move(Owner.Up * input * climbSpeed * Clock.Delta);
        // The share of the way to the ladder's line: at a normalizationSpeed of 2, the body is on
        // it after half a second.
        drawnIn = Maths.Clamp01(drawnIn + Clock.Delta * normalizationSpeed);
        var onLine = Vector3.Lerp(playerStartClimbUpPosition, ladder.BottomLadderPosition, drawnIn);
        // Only X and Z come from the blend, so the height that the motor has just reached is kept.
        Owner.Position = onLine with { Y = Owner.Position.Y };
    }

    private void Turn()
    {
        float turn = (TouchField.GetTouchDist.X + Axes.MX) * controller.Sensivity * Clock.Delta;
        // Limits the sum rather than the single turn: with the range at 60, an offset of 55 and a
        // turn of 10 end at 60.
        yawOffset = Math.Clamp(yawOffset + turn, rangeCameraRotation.X, rangeCameraRotation.Y);
        var facing = Quaternion.FromYaw(clingPlayerRotation + yawOffset);
        Owner.Rotation = AmblerMovement.Follow(Owner.Rotation, facing, controller.RotateSpeedSmooth);
    }

    private void Sound(float input)
    {
        if (input == 0)
            audioSource.Stop();
        else if (climbSFX is not null && !audioSource.IsPlaying)
            audioSource.PlayOnce(climbSFX);
    }
}
