/*
 * Lays a run of evenly spaced strokes, each a wavering tone under two noises, into one short clip.
 */
namespace Forecourt.Content.Art.Sounds;

/// <summary>What the mechanic is heard by.</summary>
public static class WorkshopSounds
{
    private const float Seconds = 1.2f;
    private const int Strokes = 24;

    public static AudioClip Grinder { get; } = Track.Clip("Grinder", Seconds, peak: 0.14f, ComposeGrinder);

    private static void ComposeGrinder(Track track)
    {
        var swell = new Envelope(0.03f, 0.12f);
        for (int stroke = 0; stroke < Strokes; stroke++)
        {
            // Strokes fall 0.05 s apart (1.2 / 24), the last at 1.15 s; whatever sounds past 1.2 s
            // wraps round.
            float at = stroke * Seconds / Strokes;
            track.Tone(at, track.Random.Between(610, 640), level: 0.12f, swell);
            track.Noise(at, track.Random.Between(2400, 3600), focus: 3, level: 0.4f, swell);
            track.Noise(at, 6000, focus: 1, track.Random.Between(0, 0.6f), Envelope.Struck(0.006f));
        }
    }
}
