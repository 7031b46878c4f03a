/*
 * Holds the driver's folding map, which must be set before it is read.
 */
namespace Game.Interface;

public sealed partial class UiManager
{
    public OpenClouseCarMap CarMap
    {
        get => Wired(field);
        set;
    }
}
