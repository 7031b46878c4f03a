namespace Ambler.PlayerStats;

/// <summary>Shows its element only while a stat's bar is short of full.</summary>
public sealed class StatBar(Image fill) : Component
{
    protected override void OnLateFrame() => Owner.Get<Element>().Opacity = fill.Fill < 1 ? 1 : 0;
}
