/*
 * Sets up the tuning manager, the trigger volume that refers to it, the panel and a separate
 * camera rig. The panel comes before the camera, which takes its sheet, and drags on the panel's
 * backdrop then turn the camera.
 */
using Forecourt.Content.Plan;
using Forecourt.Content.Screens;
using Game.Economy;

namespace Forecourt.Content.Scenes;

/// <summary>The tuning bay, with its panel and the camera that shows the car beside it.</summary>
internal static class TuningBay
{
    private const float WallClearance = 1.4f;

    public static void AddTo(GameParts game)
    {
        var tuning = game.Managers.Add(new TuningManager { colorPicker = new ColourPicker() });
        var bay = WorkshopPlan.TuningBay.Volume("Tuning bay").With(new TuningTrigger { tuningManager = tuning });
        // Objects in this list are handed to the tutorial's sequencer, to be hidden until the
        // tutorial is passed.
        game.AfterTutorial.Add(game.Root.Add(bay));

        var panel = new TuningPanel(game.Ui, tuning);
        var rig = game.Root.Add(new SceneObject("Tuning camera") { Active = false });
        var camera = rig.Add(
            new TuningCamera
            {
                Camera = rig.Add(new Camera { Priority = 1 }),
                Room = WorkshopPlan.TuningHall.Grown(-WallClearance),
                Panel = panel.Sheet,
            }
        );
        panel.Backdrop.Dragged += camera.Turn;
        // The rig starts inactive and is tied to the panel's root by the companion.
        game.Hud.Panels.Add(panel.Root.With(new Companion(rig)));
    }
}
