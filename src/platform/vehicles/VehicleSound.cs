namespace Forecourt.Platform.Vehicles;

/// <summary>Makes two looping sources follow a vehicle: its engine's revs and load, and its tyres in a slide.</summary>
public sealed class VehicleSound : Component
{
    /// <summary>The revs at which the engine's clip is to be made.</summary>
    public const float ClipRevs = 3000;

    private const float FadeRate = 6;

    // The strongest engines have twice the cylinders, and so a higher note.
    private const float StrongTorque = 750;
    private const float WeakPitch = 0.9f;
    private const float StrongPitch = 1.45f;

    public required Vehicle Vehicle { get; init; }
    public required AudioSource Engine { get; init; }
    public required AudioSource Tyres { get; init; }

    protected override void OnFrame()
    {
        float revs = Maths.Progress(Vehicle.IdleRevs, Vehicle.MaximumRevs, Vehicle.Revs);
        float squeal = Maths.Progress(8, 25, Math.Abs(Vehicle.SlideAngle)) * Maths.Progress(15, 40, Vehicle.Speed);
        Fade(Engine, Vehicle.IsEngineRunning ? 0.35f + 0.3f * revs + 0.35f * Vehicle.Load : 0);
        Fade(Tyres, squeal);

        float voice = float.Lerp(WeakPitch, StrongPitch, Maths.Progress(0, StrongTorque, Vehicle.TorqueLimit));
        Engine.Pitch = Vehicle.Revs / ClipRevs * voice;
    }

    private static void Fade(AudioSource source, float volume)
    {
        source.Volume = Maths.MoveTowards(source.Volume, volume, FadeRate * Clock.RealDelta);
        if (source.Volume > 0 && !source.IsPlaying)
            source.Play();
        else if (source.Volume == 0 && source.IsPlaying)
            source.Stop();
    }
}
