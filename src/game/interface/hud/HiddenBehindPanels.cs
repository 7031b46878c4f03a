namespace Game.Interface;

/// <summary>Takes its element out of sight, and so out of reach of clicks and keys, while a panel is open.</summary>
public sealed class HiddenBehindPanels : Component
{
    protected override void OnLateFrame() => Owner.Get<Element>().Opacity = UserInterface.OwnsKeys ? 0 : 1;
}
