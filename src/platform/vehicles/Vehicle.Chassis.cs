namespace Forecourt.Platform.Vehicles;

public sealed partial class Vehicle
{
    // As multiples of a wheel's share of the weight.
    private const float BrakeStrength = 1f;
    private const float CoastingDrag = 0.09f;

    // Let go at the speeds that a burst on the throttle reaches, the car pulls up within a few metres, as if in a low
    // gear, so that it ends about where it was let go and not on the kerb; from a brisk town speed up it coasts on, for
    // the run into a corner. In metres a second.
    private const float CrawlDrag = 0.35f;
    private const float CrawlSpeed = 7;
    private const float CoastingSpeed = 10;

    // The share of its sideways grip that a locked rear tyre keeps, so that the tail can step out.
    private const float HandbrakeGrip = 0.25f;

    // The rear holds a little better than the front, so that at the limit the car runs wide and does not spin.
    private const float RearGrip = 1.12f;
    private const float FrontPeakSlip = 6;
    private const float RearPeakSlip = 4;

    // Tyre forces act this far below the centre of mass: enough to lean the body, never enough to turn it over.
    private const float Leverage = 0.26f;

    // In metres and radians a second. It takes more to leave a rest than to keep from one, so a reload stirs nothing.
    private const float Settled = 0.004f;
    private const float Stirred = 0.012f;
    private const int StepsBetweenGroundChecks = 25;

    private const float SecondsOverturned = 2;

    private Pose? restingPose;
    private int stepsAtRest;
    private float overturnedFor;

    private bool StaysAtRest(Pose pose) =>
        pose == restingPose && Body.IsStill && ++stepsAtRest % StepsBetweenGroundChecks != 0;

    private void Roll(Pose pose, float push, float braking)
    {
        Simulation.Current.CatchUp();
        var (velocity, spin) = (Body.Velocity, Body.AngularVelocity);
        var centre = pose.ToWorld(Body.CentreOfMass);
        var force = -Vector3.Up * Body.Mass * Simulation.Gravity - velocity * velocity.Length() * AirDrag;
        var torque = Vector3.Zero;
        int grounded = 0;

        foreach (var wheel in wheels)
        {
            if (!wheel.FindGround(pose, Body, out var ground))
                continue;

            grounded++;
            var arm = ground.Point - centre;
            var tyreArm = arm - ground.Normal * (Vector3.Dot(arm, ground.Normal) + Leverage);
            var contactVelocity = velocity + Vector3.Cross(spin, tyreArm);
            float load = wheel.Load(
                Body.Mass / wheels.Length,
                Handling.SpringRate,
                Vector3.Dot(contactVelocity, ground.Normal)
            );
            var traction = TyreOf(wheel, pose, push, braking).Force(contactVelocity, ground.Normal, load);
            force += ground.Normal * load + traction;
            torque += Vector3.Cross(arm, ground.Normal * load) + Vector3.Cross(tyreArm, traction);
        }

        Body.ApplyImpulses(force * Clock.PhysicsStep, torque * Clock.PhysicsStep);
        if (grounded > 2)
            Body.AngularVelocity += Vector3.Up * ReinInSlide() * Clock.PhysicsStep;

        SettleIfCalm(pose, before: Math.Max(velocity.Length(), spin.Length()));
        RightIfStranded(pose, grounded);
    }

    private Tyre TyreOf(Wheel wheel, Pose pose, float push, float braking)
    {
        var handling = Handling;
        float mass = Body.Mass / wheels.Length;
        float drag = braking * BrakeStrength * handling.Grip + (Load == 0 && !Gearbox.IsShifting ? LetGoDrag() : 0);
        if (wheel == FrontLeft || wheel == FrontRight)
        {
            var heading = (pose.Rotation * Quaternion.FromYaw(steerAngle)).Turn(Vector3.Forward);
            float frontPush = Handbrake ? 0 : push * (1 - handling.RearDrive) / 2;
            return new Tyre(heading, mass, frontPush, drag, handling.Grip, handling.Grip, FrontPeakSlip);
        }

        float cornering = Math.Max(
            Math.Abs(wheelTurn),
            Maths.Progress(GripAngle, handling.WidestSlide, Math.Abs(SlideAngle))
        );
        float hold = Handbrake ? HandbrakeGrip : RearGrip * (1 - handling.PowerSlide * Throttle * cornering);
        return new Tyre(
            pose.Rotation.Turn(Vector3.Forward),
            mass,
            Push: Handbrake ? 0 : push * handling.RearDrive / 2,
            // A locked wheel skids, and all its grip goes to stopping.
            Drag: Handbrake ? handling.Grip : drag,
            handling.Grip,
            SideGrip: handling.Grip * hold,
            RearPeakSlip
        );
    }

    private float LetGoDrag() =>
        float.Lerp(CrawlDrag, CoastingDrag, Maths.Progress(CrawlSpeed, CoastingSpeed, Body.Velocity.Length()));

    private void SettleIfCalm(Pose pose, float before)
    {
        float after = Math.Max(Body.Velocity.Length(), Body.AngularVelocity.Length());
        restingPose = Math.Max(before, after) < (before == 0 ? Stirred : Settled) ? pose : null;
        if (restingPose is not null)
            Body.Stop();
    }

    // A car on its side or its roof would be lost to the player.
    private void RightIfStranded(Pose pose, int grounded)
    {
        bool stranded = grounded < 2 && pose.Rotation.Turn(Vector3.Up).Y < 0.7f && Body.Velocity.Length() < 1;
        overturnedFor = stranded ? overturnedFor + Clock.PhysicsStep : 0;
        if (overturnedFor < SecondsOverturned)
            return;

        Owner.Pose = new Pose(pose.ToWorld(Body.CentreOfMass), pose.Rotation.Yaw);
        Body.Stop();
    }
}
