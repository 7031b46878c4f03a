/*
 * Assembles the drag race beneath the given root: the managers and scenery first, then the screen,
 * whose panels and texts are handed to GamePlayDragRacing as it is created. The drivers, the
 * screen, the start lights and the finish trigger are tied to the race afterwards, since they need
 * the race object to exist. DragStrip supplies the positions, so the set and the race share one
 * measure.
 */
using Forecourt.Content.Art.Cars;
using Forecourt.Content.Art.People;
using Forecourt.Content.Plan;
using Forecourt.Content.Screens;
using Game.Economy;
using Game.World;

namespace Forecourt.Content.Scenes;

/// <summary>The scene "DragRacing".</summary>
internal static class DragScene
{
    public static void Build(SceneObject root)
    {
        var managers = root.Add("Managers")
            .With(new MoneySystem(), new SellManager(), new Lighting { Atmosphere = DragStrip.Sky });
        CarCatalogue.AddTo(managers);
        root.Add(DragStrip.Scenery.Build());

        var screen = new DragScreen();
        var race = managers.Add(
            new GamePlayDragRacing
            {
                spawnPoint = root.Add("Player's place").At(DragStrip.Grid(lane: 1)),
                spawnEnemyPoint = root.Add("Rival's place").At(DragStrip.Grid(lane: -1)),
                cameraSetting = AddCamera(root),
                betPanel = screen.Bet.Root.Owner,
                betSlider = screen.Bet.Slider,
                winPanel = screen.WinPanel.Owner,
                loserPanel = screen.LossPanel.Owner,
                rewardText = screen.Reward,
                timerPanel = screen.Countdown.Owner,
                timerText = screen.Seconds,
            }
        );
        // The cars are looked up when LinedUp fires, not while the scene is built, so the drivers
        // go to the cars on the stage at that moment.
        race.LinedUp += () => Stage.All<CarSellManager>().ForEach(car => car.DriverPoint.Add(Cast.Driver()));
        screen.Serve(race);
        root.Add(screen.Canvas.Owner);

        root.Add(StartLights.Build(race).At(DragStrip.StartLine - 2.2f, 0, DragStrip.Middle, yaw: 25));
        // Cars race towards -X, so a centre at -501 and a width of 2 put the near edge on the line
        // at -500.
        var line = new Pose(DragStrip.FinishLine - 1, 0, DragStrip.Middle);
        root.Add(Zone.Over(line, width: 2, length: 2 * DragStrip.LaneWidth).Volume("Finish"))
            .Add(new DragRacingFinishTrigger { dragRacingManager = race });
    }

    private static FollowCamera AddCamera(SceneObject root) =>
        root.Add("Camera")
            .At(DragStrip.StartLine, 3, 9)
            .With(new Camera { FieldOfView = 54 })
            .Add(
                new FollowCamera
                {
                    followSpeed = 6,
                    yOffset = 2.1f,
                    Aim = new Vector3(-1.2f, 1.5f, 0),
                }
            );
}
