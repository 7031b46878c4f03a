/*
 * Launches the grounded body by announcing the jump, then giving its velocity an upward part.
 */
namespace Ambler;

public sealed class AmblerJump : AmblerPart
{
    /// <summary>The speed of leaving the ground.</summary>
    public required float jumpForce;
    public required AudioSource audioSource;
    public AudioClip? jumpSFX;

    public void Jump()
    {
        if (!Motor.IsGrounded || !controller.IsRunning || Clock.Delta == 0)
            return;

        controller.ChangeMoveCondition(MoveConditions.Jump);
        controller.Direction = controller.Direction with { Y = jumpForce };
        // Moves the body at once, because Walk flattens the velocity when the height has not
        // changed since its last frame.
        controller.Gravity();
        if (jumpSFX is not null)
            audioSource.PlayOnce(jumpSFX);
    }
}
