namespace Forecourt.Platform.Vehicles;

/// <summary>What makes one driving preset feel unlike another.</summary>
/// <param name="Grip">The most force a tyre gives, as a multiple of its load.</param>
/// <param name="SpringRate">How fast the body bobs, in radians a second.</param>
/// <param name="RearDrive">The rear axle's share of the engine's push.</param>
/// <param name="PowerSlide">How much of the rear's sideways grip is lost to full throttle in a corner.</param>
/// <param name="WidestSlide">The angle, in degrees, beyond which a slide is reined in.</param>
/// <param name="Cornering">The share of the grip that full lock asks for, so that a held key turns without scrubbing.</param>
internal sealed record Handling(
    float Grip,
    float SpringRate,
    float RearDrive,
    float PowerSlide,
    float WidestSlide,
    float Cornering
)
{
    private static readonly Handling standard = new(
        Grip: 1.35f,
        SpringRate: 10,
        RearDrive: 0.55f,
        PowerSlide: 0,
        WidestSlide: 14,
        Cornering: 0.6f
    );
    private static readonly Handling racing = new(
        Grip: 1.8f,
        SpringRate: 13,
        RearDrive: 0.55f,
        PowerSlide: 0,
        WidestSlide: 8,
        Cornering: 0.75f
    );
    private static readonly Handling drift = new(
        Grip: 1.4f,
        SpringRate: 11,
        RearDrive: 0.75f,
        PowerSlide: 0.42f,
        WidestSlide: 26,
        Cornering: 1
    );

    public static Handling Of(DrivingPreset preset) =>
        preset switch
        {
            DrivingPreset.Racing => racing,
            DrivingPreset.Drift => drift,
            _ => standard,
        };
}
