/*
 * Photographs the tutorial's drive to the workshop at even intervals of game time. Both entry
 * points share one routine: a Pupil plays until the player sits in a car at that step, the clock
 * is moved if a minute was given, and pictures then alternate with further play until the step
 * changes or enough are taken.
 */
using Game.World;

namespace Forecourt.Gallery;

/// <summary>The guide line from behind the wheel, every two seconds of the tutorial's drive out of the market's gate.</summary>
public static class GuideLinePictures
{
    private const int DriveToWorkshop = 10;
    private const float Interval = 2;
    private const int Pictures = 8;

    [Pictures("guide-line")]
    public static void ByDay(Shoot shoot) => Drive(shoot, minute: null);

    [Pictures("guide-line-night")]
    public static void ByNight(Shoot shoot) => Drive(shoot, DayNightCycle.Nightfall + 90);

    private static void Drive(Shoot shoot, int? minute)
    {
        using var game = TestGame.InTutorial();
        var pupil = new Pupil(game);
        pupil.PlayUntil(() => game.Tutorial.currentStep == DriveToWorkshop && game.Player.enterCar);
        if (minute is { } night)
        {
            game.DayClock.currentTime = night;
            game.Pass(0.5f);
        }

        for (int taken = 0; taken < Pictures && game.Tutorial.currentStep == DriveToWorkshop; taken++)
        {
            // Numbers run from 00 to 07 in a full drive; a step that ends sooner leaves fewer
            // pictures.
            shoot.Take($"{taken:00}");
            double next = Clock.Time + Interval;
            pupil.PlayUntil(() => Clock.Time >= next);
        }
    }
}
