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
        car.Add("Hull").Add(new BoxCollider { Size = new Vector3(1.8f, 0.7f, 4.4f), Centre = Vector3.Up * 0.6f });
        car.Add("Cabin").Add(new BoxCollider { Size = new Vector3(1.5f, 0.5f, 2.2f), Centre = Vector3.Up * 1.2f });
        var vehicle = car.Get<Vehicle>();
        (vehicle.TorqueLimit, vehicle.Preset) = (torque, preset);
        return vehicle;
    }

    /// <summary>A car at full throttle along +Z that has just reached a speed.</summary>
    public Vehicle Launch(float speed, float torque = Strong, DrivingPreset preset = default)
    {
        var vehicle = Park(default, torque, preset);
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
