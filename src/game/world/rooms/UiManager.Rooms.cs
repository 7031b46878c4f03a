/*
 * Holds the rooms' panel, passing each read of it through Wired.
 */
namespace Game.Interface;

public sealed partial class UiManager
{
    public MultiplayerPanel mpPanel
    {
        get => Wired(field);
        set;
    }
}
