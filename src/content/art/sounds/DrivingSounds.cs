/*
 * Composes two loops out of many short strokes on a Track, varied at random so that they do not
 * sound mechanical. The cylinders array stands above Engine because static initialisers run in
 * textual order and ComposeEngine reads it.
 */
namespace Forecourt.Content.Art.Sounds;

/// <summary>The loops that a moving car is heard by.</summary>
public static class DrivingSounds
{
    private const float EngineSeconds = 1;

    // Four cylinders fire twice in a turn. No two are quite alike, and that unevenness is the growl.
    private const float FiringRate = VehicleSound.ClipRevs / 60 * 2;
    private static readonly float[] cylinders = [1, 0.62f, 0.9f, 0.74f];

    public static AudioClip Engine { get; } = Track.Clip("Engine", EngineSeconds, peak: 0.4f, ComposeEngine);
    public static AudioClip TyreSqueal { get; } = Track.Clip("TyreSqueal", 1.5f, peak: 0.2f, ComposeSqueal);

    private static void ComposeEngine(Track track)
    {
        for (int firing = 0; firing < FiringRate * EngineSeconds; firing++)
        {
            // Each firing comes late by up to 4% of the gap between firings, which roughens the
            // beat but keeps the order.
            float at = (firing + track.Random.Between(0, 0.04f)) / FiringRate;
            float level = cylinders[firing % cylinders.Length] * track.Random.Between(0.88f, 1);
            track.Ring(at, 115, [2.1f, 3.3f, 5.2f], brightness: 0.62f, level, new Envelope(0.001f, 0.035f));
            track.Noise(at, 900, focus: 1.2f, level * 0.5f, Envelope.Struck(0.008f));
        }
    }

    private static void ComposeSqueal(Track track)
    {
        var swell = new Envelope(0.08f, 0.3f);
        for (int chirp = 0; chirp < 30; chirp++)
        {
            // A chirp lasts 0.38 seconds and a new one starts every 0.05, so up to eight overlap
            // and blend into one squeal. Thirty starts span the 1.5 seconds of the clip.
            float at = chirp * 0.05f;
            float pitch = track.Random.Between(820, 900);
            track.Glide(at, pitch, pitch * 0.96f, level: 0.25f, swell);
            track.Noise(at, pitch * 2, focus: 9, level: 0.2f, swell);
        }
    }
}
