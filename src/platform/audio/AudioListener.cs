namespace Forecourt.Platform.Audio;

/// <summary>The player's ears: the master volume and pause, and the place from which distances are measured.</summary>
public sealed class AudioListener : Component
{
    public static float Volume
    {
        get => Shared.Volume;
        set => Shared.Volume = Maths.Clamp01(value);
    }

    /// <summary>Holds every source where it is, except those that ignore it.</summary>
    public static bool IsPaused
    {
        get => Shared.IsPaused;
        set => Shared.IsPaused = value;
    }

    /// <summary>Where the listener that was enabled last is. With none, nothing fades with distance.</summary>
    internal static Vector3? Position => Shared.Listeners is [.., var last] ? last.Owner.Position : null;

    private static State Shared => PerRun<State>.Value;

    protected override void OnEnable() => Shared.Listeners.Add(this);

    protected override void OnDisable() => Shared.Listeners.Remove(this);

    private sealed class State
    {
        public readonly List<AudioListener> Listeners = [];
        public float Volume = 1;
        public bool IsPaused;
    }
}
