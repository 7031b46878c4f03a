using Ambler;
using Game.Economy;
using Game.Interface;
using Game.UI;
using Game.World;

namespace Forecourt.Harness;

// Getting into the city, and about in it.
public sealed partial class TestGame
{
    private const int TutorialCompleted = 100;

    private bool hasTraffic;

    public PlayerManager Player => Reach<PlayerManager>();
    public UiManager Ui => Reach<UiManager>();
    public MoneySystem Wallet => Reach<MoneySystem>();
    public DayNightCycle DayClock => Reach<DayNightCycle>();
    public List<CarSellManager> MyCars => Reach<SellManager>().myCars;

    /// <summary>A game that has been continued into the city, with the tutorial behind it.</summary>
    /// <param name="money">The balance.</param>
    /// <param name="minute">The time of day.</param>
    /// <param name="dayEvent">Odd for a sale day, even for an auction day.</param>
    /// <param name="options">Its <see cref="RunOptions.Prepare"/> runs after the save has been written.</param>
    /// <param name="traffic">Whether there are cars on the roads.</param>
    public static TestGame InCity(
        int money = 7500,
        int minute = 8 * 60,
        int dayEvent = 1,
        RunOptions? options = null,
        bool traffic = false
    )
    {
        var game = new TestGame((options ?? new RunOptions()) with { Prepare = WriteSave + options?.Prepare })
        {
            hasTraffic = traffic,
        };
        game.Continue();
        return game;

        void WriteSave()
        {
            Preferences.SetInt(MenuManager.KEY_TUTORIAL_STEP, TutorialCompleted);
            DailyRewardController.SaveLoginNow();
            SaveStore.Save(SaveKeys.SystemId, "test");
            SaveStore.Save(SaveKeys.Money, money);
            SaveStore.Save(SaveKeys.Time, (float)minute);
            SaveStore.Save(SaveKeys.DayEvent, dayEvent);
        }
    }

    /// <summary>Waits for the menu, and goes from there into the saved game.</summary>
    public void Continue()
    {
        this.PassUntilIn(MenuManager.SceneName);
        SettingsManager.Instance.SetTraffic(hasTraffic ? 1 : 0);
        this.SwitchTo(GamePlayManager.SceneName);
    }

    /// <summary>Quits, starts again and continues.</summary>
    public void Reload()
    {
        Restart();
        Continue();
    }

    /// <summary>Gives the player an undamaged car, by default in the middle of the forecourt.</summary>
    /// <param name="colour">The index of the catalogue's paint.</param>
    /// <param name="wheels">The index of the catalogue's wheels.</param>
    public CarSellManager GiveCar(
        Pose? place = null,
        string model = "Apel Ostra",
        int paid = 4000,
        int colour = 0,
        int wheels = 0
    )
    {
        Engine.MakeCurrent();
        var car = CarAllList.Place(model, place ?? new Pose(366, 0, 95, yaw: -90));
        car.PaintCar(colour, damage: true, null);
        car.SetupWheels(wheels);
        car.buyPrice = paid;
        car.SetCarSave();
        Step(2);
        return car;
    }

    /// <summary>The pixels of a car's number plates, the one part of its body with a texture of its own but no panel.</summary>
    public static uint[] PlatesOf(CarSellManager car) =>
        car
            .Owner.AllBeneath<MeshView>()
            .Single(view => view.Material.Texture is not null && !car.parts.Exists(panel => panel.goWithMat == view))
            .Material.Texture!.RenderPixels();

    public void StandAt(Pose place)
    {
        Player.StandAt(place);
        Step(2);
    }

    /// <summary>Turns the walker and tilts his head so that the crosshair is on a point.</summary>
    public void LookAt(Vector3 point)
    {
        var angles = Quaternion.Facing(point - Player.playerCamera.Owner.Position).Angles;
        Player.playerObj.Get<AmblerMovement>().SetRotation = angles.Y;
        Player.SetCameraRotation(angles.X, 0);
        Step(2);
    }

    /// <summary>Stands so far from a point, in a direction from it, and looks at it.</summary>
    public void Approach(Vector3 point, Vector3 from, float distance = 2)
    {
        StandAt(new Pose((point + from.Flat.Unit * distance) with { Y = 0.2f }));
        Pass(0.2f);
        LookAt(point);
    }

    /// <summary>Goes up to something, looks at it and presses E.</summary>
    public void Use(Vector3 point, Vector3 from, float distance = 2)
    {
        Approach(point, from, distance);
        Press(Key.E);
    }

    /// <summary>Stands at a car's left door and looks at it.</summary>
    public void Approach(CarSellManager car) =>
        Approach(car.Owner.Position + Vector3.Up * 0.7f, -car.Owner.Right, distance: 2.4f);

    /// <summary>Holds W, heading straight for a point, until the walker is near it.</summary>
    public void WalkTo(Vector3 point, float within = 0.5f, float seconds = 60)
    {
        HoldUntil(Key.W, HasArrived, seconds, $"walked to {point}");

        bool HasArrived()
        {
            var way = (point - Player.PlayerPosition).Flat;
            Player.playerObj.Get<AmblerMovement>().SetRotation = way.Heading;
            return way.Length() <= within;
        }
    }

    /// <summary>Goes up to one of the player's cars and gets in.</summary>
    public void GetInto(CarSellManager car)
    {
        Approach(car);
        this.Click(Ui.enterCar);
        Step();
    }

    private T Reach<T>()
        where T : Component
    {
        Engine.MakeCurrent();
        return Singleton<T>.Instance;
    }
}
