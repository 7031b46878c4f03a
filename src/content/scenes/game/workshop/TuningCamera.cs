using Forecourt.Content.Art.City;
using Forecourt.Content.Plan;
using Game.Economy;

namespace Forecourt.Content.Scenes;

/// <summary>Circles the car being tuned, by itself until it is dragged, and keeps it in the room that the panel leaves.</summary>
internal sealed class TuningCamera : Component
{
    private const float FirstBearing = -70;
    private const float DriftRate = 5;
    private const float DegreesPerScreen = 240;
    private const float Distance = 6.4f;
    private const float Height = 1.9f;
    private const float AimHeight = 0.7f;

    /// <summary>Half the width of the view at the car.</summary>
    private const float HalfFrame = 3.2f;

    private float bearing;
    private bool drifts;

    public required Camera Camera { private get; init; }
    public required Area Room { private get; init; }
    public required Element Panel { private get; init; }

    public void Turn(PointerEvent drag) =>
        (bearing, drifts) = (bearing + drag.Movement.X / Display.Size.Y * DegreesPerScreen, false);

    protected override void OnEnable() => (bearing, drifts) = (FirstBearing, true);

    protected override void OnLateFrame()
    {
        if (TuningManager.instance.currentCarManager is not { Owner: var car })
            return;

        bearing += drifts ? DriftRate * Clock.Delta : 0;
        var wanted = car.Position + Spacing.Towards(car.Rotation.Yaw + bearing, Distance);
        Owner.Position = Vector3.Clamp(wanted, new(Room.West, Height, Room.South), new(Room.East, Height, Room.North));

        // Widths on the screen are in half heights, the unit of the field of view's tangent.
        var sight = car.Position + Vector3.Up * AimHeight - Owner.Position;
        float freeHalfWidth = Panel.ScreenRect.Position.X / Display.Size.Y;
        float tangent = HalfFrame / sight.Length() / freeHalfWidth;
        float aside = float.RadiansToDegrees(MathF.Atan((Display.Aspect - freeHalfWidth) * tangent));
        Camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(tangent));
        Owner.Rotation = Quaternion.FromYaw(aside) * Quaternion.Facing(sight);
    }
}
