/*
 * Builds the office's upgrade panel and joins it to the buildings it sells. AddTo first finds the
 * rust patches already beneath the root, then makes one upgrade per offer, each filling the shared
 * column with its card, and hands the lot to an OfficeManager. Only then is the panel built round
 * that column and tied to an aerial camera. The panel is reached from the board, and the manager
 * is also called when a patch's timer ends.
 */
using Forecourt.Content.Art.City;
using Forecourt.Content.Plan;
using Forecourt.Content.Screens;
using Game.Economy;
using Game.Interface;
using Game.World;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Scenes;

/// <summary>
/// The board in the office at which the shop is named and built up. While its panel is open the forecourt is seen from
/// the air, so that the player watches both happen.
/// </summary>
internal static class OfficeUpgrades
{
    /// <summary>
    /// An offer's place in this list is its id, which also picks its entry in the buildings, the
    /// plots and the sale zones, so reordering the data or adding to it means changing those to
    /// match.
    /// </summary>
    private static readonly Offer[] offers = DataFiles.Read<Offer[]>("office-upgrades.json");
    private static readonly Scenery[] buildings = [OfficeScenery.Canopy, OfficeScenery.Showroom];

    public static void AddTo(GameParts game)
    {
        var rows = Column();
        var patches = game.Root.AllBeneath<InteractSystem>();
        var office = game.Managers.Add(
            new OfficeManager
            {
                upgrades = [.. offers.Select((offer, id) => AddUpgrade(game, rows, offer, id))],
                rustsOnZone = patches.ConvertAll(patch => patch.Owner),
                rustNotif = OfficePanel.RustNotice().As(out var rustNotice).Owner,
            }
        );
        // Each turn of the loop has its own id, so each button goes on buying its own upgrade
        // after the loop ends.
        foreach (var (id, upgrade) in office.upgrades.Index())
            upgrade.but.Clicked += () => office.PurchaseOffice(id);
        // Added to the handler that the patch already has, not put in its place: the patch still
        // hides itself first.
        patches.ForEach(patch => patch.EndTimer += office.OpenPurchasePanel);

        var root = game.Hud.Panels.Add(
            OfficePanel.Build(out var shopName, rustNotice, rows).With(new Companion(AddAerialCamera(game.Root)))
        );
        ShopSign.AddTo(game, shopName);

        var board = game.Root.Add(OfficePlan.UpgradeBoard.Target("Upgrade board"));
        var open = game.Hud.AddAction(Icons.Shop, Term("ManageOffice"));
        game.Player.Offer(open, seen => seen.Owner == board);
        open.Clicked += office.OpenPurchasePanel;
        open.Clicked += () => root.Owner.Active = true;
    }

    private static UpgradesOffice AddUpgrade(GameParts game, Element rows, Offer offer, int id)
    {
        var plot = game.Root.Add(BuildingPlots.All[id].Build());
        // The plot starts active and the building inactive, so the site begins unbuilt.
        var building = game
            .Root.Add(new SceneObject(offer.Name) { Active = false })
            .With(new OfficeNode { offObj = plot });
        building.Add(buildings[id].Build());
        // A fleet without this sale zone leaves the building with no companion.
        if ((id == 0 ? game.Fleet.sellZona1 : game.Fleet.sellZona2) is { } saleZone)
            building.Add(new Companion(saleZone));

        rows.Add(OfficePanel.UpgradeCard(offer.Name, offer.Price, out var buy, out var next, out var built));
        // The first sale zone belongs to no upgrade, hence the shift by one: offer 0 takes zone 1.
        // Its row of bays starts from the last place of that zone.
        var bays = new ParkingRow(
            OfficePlan.SaleZones[id + 1].Places[^1].Foot,
            SaleZone.PlaceWidth,
            SaleZone.PlaceCount
        );
        return new UpgradesOffice(building, buy, next.Owner, built.Owner, bays, offer.Price);
    }

    private static SceneObject AddAerialCamera(SceneObject world) =>
        world
            .Add(new SceneObject("Forecourt camera") { Active = false }.At(OfficePlan.AerialView))
            .With(new Camera { Priority = 1 });

    private sealed record Offer(string Name, int Price);
}
