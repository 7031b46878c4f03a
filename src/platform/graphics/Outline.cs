namespace Forecourt.Platform.Graphics;

/// <summary>Draws a bright line round everything solid on its object and beneath it, while it is shown.</summary>
public sealed class Outline : Component
{
    public Outline() => Enabled = false;

    public Colour Colour { get; init; } = Colour.Hex(0xFFB020);

    public void Show() => Enabled = true;

    public void Hide() => Enabled = false;

    protected override void OnEnable() => Roster<Outline>.Members.Add(this);

    protected override void OnDisable() => Roster<Outline>.Members.Remove(this);
}
