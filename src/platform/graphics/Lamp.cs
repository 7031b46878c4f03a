namespace Forecourt.Platform.Graphics;

/// <summary>
/// A pool of light round its object that comes on at night. All lamps are baked into one map seen from above, so there
/// may be hundreds, but they must stand still, and they light everything near the ground within reach, walls or not.
/// </summary>
public sealed class Lamp : Component
{
    public Colour Colour { get; init; } = Colour.Hex(0xFFDDAA);
    public float Reach { get; init; } = 12;

    /// <summary>1 lights the ground beneath about half as brightly as the sun does.</summary>
    public float Strength { get; init; } = 1;

    protected override void OnEnable() => Roster<Lamp>.Members.Add(this);

    protected override void OnDisable() => Roster<Lamp>.Members.Remove(this);
}
