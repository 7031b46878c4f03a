/*
 * Has a Pupil play the tutorial to its last step, in English at full size and in Russian on a
 * small screen. The pupil calls back whenever there is something to read, and each call takes a
 * picture; three more are taken by hand, two on the way through step 10 and one at the end.
 */
namespace Forecourt.Gallery;

/// <summary>The tutorial, with a picture of every sentence that it says.</summary>
public static class TutorialPictures
{
    private const int LastStep = 12;

    [Pictures("tutorial")]
    public static void English(Shoot shoot) => Play(shoot, TermLanguage.English, new Vector2(1280, 720));

    [Pictures("lessons-russian")]
    public static void Russian(Shoot shoot) => Play(shoot, TermLanguage.Russian, new Vector2(800, 450));

    private static void Play(Shoot shoot, TermLanguage language, Vector2 size)
    {
        using var game = TestGame.InTutorial();
        (Terms.Language, Display.Size) = (language, size);
        int taken = 0;

        var pupil = new Pupil(game) { Reading = Take };
        pupil.PlayUntil(() => game.Tutorial.currentStep == 10 && game.Player.PlayerPosition.Z < 150);
        Take();
        // Progress within the step is judged by the player's place, as the step number does not
        // change along the way.
        pupil.PlayUntil(() => game.Player.PlayerPosition.X > 458);
        Take();
        pupil.PlayTo(LastStep);
        Take();

        void Take()
        {
            game.Pass(0.4f);
            // The running number keeps the pictures in order and tells apart several sentences of
            // one step, as in 03-step-2 and 04-step-2.
            shoot.Take($"{++taken:00}-step-{game.Tutorial.currentStep}");
        }
    }
}
