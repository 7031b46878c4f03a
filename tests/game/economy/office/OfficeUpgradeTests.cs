/*
 * Checks the office upgrade board: when upgrades can be bought, what they cost, and what happens
 * to the sale zones and to cars standing where they rise. `AtBoard` writes the cleared rust
 * patches to the save before the game starts and then opens the board. `Upgrades` looks the list
 * up afresh on each use, so it also holds after a reload.
 */
using Forecourt.Content.Plan;
using Game.Economy;

namespace Forecourt.Tests.Game.Economy;

public sealed class OfficeUpgradeTests
{
    private static IReadOnlyList<UpgradesOffice> Upgrades => Stage.All<OfficeManager>().Single().upgrades;

    [Fact]
    public void Nothing_can_be_built_while_a_patch_of_rust_is_left()
    {
        // With 200,000 in hand, money cannot be what blocks the buttons.
        using var game = AtBoard(money: 200_000, patchesCleared: 2);

        Assert.True(game.Shows("rusty scrap"));
        Assert.DoesNotContain(Upgrades, upgrade => upgrade.but.Interactable);
        game.CheckTextsFit();
    }

    [Fact]
    public void An_upgrade_is_bought_once_and_opens_its_zone_even_if_the_game_is_closed_as_it_rises()
    {
        using var game = AtBoard(money: 149_999, patchesCleared: 3);
        // The second upgrade is closed until the first is bought, even though 149,999 would cover
        // its price.
        Assert.Equal([true, false], Upgrades.Select(upgrade => upgrade.but.Interactable));

        // The spot is remembered so that the second click lands where the button was, whatever the
        // first click did to it. It must neither charge again nor complain about money.
        var build = Upgrades[0].but.ScreenRect.Centre;
        game.ClickAt(build);
        game.ClickAt(build);
        Assert.False(game.Shows("Not enough money"));
        game.Click(Upgrades[1].but);
        Assert.True(game.Shows("Not enough money"));
        game.CheckTextsFit();
        game.Reload();

        var inside = game.GiveCar(OfficePlan.SaleZones[1].Middle);
        game.GiveCar(OfficePlan.SaleZones[2].Middle);
        // One charge of 50,000 leaves 99,999, which falls just short of the second upgrade.
        Assert.Equal(99_999, game.Wallet.currentMoney);
        Assert.Equal([true, false], Upgrades.Select(upgrade => upgrade.go.InPlay));
        Assert.False(Upgrades[0].go.Get<OfficeNode>().offObj.InPlay);
        // Zone 2 is not built, so its car is left out. Repeated entries of the same car are
        // ignored.
        Assert.Equal([inside], SellManager.instance.GetCarsForSale().Distinct());
    }

    [Fact]
    public void A_car_left_where_a_wall_rises_is_parked_inside_and_one_that_is_clear_of_it_stays()
    {
        using var game = AtBoard(money: 150_000, patchesCleared: 3);
        var hall = OfficePlan.SaleZones[2];
        var inWall = game.GiveCar(hall.Middle.ToWorld(new Pose(0, 0, -6.5f)));
        // This car takes place 3 and must stay there, while the one in the wall's way is moved to
        // place 2.
        var inBay = game.GiveCar(hall.Places[3].Foot);

        game.Click(Upgrades[0].but);
        game.Click(Upgrades[1].but);
        game.Pass(2);

        Assert.InRange(Vector3.Distance(inWall.Owner.Position, hall.Places[2].Foot.Position), 0, 0.3f);
        Assert.InRange(Vector3.Distance(inBay.Owner.Position, hall.Places[3].Foot.Position), 0, 0.3f);
    }

    private static TestGame AtBoard(int money, int patchesCleared)
    {
        var game = TestGame.InCity(money, options: new RunOptions { Prepare = ClearPatches });
        game.OpenUpgradeBoard();
        return game;

        void ClearPatches()
        {
            for (int patch = 0; patch < patchesCleared; patch++)
                SaveStore.Save($"Quests_{patch}", 0f);
        }
    }
}
