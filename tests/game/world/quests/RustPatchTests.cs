/*
 * Follows a paid rust job from payment through two reloads to its end, and the refusal when money
 * is short, with both tests paying through PayForFirstPatch.
 */
using Game.World;

namespace Forecourt.Tests.Game.World;

public sealed class RustPatchTests
{
    [Fact]
    public void A_paid_job_runs_on_across_a_restart_and_stays_done()
    {
        using var game = TestGame.InCity(money: 1000);
        PayForFirstPatch(game);
        Assert.Equal(700, game.Wallet.currentMoney);
        Assert.False(game.Ui.purchasePanel.interact.IsVisible);
        game.Pass(5);

        game.Reload();

        // Fetched anew, because the reload has replaced the scene's objects.
        var quest = Quests()[0];
        // Five of about twenty seconds were spent before the reload, so some fifteen must be left.
        Assert.InRange(quest.timerEvent_, 13, 15.1f);
        game.PassUntil(() => quest.completed, seconds: 16);

        game.Reload();

        // The finished job 0 is gone from the scene for good.
        Assert.Equal([1, 2], Quests().Select(left => left.indexQuest));
    }

    [Fact]
    public void A_job_that_cannot_be_paid_says_so_for_a_moment()
    {
        // One short of the price of 300.
        using var game = TestGame.InCity(money: 299);

        PayForFirstPatch(game);

        Assert.True(game.Shows("Not enough money"));
        Assert.Equal((299, false), (game.Wallet.currentMoney, Quests()[0].inProgress));
        game.PassUntil(() => !game.Shows("Not enough money"), seconds: 4);
    }

    private static List<InteractSystem> Quests() => Stage.All<InteractSystem>();

    private static void PayForFirstPatch(TestGame game)
    {
        var patch = Quests()[0].Owner;
        game.Approach(patch.Position + Vector3.Up, patch.Forward, distance: 3.2f);
        // The outline shows that the patch is the player's subject, without which E would do
        // nothing to it.
        Assert.True(patch.Get<Outline>().Enabled);
        game.Press(Key.E);
        game.Step();
        game.CheckTextsFit();
        game.Press(Key.E);
        game.Step(2);
    }
}
