/*
 * Writes the theme onto a Track, bar by bar, from two text tables: the chords and the tune.
 * Compose lays down piano and tune, echoes them, and only then adds bass and brushes, which so
 * stay dry. TimeOf turns a bar and quaver into seconds and PitchOf turns a note's name into hertz,
 * so swing and tuning are each applied in one place. The tables must stand above Theme, since
 * static initialisers run in textual order.
 */
namespace Forecourt.Content.Art.Sounds;

/// <summary>The theme: sixteen easy bars for electric piano, bass, brushes and vibraphone.</summary>
public static class Music
{
    private const float Beat = 60f / 84;
    private const float Bar = 4 * Beat;
    /// <summary>
    /// The tune needs a line for each of these bars, while the eight lines of chords are gone
    /// through twice.
    /// </summary>
    private const int Bars = 16;

    // The second quaver of a beat comes this far into it.
    private const float Swing = 0.58f;

    // Each is the bass note and then the piano's.
    private static readonly string[] chords =
    [
        "F2 A3 C4 E4 G4",
        "E2 G3 B3 D4 G4",
        "D2 F3 A3 C4 E4",
        "C2 G3 B3 D4 E4",
        "F2 A3 C4 E4 G4",
        "A2 G3 B3 C4 E4",
        "D2 F3 A3 C4 E4",
        "G2 F3 A3 B3 E4",
    ];

    // A bar to a line, in quavers; a dot is a rest.
    private static readonly string[] tune =
    [
        ".  .  A4 C5 E5 .  .  . ",
        "D5 .  .  B4 .  .  .  . ",
        ".  .  F4 A4 C5 .  E5 . ",
        "D5 .  .  G4 .  .  .  . ",
        ".  .  A4 C5 E5 .  G5 . ",
        "E5 .  .  C5 .  .  B4 . ",
        "A4 .  .  .  .  .  C5 A4",
        "B4 .  .  .  .  .  .  . ",
        ".  .  .  .  .  .  E5 G5",
        ".  .  D5 .  .  .  .  . ",
        ".  .  .  .  .  .  C5 E5",
        ".  .  B4 .  G4 .  .  . ",
        "A4 .  C5 .  G5 .  E5 . ",
        ".  .  .  .  C5 B4 A4 . ",
        "F4 .  .  A4 .  .  E5 . ",
        "D5 .  .  .  .  .  .  . ",
    ];

    public static AudioClip Theme { get; } = Track.Clip("Theme", Bars * Bar, peak: 0.7f, Compose);

    private static void Compose(Track track)
    {
        for (int bar = 0; bar < Bars; bar++)
        {
            PlayPiano(track, bar, Chord(bar)[1..]);
            PlayTune(track, bar);
        }
        track.Echo(delay: 0.75f * Beat, level: 0.22f);
        track.Echo(delay: 0.083f, level: 0.15f);

        for (int bar = 0; bar < Bars; bar++)
        {
            PlayBass(track, bar, Chord(bar)[0]);
            PlayBrushes(track, bar);
        }
    }

    private static void PlayPiano(Track track, int bar, float[] pitches)
    {
        // Each finger lands 0.014 seconds after the one before, so a chord of four notes is spread
        // over 0.042.
        const float Strum = 0.014f;
        for (int finger = 0; finger < pitches.Length; finger++)
        {
            Strike(TimeOf(bar, quaver: 0) + finger * Strum, pitches[finger], level: 0.2f, decay: 4.5f);
            Strike(TimeOf(bar, quaver: 5) + finger * Strum, pitches[finger], level: 0.1f, decay: 1.8f);
        }

        void Strike(float at, float pitch, float level, float decay) =>
            track.Ring(at, pitch, [2, 3], 0.3f, level * track.Random.Between(0.85f, 1), new Envelope(0.008f, decay));
    }

    private static void PlayTune(Track track, int bar)
    {
        // An entry's index is its quaver, so a line needs all eight entries, rests included. The
        // spaces that pad the columns are dropped.
        string[] notes = tune[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (int quaver = 0; quaver < notes.Length; quaver++)
        {
            if (notes[quaver] != ".")
                track.Ring(TimeOf(bar, quaver), PitchOf(notes[quaver]), [4], 0.12f, 0.3f, new Envelope(0.005f, 2.6f));
        }
    }

    private static void PlayBass(Track track, int bar, float root)
    {
        const float Fifth = 1.5f;
        track.Ring(TimeOf(bar, quaver: 0), root, [2, 3], brightness: 0.4f, level: 0.42f, new Envelope(0.015f, 3));
        track.Ring(
            TimeOf(bar, quaver: 5),
            root * Fifth,
            [2],
            brightness: 0.4f,
            level: 0.28f,
            new Envelope(0.015f, 1.5f)
        );
    }

    private static void PlayBrushes(Track track, int bar)
    {
        for (int quaver = 0; quaver < 8; quaver++)
        {
            float at = TimeOf(bar, quaver);
            track.Noise(at, pitch: 6500, focus: 1.2f, level: quaver % 2 == 0 ? 0.025f : 0.015f, Envelope.Struck(0.07f));
            // Quavers 2 and 6 are the second and fourth beats, which get the longer, lower brush
            // stroke on top.
            if (quaver % 4 == 2)
                track.Noise(at, pitch: 2400, focus: 1, level: 0.09f, new Envelope(0.012f, 0.25f));
        }
    }

    private static float[] Chord(int bar) => [.. chords[bar % chords.Length].Split(' ').Select(PitchOf)];

    /// <summary>
    /// Whole-number division finds the beat, and an odd quaver adds the swing: quaver 3 falls at 1
    /// + 0.58 beats, about 1.13 seconds into its bar.
    /// </summary>
    private static float TimeOf(int bar, int quaver) => bar * Bar + (quaver / 2 + quaver % 2 * Swing) * Beat;

    /// <summary>The pitch of a white key such as "A4".</summary>
    private static float PitchOf(string note)
    {
        const string Octave = "C D EF G A B";
        // The blanks in Octave hold the places of the black keys, so an index counts semitones up
        // from C. C5 gives 0 - 9 + 12 = 3, or about 523 Hz. A note must be one white-key letter
        // and one octave digit.
        int semitonesAboveA4 = Octave.IndexOf(note[0]) - Octave.IndexOf('A') + 12 * (note[1] - '4');
        return 440 * MathF.Pow(2, semitonesAboveA4 / 12f);
    }
}
