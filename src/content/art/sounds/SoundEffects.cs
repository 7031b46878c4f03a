/*
 * Builds short clips, each from a few glides, noises and rings timed from the clip's start. A
 * compose method fills the Track it is handed; for footsteps, Steps makes a set of clips for each
 * ground and passes a pitch factor along. Envelopes fall to exactly zero and each clip outlasts
 * its latest stroke, so a longer decay or a later start may need a longer clip too.
 */
namespace Forecourt.Content.Art.Sounds;

/// <summary>The sounds of the interface and of the player's body.</summary>
public static class SoundEffects
{
    /// <summary>
    /// Variants count from 1, so these four get pitch factors of 0.93, 0.98, 1.03 and 1.08. The
    /// variant is also the seed, which lets random strokes such as the blades of grass differ
    /// between them.
    /// </summary>
    private const int StepVariants = 4;

    public static AudioClip Click { get; } = Track.Clip("Button - Click", 0.07f, peak: 0.5f, ComposeClick);
    public static AudioClip Till { get; } = Track.Clip("Till", 1.4f, peak: 0.6f, ComposeTill);
    public static AudioClip Chime { get; } = Track.Clip("Chime", 1.3f, peak: 0.4f, ComposeChime);
    public static AudioClip Jump { get; } = Track.Clip("Jump", 0.32f, peak: 0.4f, ComposeJump);
    public static AudioClip Crouch { get; } = Track.Clip("Crouch", 0.38f, peak: 0.25f, ComposeCrouch);

    public static IReadOnlyList<AudioClip> AsphaltSteps { get; } = Steps("Asphalt", 0.2f, 0.35f, StepOnAsphalt);
    public static IReadOnlyList<AudioClip> GrassSteps { get; } = Steps("Grass", 0.26f, 0.25f, StepOnGrass);
    public static IReadOnlyList<AudioClip> MetalSteps { get; } = Steps("Metal", 0.3f, 0.38f, StepOnMetal);
    public static IReadOnlyList<AudioClip> LadderSteps { get; } = Steps("Ladder", 0.32f, 0.32f, StepOnRung);

    // No two footfalls are alike, so each variant gets a pitch of its own.
    private static AudioClip[] Steps(string ground, float seconds, float peak, Action<Track, float> compose) =>
        [
            .. Enumerable
                .Range(1, StepVariants)
                .Select(variant =>
                    Track.Clip(
                        $"Step - {ground} {variant}",
                        seconds,
                        peak,
                        track => compose(track, 0.88f + 0.05f * variant),
                        seed: variant
                    )
                ),
        ];

    private static void ComposeClick(Track track)
    {
        track.Glide(at: 0, from: 1150, to: 620, level: 1, Envelope.Struck(0.06f));
        track.Noise(at: 0, pitch: 3800, focus: 2, level: 0.5f, Envelope.Struck(0.012f));
    }

    /// <summary>
    /// The notes start at 0, 0.13 and 0.26 seconds and each lasts about 0.9, so they pile up into
    /// the full chord. The last ends at about 1.16 of the clip's 1.3 seconds.
    /// </summary>
    private static void ComposeChime(Track track)
    {
        // A major chord, a note at a time and upwards, like a question.
        foreach (var (step, pitch) in ((float[])[523, 659, 784]).Index())
            track.Ring(at: 0.13f * step, pitch, overtones: [2, 3], brightness: 0.3f, level: 1, Envelope.Struck(0.9f));
    }

    private static void ComposeTill(Track track)
    {
        // The key and the drawer, then the bell, then coins settling.
        track.Noise(at: 0, pitch: 1500, focus: 3, level: 1.2f, Envelope.Struck(0.05f));
        track.Glide(at: 0, from: 220, to: 120, level: 0.5f, Envelope.Struck(0.09f));
        track.Noise(at: 0.04f, pitch: 2600, focus: 2, level: 0.5f, new Envelope(0.03f, 0.08f));
        // The bell is the longest stroke: it starts at 0.1 and dies out at about 1.35, just inside
        // the clip's 1.4 seconds.
        track.Ring(at: 0.1f, pitch: 2093, [1.5f, 2.4f, 3.1f], brightness: 0.5f, level: 0.8f, Envelope.Struck(1.25f));
        for (int coin = 0; coin < 6; coin++)
        {
            // The random delay of up to 0.03 is less than the spacing of 0.045, so the coins keep
            // their order but lose their even beat.
            float at = 0.16f + 0.045f * coin + track.Random.Between(0, 0.03f);
            track.Ring(at, track.Random.Between(4200, 6200), [1.7f], 0.5f, level: 0.12f, Envelope.Struck(0.14f));
        }
    }

    private static void ComposeJump(Track track)
    {
        track.Glide(at: 0, from: 110, to: 190, level: 0.6f, Envelope.Struck(0.13f));
        track.Noise(at: 0, pitch: 1700, focus: 1, level: 0.6f, Envelope.Struck(0.07f));
        // The slow attack brings this noise to its fullest at 0.09 seconds, once the noise of the
        // push-off has faded, and it ends at 0.31 of the clip's 0.32.
        track.Noise(at: 0.02f, pitch: 750, focus: 1.5f, level: 1, new Envelope(0.07f, 0.22f));
    }

    private static void ComposeCrouch(Track track)
    {
        track.Noise(at: 0, pitch: 1900, focus: 1, level: 0.5f, new Envelope(0.06f, 0.18f));
        track.Noise(at: 0.08f, pitch: 800, focus: 1, level: 1, new Envelope(0.07f, 0.22f));
    }

    private static void StepOnAsphalt(Track track, float pitch)
    {
        Heel(track, pitch, level: 0.7f);
        track.Noise(at: 0, 1300 * pitch, focus: 1.4f, level: 1.3f, Envelope.Struck(0.06f));
        track.Noise(at: 0.055f, 2500 * pitch, focus: 1, level: 0.35f, new Envelope(0.012f, 0.11f));
    }

    private static void StepOnGrass(Track track, float pitch)
    {
        Heel(track, 0.75f * pitch, level: 0.3f);
        track.Noise(at: 0, 3000 * pitch, focus: 1, level: 0.35f, new Envelope(0.035f, 0.21f));
        // Each blade lasts only about 0.014 seconds and starts at random, so the crackle clusters
        // and thins out over the smoother rustle.
        for (int blade = 0; blade < 14; blade++)
            track.Noise(track.Random.Between(0.01f, 0.15f), 5200 * pitch, focus: 2, 0.12f, Envelope.Struck(0.012f));
    }

    private static void StepOnMetal(Track track, float pitch)
    {
        Heel(track, pitch, level: 0.7f);
        track.Noise(at: 0, 2200 * pitch, focus: 2, level: 0.8f, Envelope.Struck(0.04f));
        // These overtones are not whole multiples of the pitch, unlike the 2 and 3 of the chime,
        // so the step clangs more than it sings.
        track.Ring(at: 0, 240 * pitch, [1.6f, 2.7f, 4.3f, 6.9f], brightness: 0.8f, level: 0.6f, Envelope.Struck(0.29f));
    }

    private static void StepOnRung(Track track, float pitch)
    {
        track.Noise(at: 0, 1600 * pitch, focus: 2, level: 0.9f, Envelope.Struck(0.035f));
        track.Ring(at: 0, 520 * pitch, [2.76f, 5.4f], brightness: 0.55f, level: 0.7f, Envelope.Struck(0.31f));
    }

    /// <summary>
    /// Both ends scale with the pitch, so the drop stays 2.5 to 1. The first grass variant passes
    /// 0.75 * 0.93, which gives about 105 Hz down to 42.
    /// </summary>
    private static void Heel(Track track, float pitch, float level) =>
        track.Glide(at: 0, from: 150 * pitch, to: 60 * pitch, level, Envelope.Struck(0.09f));
}
