using QEX;

namespace RateMePlugin;

/// <summary>One star of the row. A click lights it and all to its left.</summary>
public sealed class StarScript : PointerClickBase
{
    private const float DimAlpha = 100 / 255f;

    /// <summary>Whether this many stars are a good rating.</summary>
    public required bool positive;
    public required Image starImage;

    /// <summary>Raised with the star's flag and how far to the right it lies.</summary>
    public static event Action<bool, float>? OnStarClicked
    {
        add => PerRun<State>.Value.OnStarClicked += value;
        remove => PerRun<State>.Value.OnStarClicked -= value;
    }

    private float X => starImage.ScreenPosition.X;

    protected override void OnEnable()
    {
        Light(false);
        OnStarClicked += Follow;
    }

    protected override void OnDisable() => OnStarClicked -= Follow;

    protected override void Click(PointerEvent pointer) => PerRun<State>.Value.OnStarClicked?.Invoke(positive, X);

    private void Follow(bool isPositive, float x) => Light(X <= x);

    private void Light(bool on) => starImage.Colour = starImage.Colour.WithAlpha(on ? 1 : DimAlpha);

    private sealed class State
    {
        public Action<bool, float>? OnStarClicked;
    }
}
