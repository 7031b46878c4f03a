/*
 * Gives access to the service widgets, whose getters pass the stored value through Wired on each
 * read.
 */
namespace Game.Interface;

public sealed partial class UiManager
{
    public Button serviceOpenDialog
    {
        get => Wired(field);
        set;
    }

    public SceneObject repairPanel
    {
        get => Wired(field);
        set;
    }

    public Label repairPrice
    {
        get => Wired(field);
        set;
    }
}
