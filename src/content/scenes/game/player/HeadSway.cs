/*
 * Moves the eyes by code instead of by recorded clips. One Animator blends a looping walk with two
 * short dips, for a jump and a landing, and writes the two channels to the eyes' local position.
 * AmblerCameraAnimation holds the same animator and shares the state names with it, so the names
 * must agree.
 */
using Ambler;

namespace Forecourt.Content.Scenes;

/// <summary>The small motions of the walker's eyes. The two channels are sideways and up.</summary>
internal static class HeadSway
{
    private const float StridesPerSecond = 1.25f;
    private const float Sideways = 0.02f;
    private const float Upwards = 0.028f;
    private const float Fade = 0.08f;

    public static void AddTo(SceneObject eyes)
    {
        var animator = new Animator(
            channelCount: 2,
            channels => eyes.LocalPosition = new Vector3(channels[0], channels[1], 0),
            new AnimationState(AmblerCameraAnimation.move, Sway) { Fade = Fade },
            Dip(AmblerCameraAnimation.jump, depth: 0.04f, seconds: 0.25f),
            Dip(AmblerCameraAnimation.fell, depth: 0.13f, seconds: 0.32f)
        );
        eyes.With(
            animator,
            new AmblerCameraAnimation
            {
                cameraAnimator = animator,
                changeAnimationSpeed = 8,
                timeToFallAnimation = 0.45f,
            }
        );
    }

    private static void Sway(float time, Animator animator, Span<float> channels)
    {
        // The move value scales both motions, so at zero the eyes stay still. Up and down runs at
        // twice the sideways rate, a bob for each foot: 0.4 seconds against 0.8.
        float pace = animator.Value(AmblerCameraAnimation.move);
        channels[0] = pace * Sideways * Maths.Sin(time * StridesPerSecond * 360);
        channels[1] = pace * Upwards * Maths.Sin(time * StridesPerSecond * 720);
    }

    /// <summary>
    /// Half a sine wave: a fall of 0.32 seconds is deepest, at 0.13, after 0.16, and back at zero
    /// by its end.
    /// </summary>
    private static AnimationState Dip(string name, float depth, float seconds) =>
        new(name, (time, _, channels) => channels[1] = -depth * Maths.Sin(time / seconds * 180))
        {
            Length = seconds,
            Fade = Fade,
        };
}
