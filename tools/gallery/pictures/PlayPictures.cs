/*
 * Takes the menu, the play screen and the office's board. The play screen is led through one
 * continuous game, first on foot, then at the wheel, then on foot at nightfall, so every step
 * relies on the state before it. Panels opened by a key go through a helper that closes them
 * again, which leaves the screen free for the next.
 */
using Game.Scripts.Destinations;
using Game.World;

namespace Forecourt.Gallery;

/// <summary>The menu, and the play screen in each of its states.</summary>
public static class PlayPictures
{
    [Pictures("menu")]
    public static void Menu(Shoot shoot)
    {
        using var game = new TestGame(new RunOptions { Prepare = () => SaveStore.Save(SaveKeys.SystemId, "gallery") });
        game.PassUntilIn(MenuManager.SceneName);
        game.Pass(1);
        shoot.Take();

        game.Click("New game");
        shoot.Take("new-game");
    }

    [Pictures("play")]
    public static void Play(Shoot shoot)
    {
        using var game = TestGame.InCity(money: 12_840, minute: 10 * 60 + 40);
        var car = game.GiveCar();
        game.Approach(car.Owner.Position + Vector3.Up * 0.7f, car.Owner.Forward - car.Owner.Right, distance: 3.6f);
        shoot.Take("on-foot");
        TakePanel(shoot, game, Key.T, "tow");
        // Escape both opens the pause here and, inside the helper, closes it.
        TakePanel(shoot, game, Key.Escape, "pause");

        var patch = Stage.All<InteractSystem>()[0].Owner;
        game.Approach(patch.Position + Vector3.Up * 0.9f, patch.Forward, distance: 3.6f);
        TakePanel(shoot, game, Key.E, "rust-offer");
        // The helper has already closed the offer, so the work is started directly, and the long
        // pass lets the clearing get under way.
        patch.Get<InteractSystem>().Interact();
        game.Pass(6);
        shoot.Take("rust-clearing");

        game.GetInto(car);
        // The player has a driver to hand over only after getting into the car.
        WayPointManager.instance.SetDriver(game.Player.GetDriver());
        DestinationsManager.Instance.SetDestination(WayPointManager.instance.Repair.Owner.Add(new Destination()));
        game.Pass(3);
        shoot.Take("driving");

        Terms.Language = TermLanguage.Russian;
        // Leaves the car, since the rest is seen on foot.
        game.Press(Key.E);
        game.DayClock.currentTime = DayNightCycle.Nightfall - 1;
        Stage.All<PathHelper>()[0].Activate();
        game.LookAt(game.Player.PlayerPosition + Vector3.Right * 12);
        game.Pass(2);
        shoot.Take("night-russian");
    }

    [Pictures("office-board")]
    public static void OfficeBoard(Shoot shoot)
    {
        using var game = TestGame.InCity(money: 160_000, minute: 11 * 60);
        game.OpenUpgradeBoard();
        game.Pass(0.6f);
        shoot.Take("rust-first");
    }

    /// <summary>
    /// Waits 0.6 after opening and again after closing, so the panel is fully shown in its own
    /// picture and gone from the next. It suits only panels that Escape closes.
    /// </summary>
    private static void TakePanel(Shoot shoot, TestGame game, Key opener, string name)
    {
        game.Press(opener);
        game.Pass(0.6f);
        shoot.Take(name);
        game.Press(Key.Escape);
        game.Pass(0.6f);
    }
}
