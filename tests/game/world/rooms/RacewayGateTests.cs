/*
 * Drives a player with a set amount of money into the gate and checks which panel buttons can be
 * clicked, what a purchase costs and that a closed panel stays closed.
 */
namespace Forecourt.Tests.Game.World;

public sealed class RacewayGateTests
{
    [Theory]
    [InlineData(999, false, false)]
    [InlineData(149_999, true, false)]
    [InlineData(150_000, true, true)]
    public void The_gate_opens_only_the_doors_that_the_player_can_pay_for(int money, bool mayRace, bool mayBuy)
    {
        using var game = TestGame.InCity(money);
        game.DriveIntoGate();
        var panel = game.Ui.mpPanel;
        Assert.Equal((mayRace, mayBuy), (panel.openDragRacingScene.CanBeClicked, panel.buySetaInMP.CanBeClicked));

        // Clicked before the purchase, so no level may start loading.
        panel.openMPScene.Click();
        panel.buySetaInMP.Click();
        // The second click must charge nothing: from 150,000 the first leaves 0, which the last
        // check expects.
        panel.buySetaInMP.Click();
        game.Step();

        Assert.False(QEX.SceneLoader.IsLoadingLevel());
        Assert.Equal((mayBuy ? 0 : money, mayBuy), (game.Wallet.currentMoney, panel.openMPScene.CanBeClicked));

        // Driving on through the zone does not bring the panel back.
        game.Press(Key.Escape);
        game.Hold(1.5f, Key.W);
        Assert.False(panel.panelMP.Active);
    }
}
