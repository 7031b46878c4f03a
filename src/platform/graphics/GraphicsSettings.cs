namespace Forecourt.Platform.Graphics;

/// <summary>What the player has asked of the 3D view. The interface is always drawn sharp.</summary>
public static class GraphicsSettings
{
    /// <summary>The share of a phone's dense screen that is as sharp as a monitor's own pixels.</summary>
    public const float NativeResolution = 0.75f;

    public static Quality Quality
    {
        get => PerRun<State>.Value.Quality;
        set => PerRun<State>.Value.Quality = value;
    }

    /// <summary>The share of the full resolution. Above <see cref="NativeResolution"/> the view is supersampled.</summary>
    public static float Resolution
    {
        get => PerRun<State>.Value.Resolution;
        set => PerRun<State>.Value.Resolution = Math.Clamp(value, 0.25f, 1);
    }

    private sealed class State
    {
        public Quality Quality = Quality.Medium;
        public float Resolution = NativeResolution;
    }
}
