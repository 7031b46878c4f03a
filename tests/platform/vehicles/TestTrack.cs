using Forecourt.Content.Templates;
using Forecourt.Tests.Platform.Physics;

namespace Forecourt.Tests.Platform.Vehicles;

/// <summary>Level ground, and cars to try on it.</summary>
internal sealed class TestTrack : TestEngine
{
    public const float Weak = 110;
    public const float Strong = 760;

    public TestTrack(RunOptions? options = null)
        : base(options) => Blocks.Ground(width: 8000);

    public Vehicle Park(Pose pose = default, float torque = Strong, DrivingPreset preset = default)
    {
        Engine.MakeCurrent();
        var car = VehicleTemplates.Controller().At(pose == default ? new Pose(Vector3.Zero) : pose).Spawn();
        car.Add("Hull").Add(Rounded(new Vector3(1.8f, 0.7f, 4.4f), Vector3.Up * 0.6f));
        car.Add("Cabin").Add(Rounded(new Vector3(1.5f, 0.5f, 2.2f), Vector3.Up * 1.2f));
        var vehicle = car.Get<Vehicle>();
        (vehicle.TorqueLimit, vehicle.Preset) = (torque, preset);
        return vehicle;
    }

    /// <summary>A box as rounded as the game's obstacles and car bodies are.</summary>
    public static BoxCollider Rounded(Vector3 size, Vector3 centre = default) =>
        new()
        {
            Size = size,
            Centre = centre,
            Rounding = 0.3f,
        };

    /// <summary>A car at full throttle, along +Z or turned by a yaw, that has just reached a speed.</summary>
    public Vehicle Launch(float speed, float torque = Strong, DrivingPreset preset = default, float yaw = 0)
    {
        var vehicle = Park(new Pose(0, 0, 0, yaw), torque, preset);
        (vehicle.IsExternallyControlled, vehicle.Throttle) = (true, 1);
        PassUntil(() => vehicle.Speed >= speed, seconds: 60);
        return vehicle;
    }

    /// <summary>The greatest value of a measure while some time passes.</summary>
    public float Peak(Func<float> measure, float seconds)
    {
        float peak = float.MinValue;
        for (float passed = 0; passed < seconds; passed += FrameSeconds)
        {
            Step();
            peak = Math.Max(peak, measure());
        }
        return peak;
    }
}
