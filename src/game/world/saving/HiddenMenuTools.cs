/*
 * Adds a button to the developer menu's utilities that empties the save store at once, without
 * asking first.
 */
using QEX;

namespace Game.World;

/// <summary>The save's button in the developer menu.</summary>
public static class HiddenMenuTools
{
    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    public static void AddUtilityToHiddenMenu(Element parent) =>
        CanvasConstructor.AddButton(parent, "Delete save", DeleteSave);

    public static void DeleteSave() => SaveStore.DeleteAll();
}
