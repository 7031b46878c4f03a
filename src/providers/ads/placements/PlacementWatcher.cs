/*
 * Sits beside a poster and checks each frame whether the viewer's camera can read it. Unbroken
 * time in view leads to one impression, reported through the service, and a long enough absence
 * allows another. Clicks are only looked for while the placement is in view.
 */
namespace Forecourt.Providers.Ads;

/// <summary>Counts an impression when a placement has been in view for a moment, and notices clicks on it.</summary>
internal sealed class PlacementWatcher(HousePlacements service, AdPlacement placement) : Component
{
    private const float SecondsToRead = 1;
    private const float SecondsToForget = 30;
    private const float LegibleWithinWidths = 8;
    private const float WidestReadingAngle = 70;

    /// <summary>Keeps whatever the placement is fixed to out of the line of sight.</summary>
    private const float SightGap = 0.5f;

    private float secondsInView;
    private float secondsOutOfView;
    private bool isCounted;

    // Late, so that the game has had its say on this frame's click.
    protected override void OnLateFrame()
    {
        // While the service is stopped the timers stand still, and a counted impression stays
        // counted.
        if (!service.IsStarted)
            return;

        if (service.Viewer is not { } viewer || !IsSeenBy(viewer))
        {
            // A glance away starts the reading second afresh, but the impression is forgotten only
            // after 30 seconds out of view.
            secondsInView = 0;
            secondsOutOfView += Clock.Delta;
            isCounted &= secondsOutOfView < SecondsToForget;
            return;
        }

        secondsOutOfView = 0;
        secondsInView += Clock.Delta;
        if (!isCounted && secondsInView >= SecondsToRead)
        {
            isCounted = true;
            service.CountImpression(placement);
        }
        if (placement.AllowsClicks && Pointer.WentDown(PointerButton.Primary) && IsUnderPointer(viewer))
            Log.Info($"The placement \"{placement.Id}\" was clicked.");
    }

    private bool IsSeenBy(Camera viewer)
    {
        var toEye = viewer.Owner.Position - Owner.Position;
        float distance = toEye.Length();
        // The dot product equals the distance times the cosine of the viewing angle, so toEye
        // needs no normalising. A placement 4 wide is legible up to 32 away.
        if (
            distance > placement.Size.X * LegibleWithinWidths
            || Vector3.Dot(toEye, Owner.Forward) <= distance * Maths.Cos(WidestReadingAngle)
        )
            return false;

        var pixel = viewer.ToScreen(Owner.Position);
        // The centre stands for the whole placement: it must be within the window, with nothing
        // solid between it and the eye.
        return pixel.Z > 0
            && new Rect(Vector2.Zero, Display.Size).Contains(new Vector2(pixel.X, pixel.Y))
            && !Probe.SolidRay(new Ray(viewer.Owner.Position, -toEye), Math.Max(0, distance - SightGap), out _);
    }

    private bool IsUnderPointer(Camera viewer)
    {
        // A locked pointer has no useful position, so the middle of the window does the aiming.
        var pixel = Pointer.IsLocked ? Display.Size / 2 : Pointer.Position;
        var eye = Owner.ToLocal(viewer.Owner.Position);
        var way = Owner.ToLocal(viewer.ToWorld(new Vector3(pixel, 1))) - eye;
        // Follows the line of sight to the placement's plane, where local Z is 0. With eye.Z at 6
        // and way.Z at -2, the point is eye + 3 * way.
        var met = Vector3.Abs(eye - way * (eye.Z / way.Z));
        return way.Z < 0 && met.X <= placement.Size.X / 2 && met.Y <= placement.Size.Y / 2;
    }
}
