/*
 * Opens the city in two steps. Waking rebuilds the parked cars from the save; starting runs the
 * game systems, or the tutorial with StartGame as its callback, then follows the traffic setting
 * and joins the save event. The order matters: Save deletes the stored records and writes the cars
 * now present, so it must not be called before the old ones are restored.
 */
using Game.Scripts.CustomAnlytics.TimeCounters;
using QEX;

namespace Game.World;

/// <summary>Brings the city to life: the parked cars, the tutorial or the game systems, and the traffic.</summary>
public sealed partial class GamePlayManager : Component
{
    public const string SceneName = "Game";
    public const string TrafficScene = "AI";
    public const string TrafficPreference = "Traffic";

    private const int Fortune = 111_111_111;

    public required TutorialUI _tutorial { private get; init; }
    public required IReadOnlyList<GameSystemBase> _gameSystems { private get; init; }

    private static bool WantsTraffic => Preferences.GetInt(TrafficPreference) == 1;

    public void StartGame()
    {
        foreach (var system in _gameSystems)
            system.Run();
    }

    public void OpenMenu()
    {
        InterestPointCounter.StopAllCounters();
        // The save comes before the switch, while this scene's subscribers are still attached.
        SaveSystem.instance.SaveAllGame();
        SceneLoader.SwitchToScene(MenuManager.SceneName);
    }

    public void ClearMoney() => MoneySystem.instance.SubtractMoney(Fortune);

    protected override void OnWake() => RestoreParkedCars();

    protected override void OnStart()
    {
        if (_tutorial.IsCompleted)
            StartGame();
        else
            _tutorial.Run(StartGame);
        Run(FollowTrafficSetting());
        SaveSystem.instance.saveGame += Save;
    }

    protected override void OnDestroy() => SaveSystem.instance.saveGame -= Save;

    private static IEnumerator<Wait> FollowTrafficSetting()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        while (true)
        {
            yield return Wait.Until(() => WantsTraffic);
            var load = Stage.Load(TrafficScene, additive: true);
            // Traffic switched off in the middle of a load is unloaded only once that load is
            // done.
            yield return Wait.Until(() => load.IsDone && !WantsTraffic);
            Stage.Unload(TrafficScene);
            yield return Wait.NextFrame;
        }
    }
}
