using Forecourt.Content.Screens;

namespace Forecourt.Content.Scenes;

/// <summary>Gives the game its prompt for a rating.</summary>
internal static class RatePrompt
{
    public static void AddTo(GameParts game) =>
        game.Ui._rateUsController = game.Managers.Add(RatePanel.AddTo(game.Hud));
}
