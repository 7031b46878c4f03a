/*
 * Sells the office's upgrades in list order and remembers them between sessions. OpenPurchasePanel
 * sets up the buttons, PurchaseOffice takes the money, saves a key and raises the building, and
 * OnWake shows again what was bought earlier. The key is nameSave plus the index in upgrades, so
 * reordering that list would reassign past purchases.
 */
namespace Game.Economy;

/// <summary>The office's upgrades, which are bought one after another once the rust has been cleared away.</summary>
public sealed class OfficeManager : Component
{
    private const int FirstReportedPrice = 50_000;
    private const int LaterReportedPrice = 100_000;
    private const float FoundationShare = 0.02f;
    private const float BuildingSeconds = 1.6f;

    public required IReadOnlyList<UpgradesOffice> upgrades;
    public required IReadOnlyList<SceneObject> rustsOnZone;
    public required SceneObject rustNotif;
    public string nameSave = "upgrades_";

    public void OpenPurchasePanel()
    {
        rustNotif.Active = rustsOnZone.Any(patch => patch.Active);
        bool isWithinReach = !rustNotif.Active;
        foreach (var (id, upgrade) in upgrades.Index())
        {
            upgrade.BuiltMark.Active = IsBought(id);
            upgrade.but.Owner.Active = !IsBought(id);
            upgrade.textFalse.Active = upgrade.but.Interactable = isWithinReach && !IsBought(id);
            // Only the first upgrade not yet bought stays within reach: with 0 bought, 1 can be
            // clicked and 2 cannot.
            isWithinReach &= IsBought(id);
        }
    }

    public void PurchaseOffice(int id)
    {
        if (IsBought(id))
            return;

        var (wallet, upgrade) = (MoneySystem.instance, upgrades[id]);
        if (!wallet.CanPurchaseOrWarn(upgrade.price))
            return;

        wallet.PurchaseItem(upgrade.price);
        SaveSystem.instance.SaveParam(nameSave + id, "true");
        wallet.ReportSpending("BuyOffice", "", "cash", upgrade.price);
        Raise(upgrade);
        OpenPurchasePanel();
        AnalyticsManager.SentBuyOfficeEvent(id == 0 ? FirstReportedPrice : LaterReportedPrice);
    }

    protected override void OnWake()
    {
        foreach (var (id, upgrade) in upgrades.Index())
            upgrade.go.Active |= IsBought(id);
    }

    private static void Raise(UpgradesOffice upgrade)
    {
        var building = upgrade.go;
        building.Active = true;
        // Must precede the shrinking, so that the walls are measured at full size and not at a
        // fiftieth of their height.
        upgrade.Bays.MakeRoomFor(building);
        building.LocalScale = Vector3.One with { Y = FoundationShare };
        building.ScaleTo(Vector3.One, BuildingSeconds);
    }

    /// <summary>
    /// The key's presence alone counts, whatever value is stored.
    /// </summary>
    private bool IsBought(int id) => SaveStore.Has(nameSave + id);
}
