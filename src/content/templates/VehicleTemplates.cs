using Forecourt.Content.Art.Sounds;

namespace Forecourt.Content.Templates;

/// <summary>What makes a car's body drivable, and the camera that follows it.</summary>
public static class VehicleTemplates
{
    private const float Mass = 1450;
    private const float CentreOfMassHeight = 0.5f;

    // The wheels stand here until they are moved to a body's anchors.
    private const float HalfTrack = 0.78f;
    private const float HalfWheelbase = 1.35f;

    public static void Register(Application application) =>
        application.Resources.AddTemplate("carControll", Controller);

    /// <summary>Four wheels and an engine, without a hull or anything to see.</summary>
    public static SceneObject Controller()
    {
        var car = new SceneObject("carControll");
        var body = new Body
        {
            Mass = Mass,
            CentreOfMass = Vector3.Up * CentreOfMassHeight,
            Falls = false,
        };
        var vehicle = new Vehicle
        {
            Body = body,
            Footing = car.Add("Footing"),
            FrontLeft = new Wheel(car, new Vector3(-HalfTrack, 0, HalfWheelbase)),
            FrontRight = new Wheel(car, new Vector3(HalfTrack, 0, HalfWheelbase)),
            RearLeft = new Wheel(car, new Vector3(-HalfTrack, 0, -HalfWheelbase)),
            RearRight = new Wheel(car, new Vector3(HalfTrack, 0, -HalfWheelbase)),
        };
        var sound = new VehicleSound
        {
            Vehicle = vehicle,
            Engine = Loop(DrivingSounds.Engine),
            Tyres = Loop(DrivingSounds.TyreSqueal),
        };
        return car.With(body, vehicle, sound.Engine, sound.Tyres, sound);
    }

    /// <summary>On an inactive object of its own. While that is active, it is the camera that is drawn.</summary>
    public static ChaseCamera ChaseCamera()
    {
        var rig = new SceneObject("Vehicle camera") { Active = false };
        return rig.Add(new ChaseCamera { Camera = rig.Add(new Camera()) });
    }

    private static AudioSource Loop(AudioClip clip) =>
        new()
        {
            Clip = clip,
            Loop = true,
            Volume = 0,
            Falloff = new Falloff(Near: 12, Far: 80),
        };
}
