/*
 * Assembles the tutorial: the screen and guide, the lessons with their numbered cards, a closing
 * step, and last the sequencer that runs them. It reads objects other features have already put in
 * the game, among them the deal notice, the path helper, the repair master and the sequencer
 * itself, so those must exist first.
 */
using Forecourt.Content.Screens;
using Game.Economy;
using Game.Scripts.Tutorials;
using Game.World;

namespace Forecourt.Content.Scenes;

/// <summary>Gives the sequencer its steps, and all that shows them. It points at the other features, so it comes last.</summary>
internal static class Tutorial
{
    public static void AddTo(GameParts game)
    {
        var root = game.Root.Add("Tutorial");
        var screen = new TutorialScreen(game.Hud);
        screen.KeepBelowCards(game.Ui.dealNotice.Notice.Get<Element>());
        root.Add(
            new TutorialGuide
            {
                _finger = screen.Finger,
                _background = screen.Dimmer,
                GroundMarkers = game.Root.AllBeneath<PathHelper>().Single(),
            }
        );

        // Cards count from 1 to the number of lessons; the finish step is added later, so it has
        // no card and is not counted.
        var lessons = new Lessons(game, root).InOrder();
        foreach (var (index, (icon, title, step)) in lessons.Index())
            step._tooltip = screen.AddCard(icon, title, index + 1, lessons.Length);

        var finish = new FinishTutorial
        {
            _complitedPanel = TutorialCompletedPanel.AddTo(game.Hud),
            NextCall = game.Root.AllBeneath<CarRepairMaster>().Single().Owner,
        };
        TutorialStep[] steps = [.. lessons.Select(lesson => lesson.Step), finish];
        foreach (var step in steps)
            root.Add(step.GetType().Name).Add(step);

        var sequencer = game.Managers.Get<TutorialUI>();
        sequencer.tutorialVariants = [root.Add(new TutorialInfo { _steps = steps })];
        // Single throws unless exactly one step is of this type or derived from it.
        sequencer._enterCarTutorial = steps.OfType<EnterCarTutorial>().Single();
        sequencer._tooltipsRoot = screen.Tooltips.Owner;
        sequencer._buttonsToDisableOnStart = [.. game.Hud.Actions.Except([game.Ui.dialog, game.Ui.enterCar])];
        sequencer.listObjectToHideWhileTutorialNotPassed = game.AfterTutorial;
    }
}
