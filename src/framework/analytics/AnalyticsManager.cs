/*
 * Collects named events and passes them to the handlers of OnLogEvent. The Log and LogEvent
 * overloads reduce their arguments to a name and a set of fields and end in the first Log, which
 * checks the name, inspects it in the editor and sends it on mobile devices. Changes of scene come
 * in through OnSceneChanged, which builds a screen name, lets listeners change it and logs it as a
 * LogScreen event. Handlers and the game mode live in per-run state.
 */
using Fields = System.Collections.Generic.IReadOnlyDictionary<string, object?>;

namespace QEX;

/// <summary>The framework's analytics hub: passes named events, and each change of scene, to its sinks.</summary>
public static partial class AnalyticsManager
{
    /// <summary>
    /// Applies to the event's name alone; field names and values are not measured.
    /// </summary>
    public const int event_name_limit = 40;
    public const string default_field_name = "message";

    public delegate void EventHandler(string event_name, Fields? fields);

    public delegate void ScreenViewHandler(ref string message, Scene scene);

    public static event EventHandler? OnLogEvent
    {
        add => Run.OnLogEvent += value;
        remove => Run.OnLogEvent -= value;
    }

    /// <summary>Lets a listener rename a screen for the report; a screen renamed to nothing goes unreported.</summary>
    public static event ScreenViewHandler? OnScreenViewLog
    {
        add => Run.OnScreenViewLog += value;
        remove => Run.OnScreenViewLog -= value;
    }

    /// <summary>While positive, it is appended to the names of screens.</summary>
    public static int game_mode
    {
        get => Run.game_mode;
        set => Run.game_mode = value;
    }

    private static State Run => PerRun<State>.Value;

    /// <summary>
    /// The checks run in order: a name of 0 or 41 characters is refused everywhere, the characters
    /// are inspected in the editor alone, and nothing is sent unless Device.IsMobile holds.
    /// </summary>
    public static void Log(string event_name, Fields? fields)
    {
        if (event_name.Length is 0 or > event_name_limit)
        {
            QEXDebug.Analytics.Error(
                $"Invalid parameter name: Param names can be 1..{event_name_limit} characters long!"
            );
            return;
        }

        if (Utils.isEditor && !PassesInspection(event_name, fields))
            return;
        if (Device.IsMobile)
            QEXDebug.Analytics.Guard("Log Event", () => Run.OnLogEvent?.Invoke(event_name, fields));
    }

    /// <summary>
    /// A null or empty value sends the event with no fields at all.
    /// </summary>
    public static void Log(string event_name, string? value) =>
        Log(event_name, string.IsNullOrEmpty(value) ? null : OneField(default_field_name, value));

    /// <summary>
    /// A null value is kept here: the field is sent with its name and null.
    /// </summary>
    public static void Log(string event_name, string field_name, object? value) =>
        Log(event_name, OneField(field_name, value));

    public static void Log(Enum event_name, string? value) => Log(event_name.ToString(), value);

    public static void Log(Enum event_name, string field_name, object? value) =>
        Log(event_name.ToString(), field_name, value);

    /// <summary>Takes the fields from a text such as "place:office;count:3".</summary>
    public static void LogEvent(string _event, string? _message) =>
        Log(_event, string.IsNullOrEmpty(_message) ? null : ConvertStringToFieldss(_message));

    public static void LogEvent(Enum _event, string? _message) => LogEvent(_event.ToString(), _message);

    public static void LogStartApplication() => Log(AnalyticsEvents.StartApplication, value: null);

    /// <summary>
    /// Tests for a space, a colon or a dot, so "level.1" is refused and "level_1" passes. Colons
    /// matter to the compact text too, where they part a key from its value.
    /// </summary>
    public static bool validateParam(string param)
    {
        if (!param.AsSpan().ContainsAny(" :."))
            return true;

        QEXDebug.Analytics.Error(
            "Invalid parameter name: Param names may only contain alphanumeric characters and underscores '_', "
                + $"and must start with an alphabetic character.\nName: {param}"
        );
        return false;
    }

    private static Dictionary<string, object?> OneField(string name, object? value) => new() { [name] = value };

    private static bool PassesInspection(string eventName, Fields? fields)
    {
        // Logged before the names are checked, so a refused event can still be seen in the log.
        QEXDebug.Analytics.Log($"{eventName} {ConvertFieldsToString(fields)}");
        return validateParam(eventName) && (fields is null || fields.Keys.All(validateParam));
    }

    private static void OnSceneChanged(string former, string scene)
    {
        // With none_scene there is no screen to report.
        if (scene == SceneLoaderBase.none_scene)
            return;

        // Scene "office" in game mode 2 is reported as "office_2"; in mode 0 it stays "office".
        string name = game_mode > 0 ? $"{scene}_{game_mode}" : scene;
        string renamed = name;
        // Listeners change a copy, which is taken over when Guard returns true; otherwise the name
        // built above is sent.
        if (QEXDebug.Analytics.Guard("OnScreenViewLog", () => Run.OnScreenViewLog?.Invoke(ref renamed, Stage.Current)))
            name = renamed;
        if (!string.IsNullOrEmpty(name))
            Log(AnalyticsEvents.LogScreen, name);
    }

    private sealed class State
    {
        public EventHandler? OnLogEvent;
        public ScreenViewHandler? OnScreenViewLog;
        public int game_mode;

        /// <summary>
        /// Screen reports depend on this subscription, so they start when the State is created.
        /// </summary>
        public State() => Stage.CurrentChanged += OnSceneChanged;
    }
}
