/*
 * Builds the tree of lights and lets the race drive it through two events. Build makes a green
 * pair at the bottom and three amber pairs above it, keeps their materials, and captures them in
 * handlers for Counted and Started. The handlers change only those materials and play a beep, so
 * nothing here runs per frame. Build has to be called before the race starts counting, or the
 * first lights are missed.
 */
using Forecourt.Content.Art.City;
using Forecourt.Content.Art.Sounds;
using Game.World;

namespace Forecourt.Content.Scenes;

/// <summary>The tree between the lanes: an amber pair and a beep for each second of the countdown, then green.</summary>
internal static class StartLights
{
    /// <summary>
    /// The green pair is level 0 and the ambers are levels 1 to 3, so the bulbs hang at heights
    /// 1.15, 1.57, 1.99 and 2.41.
    /// </summary>
    private const int Ambers = 3;
    private const float Lowest = 1.15f;
    private const float Pitch = 0.42f;

    private static readonly AudioClip countBeep = Beep("Race - Count", 520, 0.25f);
    /// <summary>
    /// Twice the frequency of the count, an octave higher, and longer, so the start stands out by
    /// ear.
    /// </summary>
    private static readonly AudioClip startBeep = Beep("Race - Start", 1040, 0.7f);
    private static readonly Lazy<Mesh> mast = new(() => Mesh.Build(AddMast));
    /// <summary>
    /// The four pairs share this mesh, built on first use; only their materials differ.
    /// </summary>
    private static readonly Lazy<Mesh> bulbs = new(() => Mesh.Build(AddBulbs));

    public static SceneObject Build(GamePlayDragRacing race)
    {
        var tree = new SceneObject("Start lights").With(new MeshView(mast.Value) { Shadow = Shadow.Fixed });
        var horn = tree.Add(new AudioSource());
        var green = AddPair(tree, level: 0, Theme.Money);
        Material[] ambers = [.. Enumerable.Range(1, Ambers).Select(level => AddPair(tree, level, Theme.Accent))];

        race.Counted += secondsLeft =>
        {
            // The count lights the ambers downwards: 2, 1 and 0 seconds left give the top, middle
            // and bottom pair. Anything above 2 is held to the top one. Lit pairs stay lit until
            // the start.
            Light(ambers[Math.Min(secondsLeft, Ambers - 1)], Theme.Accent, on: true);
            horn.PlayOnce(countBeep);
        };
        race.Started += () =>
        {
            Array.ForEach(ambers, amber => Light(amber, Theme.Accent, on: false));
            Light(green, Theme.Money, on: true);
            horn.PlayOnce(startBeep);
        };
        return tree;
    }

    /// <summary>
    /// Returns the pair's own material, which is the handle for switching it later without touching
    /// the other pairs.
    /// </summary>
    private static Material AddPair(SceneObject tree, int level, Colour colour)
    {
        var glass = new Material();
        Light(glass, colour, on: false);
        tree.Add("Bulbs").At(0, Lowest + level * Pitch, 0).Add(new MeshView(bulbs.Value, glass));
        return glass;
    }

    private static void Light(Material glass, Colour colour, bool on) =>
        (glass.Colour, glass.Glow) = on ? (colour, 1) : (colour.Shaded(0.3f), 0);

    private static void AddBulbs(MeshBuilder mesh) =>
        mesh.BothSides(() =>
            mesh.Ellipsoid(new Vector3(0.22f, 0, 0.1f), new Vector3(0.17f, 0.17f, 0.12f), Finish.Gloss(0xFFFFFF), 12)
        );

    private static void AddMast(MeshBuilder mesh)
    {
        mesh.Turned(Palette.Amber, 10, (0.34f, 0), (0.3f, 0.16f), (0, 0.2f));
        mesh.Post(Vector3.Zero, Lowest, 0.07f, Palette.Steel, 8);
        // Centred at 1.15 + 3 * 0.42 / 2 = 1.78, midway between the lowest and the highest bulbs.
        mesh.RoundedBox(
            Vector3.Up * (Lowest + Ambers * Pitch / 2),
            new Vector3(0.92f, (Ambers + 1.3f) * Pitch, 0.22f),
            0.07f,
            Finish.Gloss(0x14181F)
        );
    }

    private static AudioClip Beep(string name, float pitch, float seconds) =>
        Track.Clip(
            name,
            seconds,
            peak: 0.5f,
            track => track.Tone(at: 0, pitch, level: 1, new Envelope(0.01f, seconds - 0.02f))
        );
}
