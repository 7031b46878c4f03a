/*
 * Gives ContainerSystem access to the port's controls, read through Wired.
 */
namespace Game.Interface;

public sealed partial class UiManager
{
    public UI_Containers containerPanels
    {
        get => Wired(field);
        set;
    }
}
