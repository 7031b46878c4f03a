/*
 * Plays the delivery of a container as one timed animation. Deliver turns the time into three
 * channels from 0 to 1, for the drop, the doors and the floor, and the function that AddParts
 * returns turns those into the positions, turns and scales of the parts. ContainerAnimationEvent
 * is told at two moments, when the box lands and when all is done. With the channels at zero the
 * box hangs at its rest height, shut and with its floor whole.
 */
using Forecourt.Content.Art.City;
using Forecourt.Content.Plan;
using Game.Economy;

namespace Forecourt.Content.Scenes;

/// <summary>The container on the crane's ropes: it comes down, opens its doors, and is lifted off its car.</summary>
internal static class HangingContainer
{
    private const float RestHeight = 5;
    private const float DoorSwing = 125;

    /// <summary>
    /// Moments in seconds from the start of the delivery, which must stay in rising order. The
    /// landing and the end also fire the events, so motion and events move together when one is
    /// changed.
    /// </summary>
    private const float Landed = 3.5f;
    private const float Opened = 5;
    private const float Lifting = 7;
    private const float ClearOfCar = 9;
    private const float Done = 10.5f;

    /// <summary>
    /// The order gives each channel its index, and the animator's channel count must match the
    /// number of names here.
    /// </summary>
    private enum Channel
    {
        Drop,
        Doors,
        Floor,
    }

    public static ContainerAnimationEvent AddTo(SceneObject root)
    {
        var rig = root.Add("Container").At(PortPlan.Landing);
        var events = rig.Add(
            new ContainerAnimationEvent
            {
                Landing = PortPlan.Landing,
                Overflow = new ParkingRow(PortPlan.FirstBay, PortPlan.BayWidth, PortPlan.BayCount),
            }
        );
        var delivery = new AnimationState(ContainerAnimationEvent.DeliveryState, Deliver)
        {
            Events = [(Landed, events.OpenDoor), (Done, events.EndAnimation)],
        };
        rig.Add(new Animator(channelCount: 3, AddParts(rig), new(ContainerAnimationEvent.RestState), delivery));
        return events;
    }

    private static void Deliver(float time, Animator animator, Span<float> channels)
    {
        // The doors and the floor come back only from 9, when the box has been rising for 2 of its
        // 3.5 seconds and is about 3 up, so neither closes on the car.
        float closing = Maths.SmoothStep(ClearOfCar, Done, time);
        channels[(int)Channel.Drop] = Maths.SmoothStep(0, Landed, time) - Maths.SmoothStep(Lifting, Done, time);
        channels[(int)Channel.Doors] = Maths.SmoothStep(Landed, Opened, time) - closing;
        // The floor goes all at once on landing, not gradually, and returns along with the closing
        // doors.
        channels[(int)Channel.Floor] = time < Landed ? 0 : 1 - closing;
    }

    private static Action<ReadOnlySpan<float>> AddParts(SceneObject rig)
    {
        var size = MysteryContainer.Size;
        var ropes = rig.Add("Ropes").At(0, Cranes.TrolleyHeight, 0).With(new MeshView(MysteryContainer.Ropes));
        var box = rig.Add("Box").With(new MeshView(MysteryContainer.Shell) { Shadow = Shadow.Moving });
        var floor = box.Add("Floor").At(0, 0, -size.Z / 2).With(new MeshView(MysteryContainer.Floor));
        var (left, right) = (AddSide(box, -1), AddSide(box, 1));
        return channels =>
        {
            // A full drop gives height 0, on the ground, and none gives 5.
            float height = RestHeight * (1 - channels[(int)Channel.Drop]);
            float swing = DoorSwing * channels[(int)Channel.Doors];
            box.LocalPosition = Vector3.Up * height;
            // The ropes hang from the trolley and not from the box, so they are stretched to end
            // at its top, wherever that is.
            ropes.LocalScale = new Vector3(1, Cranes.TrolleyHeight - height - size.Y, 1);
            // Shrinks towards the end away from the doors, where the floor has its origin. It
            // stops at a hundredth, since a scale of zero cannot be inverted.
            floor.LocalScale = new Vector3(1, 1, float.Lerp(1, 0.01f, channels[(int)Channel.Floor]));
            (left.LocalRotation, right.LocalRotation) = (Quaternion.FromYaw(180 - swing), Quaternion.FromYaw(swing));
        };
    }

    /// <summary>Adds one side's solid wall, its lettering and its door, and returns the door.</summary>
    private static SceneObject AddSide(SceneObject box, int side)
    {
        var size = MysteryContainer.Size;
        // The side is -1 for left and 1 for right, which mirrors the wall, the mark and the door.
        // As children of the box they rise and fall with it.
        var middle = new Vector3(side * size.X / 2, size.Y / 2, 0);
        box.Add("Wall").At(middle).Add(new BoxCollider { Size = size with { X = 0.1f }, Surface = Surface.Metal });
        box.Add("Mark")
            .At(middle + Vector3.Right * side * 0.1f, yaw: side * 90)
            .Add(new WorldText("?") { FontSize = 1.6f, Colour = Theme.Accent });
        return box.Add("Door")
            .At(middle.X, 0, size.Z / 2)
            .With(new MeshView(MysteryContainer.Door) { Shadow = Shadow.Moving });
    }
}
