/*
 * Holds the purchase panel that PlayerManager fills, opens and closes for quests.
 */
namespace Game.Interface;

public sealed partial class UiManager
{
    public ItemPurchase purchasePanel
    {
        get => Wired(field);
        set;
    }
}
