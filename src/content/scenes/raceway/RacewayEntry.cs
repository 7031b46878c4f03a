/*
 * Connects the raceway to the rest of the game: Register ties scene and template names to their
 * builders, and AddTo puts the teleport at the gate.
 */
using Forecourt.Content.Screens;
using Game.World;

namespace Forecourt.Content.Scenes;

/// <summary>The way from the city to the drag race and the rooms.</summary>
internal static class RacewayEntry
{
    public static void Register(Application application)
    {
        application.Scenes.Add(GamePlayDragRacing.SceneName, DragScene.Build);
        application.Scenes.Add(RoomManager.SceneName, RoomsScene.Build);
        application.Resources.AddTemplate(RoomCar.TemplateName, RoomCar.Build);
    }

    public static void AddTo(GameParts game)
    {
        // The teleport comes first, because the panel is built with its priceMP.
        var zone = game.Root.Add(RacewayGate.Zone.Volume("Raceway gate")).Add(new MP_teleport());
        game.AfterTutorial.Add(zone.Owner);
        game.Ui.mpPanel = GatePanel.AddTo(game.Hud.Panels, zone.priceMP);
    }
}
