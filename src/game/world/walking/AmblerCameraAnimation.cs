/*
 * Turns changes of the movement condition into what the head's animator plays. OnMoveCondition,
 * which AmblerPart subscribes, sets only the target pace or plays a single state, while OnFrame
 * eases the Move parameter towards that target and keeps count of the time in the air.
 */
namespace Ambler;

/// <summary>Drives the animator of the head: its sway with the pace, and its dips at a jump and a hard landing.</summary>
public sealed class AmblerCameraAnimation : AmblerPart
{
    public const string move = "Move";
    public const string jump = "Jump";
    public const string fell = "Fell";

    public required Animator cameraAnimator;
    public required float changeAnimationSpeed;

    /// <summary>The seconds in the air from which a landing is hard.</summary>
    public required float timeToFallAnimation;

    private float blendAnimation;
    private float currentBlendAnimation;
    private float fallTime;

    protected override void OnFrame()
    {
        // Clamped so that a long frame lands on the target instead of passing it.
        float share = Maths.Clamp01(Clock.Delta * changeAnimationSpeed);
        currentBlendAnimation = float.Lerp(currentBlendAnimation, blendAnimation, share);
        cameraAnimator.Set(move, currentBlendAnimation);
        if (fallTime > 0)
            fallTime += Clock.Delta;
    }

    protected override void OnMoveCondition(MoveConditions condition)
    {
        switch (condition)
        {
            case MoveConditions.Idle or MoveConditions.Climb:
                blendAnimation = 0;
                break;
            case MoveConditions.Walk:
                blendAnimation = 0.5f;
                break;
            case MoveConditions.Run:
                blendAnimation = 1;
                break;
            case MoveConditions.Jump:
                cameraAnimator.Play(jump);
                break;
            case MoveConditions.Fall:
                // Fall is announced once, as ChangeMoveCondition ignores repeats, so this only
                // makes fallTime positive; OnFrame adds the later frames.
                fallTime += Clock.Delta;
                break;
            case MoveConditions.Fell:
                // With a threshold of 0.5, a drop of 0.3 seconds plays nothing and one of 0.7
                // plays the dip.
                if (fallTime >= timeToFallAnimation)
                    cameraAnimator.Play(fell);
                fallTime = 0;
                break;
        }
    }
}
