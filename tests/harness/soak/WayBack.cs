using Game.World;
using QEX.ADS.Core;
using QEX.SceneManagement;

namespace Forecourt.Harness;

/// <summary>
/// A player who has lost the thread, and wants only to stand in the city again: waits, presses Escape, and takes
/// whichever way out the screen offers. Wherever that does not do it, the game has a dead end.
/// </summary>
public sealed class WayBack(TestGame game)
{
    private const int MostAttempts = 120;
    private const float LeastStride = 0.1f;

    private static readonly string[] waysOut = ["Continue", "BackToCity", "AuctionLeave"];

    private static bool IsCovered =>
        SceneLoaderBase.IsLoadingLevel() || QEX.ServiceFade.Instance is { Owner.Active: true };

    private static bool IsInCity => Stage.Current.Name == GamePlayManager.SceneName;

    /// <summary>Gets as far as the city with nothing over it but what the tutorial puts there.</summary>
    public void ToCity() =>
        Until(
            () => IsClear && (!game.Tutorial.IsCompleted || (!UserInterface.OwnsKeys && Clock.Scale == 1)),
            "the city"
        );

    /// <summary>Goes on until the player is on foot and has taken a step.</summary>
    public void ToFeet() => Until(() => IsClear && !game.Player.enterCar && CanWalk(), "the player's feet");

    private static bool IsClear =>
        IsInCity && !IsCovered && !AdsInterop.isFullscreenAdVisible && !QEX.PauseManager.IsPaused();

    private void Until(Func<bool> hasArrived, string goal)
    {
        for (int attempt = 0; !hasArrived(); attempt++)
        {
            if (attempt == MostAttempts)
            {
                string place = IsInCity ? $" at {game.Player.PlayerPosition}" : "";
                throw new TimeoutException($"No way back to {goal}{place}, at time scale {Clock.Scale}.");
            }
            TryWayOut();
            game.Pass(0.5f);
        }
    }

    private void TryWayOut()
    {
        if (Pointer.IsLocked)
            game.Press(Key.Tab);

        if (OfferedWayOut() is { } button)
            game.Click(button);
        else if (UserInterface.OwnsKeys || AdsInterop.isFullscreenAdVisible)
            game.Press(Key.Escape);
        else if (Stage.Current.Name == MenuManager.SceneName)
            game.Press(Key.Enter);
        else if (IsInCity && game.Ui.exitCar.CanBeClicked)
            game.Click(game.Ui.exitCar);
        else if (!IsInCity && !IsCovered)
            game.Press(Stage.Current.Name == GamePlayDragRacing.SceneName ? Key.Shift : Key.Escape);
    }

    private Button? OfferedWayOut() =>
        Stage
            .All<Button>()
            .Find(button => button.CanBeClicked && waysOut.Any(term => button.Caption?.PlainText == Terms.Text(term)));

    private bool CanWalk() =>
        !UserInterface.OwnsKeys && Clock.Scale == 1 && new[] { Key.S, Key.A, Key.D, Key.W }.Any(Moves);

    private bool Moves(Key key)
    {
        var start = game.Player.PlayerPosition;
        game.Hold(0.2f, key);
        game.Step();
        return Vector3.Distance(start, game.Player.PlayerPosition) > LeastStride;
    }
}
