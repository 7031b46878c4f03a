namespace Forecourt.Platform.Vehicles;

/// <summary>A wheel on its spring. It finds the ground with a ray, so a kerb lifts it and never stops it.</summary>
public sealed class Wheel
{
    public const float Radius = 0.35f;

    /// <summary>How far the hub hangs below the mount on level ground, whatever the preset.</summary>
    public const float RestLength = 0.1f;

    private const float LongestLength = 0.22f;
    private const float DampingRatio = 0.5f;
    private const float BumpStopStiffness = 3;

    private static readonly LayerMask roadway = LayerMask.AllBut(Layers.Person, Layers.Traffic);

    private float length = RestLength;
    private float turned;

    /// <summary>Makes the wheel's objects beneath a vehicle's, with the tyre standing on the given local point.</summary>
    public Wheel(SceneObject vehicle, Vector3 contact)
    {
        Mount = vehicle.Add("Wheel mount").At(contact + Vector3.Up * (Radius + RestLength));
        Hub = Mount.Add("Hub").At(0, -RestLength, 0);
    }

    /// <summary>The top of the spring. Move it to fit the wheel to a body.</summary>
    public SceneObject Mount { get; }

    /// <summary>Rises, steers and spins. The wheel's model goes beneath it.</summary>
    public SceneObject Hub { get; }

    /// <summary>The bottom of the tyre, relative to the vehicle.</summary>
    internal Vector3 Tread => Mount.LocalPosition - Vector3.Up * (length + Radius);

    internal bool FindGround(Pose vehicle, Body own, out RayHit ground)
    {
        var down = new Ray(vehicle.ToWorld(Mount.LocalPosition), vehicle.Rotation.Turn(-Vector3.Up));
        bool found = Probe.SolidRay(down, LongestLength + Radius, out ground, roadway, own) && ground.Normal.Y > 0.5f;
        length = found ? ground.Distance - Radius : LongestLength;
        return found;
    }

    /// <summary>The force with which the spring and its damper carry a mass, while that rises at some speed.</summary>
    internal float Load(float mass, float rate, float rising)
    {
        float squeeze = RestLength - length + Math.Max(0, -length) * BumpStopStiffness;
        return mass * Math.Max(0, Simulation.Gravity + rate * rate * squeeze - 2 * DampingRatio * rate * rising);
    }

    internal void Show(float travelled, float steerAngle)
    {
        turned = (turned + float.RadiansToDegrees(travelled / Radius)) % 360;
        Hub.At(new Pose(-Vector3.Up * Math.Max(0, length), Quaternion.FromAngles(turned, steerAngle)));
    }
}
