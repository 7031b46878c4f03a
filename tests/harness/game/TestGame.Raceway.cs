using Forecourt.Content.Scenes;
using Game.Economy;
using Game.World;

namespace Forecourt.Harness;

// The raceway's gate, the drag race and the rooms.
public sealed partial class TestGame
{
    /// <summary>Long enough for a server on loopback, on a busy machine.</summary>
    private const int MostNetworkFrames = 5000;

    public GamePlayDragRacing Race
    {
        get
        {
            Engine.MakeCurrent();
            return Stage.All<GamePlayDragRacing>().Single();
        }
    }

    /// <summary>A game that has gone from the menu straight to the strip, with a car as the gate would have noted it.</summary>
    public static TestGame AtTheStrip(string car, int money = 7500, int seed = 1)
    {
        var game = HandingOver(
            car,
            new RunOptions { Seed = seed, Prepare = () => SaveStore.Save(SaveKeys.Money, money) }
        );
        game.SwitchTo(GamePlayDragRacing.SceneName);
        return game;
    }

    /// <summary>A game on its way into the lobby. With no host and port 0 it has a server to itself.</summary>
    public static TestGame AtTheRooms(string car, string shopName, int port = 0, string host = "", int seed = 1)
    {
        var options = new RunOptions
        {
            Seed = seed,
            Configuration = Configuration.Shipped with { RoomServerHost = host, RoomServerPort = (ushort)port },
            Prepare = () => Preferences.SetString(Game.Interface.UiManager.ShopNamePreference, shopName),
        };
        var game = HandingOver(car, options);
        QEX.SceneLoader.SwitchToScene(RoomManager.SceneName);
        game.PassUntil(() => Stage.Current.Name == RoomManager.SceneName);
        return game;
    }

    /// <summary>Puts the player in a car on the gate's lane, and drives it in.</summary>
    public CarSellManager DriveIntoGate(string model = "Apel Ostra")
    {
        var car = GiveCar(RacewayGate.Threshold.ToWorld(new Pose(0, 0, -12)), model);
        GetInto(car);
        HoldUntil(Key.W, () => Ui.mpPanel.panelMP.Active);
        Step();
        return car;
    }

    /// <summary>Selects first gear, shifts up whenever the revs reach a mark, and stops at the finish or at a condition.</summary>
    public void RaceShiftingAt(float revs, Func<bool>? until = null)
    {
        var (race, car) = (Race, Race.myCar!);
        PassUntil(
            () =>
            {
                if (car.Gearbox.InNeutral || (car.Revs >= revs && !car.Gearbox.IsShifting))
                    Post(new InputEvent.KeyDown(Key.Shift), new InputEvent.KeyUp(Key.Shift));
                return race.winPanel.Active || race.loserPanel.Active || until?.Invoke() == true;
            },
            seconds: 60
        );
    }

    /// <summary>Steps this game and others in turn, leaving the network time to work, until something holds for this one.</summary>
    public void AwaitNetwork(Func<bool> condition, params TestGame[] others)
    {
        for (int frame = 0; frame < MostNetworkFrames; frame++, Thread.Sleep(2))
        {
            Array.ForEach(others, other => other.Step());
            Step();
            if (condition())
                return;
        }
        throw new TimeoutException(
            $"The network did not bring it about. On screen: {string.Join(" | ", this.VisibleTexts())}"
        );
    }

    /// <summary>Presses "Create" or "Join" as soon as the lobby allows, and waits to be at the wheel.</summary>
    public void EnterRoomBy(string button, params TestGame[] others)
    {
        AwaitNetwork(() => Stage.All<RoomManager>()[0].roomNameInput.Text != "" && this.Shows(button), others);
        this.PassUntilIn(RoomManager.SceneName);
        this.Click(button);
        AwaitNetwork(() => MultiplayerSceneManager.instance.roomInterface.Active, others);
    }

    public void Chat(string line)
    {
        Press(Key.Enter);
        this.Type(line);
        Press(Key.Enter);
        Press(Key.Escape);
    }

    private static TestGame HandingOver(string car, RunOptions options)
    {
        var game = new TestGame(
            options with
            {
                Prepare = options.Prepare + (() => Preferences.SetString(CarHandOver.Preference, car)),
            }
        );
        game.PassUntilIn(MenuManager.SceneName);
        return game;
    }
}
