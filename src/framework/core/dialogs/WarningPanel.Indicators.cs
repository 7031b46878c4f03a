/*
 * Drives the box's image and its progress ring. SetEndlessProgress starts a routine that keeps
 * rewriting the ring's fill, so SetProgress and HideProgressIndicator end it before they touch the
 * ring. The flag endless_process_enabled ties them together, and also tells OnVisibilityChanged to
 * start the ring again when a hidden box returns. Without the template these calls do nothing.
 */
namespace QEX;

public partial class WarningPanel
{
    private const float BlinkOpacity = 0.25f;
    private const float BlinkSeconds = 1;

    private bool endless_process_enabled;

    /// <summary>A click on the image acts as the accept button.</summary>
    public WarningPanel SetImage(Sprite? sprite, bool isBlinking = false)
    {
        if (parts?.image is not { } image)
            return this;

        image.Owner.Active = true;
        image.Sprite = sprite;
        // The handler is added once, so that setting a second image does not make one click press
        // the button twice.
        if (image.Owner.Find<PointerClickHandler>() is null)
            image.Owner.Add(new PointerClickHandler()).OnClick(_ => parts.accept_button.Click());
        if (isBlinking)
            SetEndlessImageBlinking();
        return this;
    }

    public void SetEndlessImageBlinking()
    {
        if (parts?.image is not { } image)
            return;

        // Starts towards the farther look: full opacity goes to 0.25, any other goes to 1. The
        // loop then swings between the two ends without stopping, on unscaled time, so it also
        // runs while the game is paused.
        float target = image.Opacity == 1 ? BlinkOpacity : 1;
        var blink = new DoSmoothInstruction(image.Opacity, target, BlinkSeconds, opacity => image.Opacity = opacity);
        Run(blink.SetUnscaleTime().SetLoop(-1, likeYoyo: true));
    }

    public WarningPanel SetEndlessProgress(bool with_rotation = true)
    {
        // While the ring is already endless a further call changes nothing, not even the rotation.
        if (endless_process_enabled || parts?.process_indicator is not { } indicator)
            return this;

        indicator.Owner.Active = true;
        if (with_rotation)
            indicator.Owner.Add(new EndlessRotation());
        Run(new EndlessIndicatorAction(indicator));
        endless_process_enabled = true;
        return this;
    }

    /// <summary>From 0 to 1.</summary>
    public void SetProgress(float percent)
    {
        if (parts is null)
            return;

        if (parts.process_indicator is not { } indicator)
        {
            Utils.LogException(
                new InvalidOperationException("The template has no indicator."),
                "Warning Panel progress"
            );
            return;
        }

        // Must come before the fill is set, or the running routine would overwrite the value at
        // its next step.
        EndEndlessProgress(indicator);
        indicator.Owner.Active = true;
        indicator.Fill = percent;
    }

    public void HideProgressIndicator()
    {
        if (parts?.process_indicator is not { } indicator)
            return;

        EndEndlessProgress(indicator);
        indicator.Owner.Active = false;
    }

    /// <summary>
    /// Undoes what the endless ring did to its object. Without the reset at the end, the ring would
    /// keep its last angle and might stay mirrored.
    /// </summary>
    private void EndEndlessProgress(Image indicator)
    {
        // A box without an endless ring keeps its routines, such as a blinking image.
        if (!endless_process_enabled)
            return;

        endless_process_enabled = false;
        StopRoutines();
        if (indicator.Owner.Find<EndlessRotation>() is { } rotation)
        {
            rotation.Enabled = false;
            rotation.Remove();
        }
        (indicator.Owner.LocalRotation, indicator.Owner.LocalScale) = (Quaternion.Identity, Vector3.One);
    }

    /// <summary>Fills the ring and empties it. It is mirrored while it empties, so that it seems to chase its own tail.</summary>
    private sealed class EndlessIndicatorAction(Image fillImage) : RoutineSteps
    {
        public override bool MoveNext()
        {
            // Runs from 0 to 2 over two seconds of real time. At 0.5 the ring is half full, at 1
            // it is full, and at 1.5 it is half full again but mirrored.
            float phase = (float)(Clock.RealTime % 2);
            fillImage.Fill = 1 - Math.Abs(phase - 1);
            fillImage.Owner.LocalScale = new Vector3(phase < 1 ? 1 : -1, 1, 1);
            // Never ends by itself; EndEndlessProgress stops it.
            return true;
        }
    }
}
