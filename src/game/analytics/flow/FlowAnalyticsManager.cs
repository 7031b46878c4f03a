/*
 * Tracks the player's path through scenes and reports it to mobile analytics. OnWake restores the
 * session count, total play time and known scenes from Preferences; Stage events then lead to
 * SendLoadAnalytics and ChangeSceneEvent, and SaveData writes the totals back on pause and quit.
 * The current scene, its number and its entry time are shared by these methods, and a heartbeat
 * that restarts on every entry reports long stays.
 */
using System.Text.Json;

namespace Game.Scripts.FlowAnalytics;

/// <summary>Reports the player's way from scene to scene, how long each stay was, and each first visit.</summary>
public sealed partial class FlowAnalyticsManager : Component
{
    public const string SessionCountKey = "session_count";
    public const string SceneListKey = "scene_list";
    public const string LifeTimeKey = "lifetime";

    // The reports know these two by their trailing blanks.
    private const string FunnelEvent = "funnel ";
    private const string HeartbeatEvent = "10_counter ";

    private const string SettingsScene = "Settings";
    private const float HeartbeatSeconds = 10;

    private List<string> _sceneList = [];
    private string _currentScene = "";
    private double _roomEnterTime;
    private Routine? _counterRoutine;
    private int _sceneNumber;
    private int _lifeTime;

    /// <summary>The number of this launch, from 1.</summary>
    public static int SessionCount
    {
        get => PerRun<State>.Value.SessionCount;
        private set => PerRun<State>.Value.SessionCount = value;
    }

    /// <summary>
    /// Rounds up, so 12.1 seconds are reported as 13.
    /// </summary>
    private static int SecondsBegun => (int)Math.Ceiling(Clock.Time);

    public void Init()
    {
        ReportEvent("session_numb", Branch(SessionCount, ""));
        RestartHeartbeat();
    }

    public void SendLoadAnalytics(string name)
    {
        RestartHeartbeat();
        ChangeSceneEvent(name, SecondsBegun, isEnter: true);
        // Reports the stay in the previous scene, so it must run before the fields below are
        // overwritten; the first scene has no predecessor. Entered at 20 and left at 45 seconds, a
        // stay gives Tens(25) = 3. The first scene carries the number 1, as the counter rose when
        // it was entered.
        if (_currentScene != "")
            ReportEvent(
                "user_flow",
                Branch(SessionCount, _sceneNumber, _currentScene, Tens(Clock.Time - _roomEnterTime))
            );
        if (!_sceneList.Contains(name))
        {
            _sceneList.Add(name);
            // Time of discovery counts play time over all launches: 100 stored seconds plus 25 in
            // this one give 13 tens.
            ReportEvent("Discovered", Branch(name, Tens(Clock.Time + _lifeTime)));
        }

        _currentScene = name;
        _sceneNumber++;
        _roomEnterTime = Clock.Time;
    }

    public void ChangeSceneEvent(string sceneName, int time, bool isEnter) =>
        ReportEvent(FunnelEvent, Branch(sceneName, isEnter ? "Enter" : "Exit", $"{time / 60}:{time % 60:00}"));

    /// <summary>The settings count as a scene of their own.</summary>
    public void OnSettingsPanel(bool isShow)
    {
        if (isShow)
            ReportMove(from: Stage.Current.Name, to: SettingsScene);
        else if (_currentScene == SettingsScene)
            ReportMove(from: SettingsScene, to: Stage.Current.Name);
    }

    public void SaveData()
    {
        string scenes = JsonSerializer.Serialize(new JsonListWrapper<string>(_sceneList));
        int seconds = (int)Clock.Time;
        Log.Info($"Try save: {scenes} {_lifeTime} {seconds}");
        // With no scene visited or restored, nothing is written and the stored values stay as they
        // are.
        if (_sceneList.Count == 0)
            return;

        // The field _lifeTime is not changed, so repeated saves do not add up: starting from 100,
        // saves at 30 and 50 seconds store 130 and 150.
        Preferences.SetInt(LifeTimeKey, _lifeTime + seconds);
        Preferences.SetString(SceneListKey, scenes);
    }

    protected override void OnWake()
    {
        Singleton<FlowAnalyticsManager>.Register(this);
        SessionCount = Preferences.GetInt(SessionCountKey) + 1;
        _lifeTime = Preferences.GetInt(LifeTimeKey);
        if (Preferences.Has(SceneListKey))
            _sceneList = ReadSceneList(Preferences.GetString(SceneListKey));
        // Written at the start and not in SaveData, so a launch that ends without a save still
        // counts.
        Preferences.SetInt(SessionCountKey, SessionCount);
    }

    protected override void OnEnable()
    {
        Stage.Opened += OnSceneOpened;
        Stage.Closed += OnSceneClosed;
    }

    protected override void OnDisable()
    {
        Stage.Opened -= OnSceneOpened;
        Stage.Closed -= OnSceneClosed;
    }

    protected override void OnApplicationPause(bool paused)
    {
        // A mobile system may end a paused app without a quit event, so this can be the last
        // chance to save.
        if (paused)
            SaveData();
    }

    protected override void OnApplicationQuit() => SaveData();

    private static int Tens(double seconds) => (int)Math.Ceiling(seconds / 10);

    private static List<string> ReadSceneList(string json)
    {
        try
        {
            var scenes = JsonSerializer.Deserialize<JsonListWrapper<string>>(json)?.list;
            // JSON may hold a null list or null names, which the deserializer accepts; throwing
            // here sends them to the same fallback as broken text. With an empty list, known
            // scenes are reported as discovered again.
            return scenes is not null && scenes.TrueForAll(scene => scene is not null)
                ? scenes
                : throw new JsonException("It is no list of names.");
        }
        catch (JsonException error)
        {
            Log.Warning($"[FlowAnalytics] The stored scene list is ignored: {error.Message}");
            return [];
        }
    }

    private void OnSceneOpened(Scene scene) => SendLoadAnalytics(scene.Name);

    private void OnSceneClosed(Scene scene) => ChangeSceneEvent(scene.Name, SecondsBegun, isEnter: false);

    private void ReportMove(string from, string to)
    {
        ChangeSceneEvent(from, SecondsBegun, isEnter: false);
        SendLoadAnalytics(to);
    }

    private void RestartHeartbeat()
    {
        // The old routine is stopped first, or two heartbeats would run side by side.
        _counterRoutine?.Stop();
        _counterRoutine = Run(Heartbeat());
    }

    private IEnumerator<Wait> Heartbeat()
    {
        while (true)
        {
            // Waits before reporting, so a stay shorter than ten seconds sends no heartbeat, and
            // one of 25 seconds sends two.
            yield return Wait.Seconds(HeartbeatSeconds);
            ReportEvent(HeartbeatEvent, Branch(_currentScene, ""));
        }
    }

    private sealed class State
    {
        public int SessionCount;
    }
}
