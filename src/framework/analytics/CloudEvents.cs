using System.Globalization;

namespace QEX.AnalyticsLog;

/// <summary>Fits events with fields of any type into what the cloud analytics service takes.</summary>
public static class CloudEvents
{
    public const string ScreenClass = "game.scene";

    private const int event_param_name_limit = 40;
    private const int param_value_length_limit = 100;

    /// <summary>Sends an event. One that cannot be converted or sent is logged and dropped.</summary>
    public static void Send(string eventName, IEnumerable<KeyValuePair<string, object?>>? fields) =>
        Log.Guard(() =>
            ICloudAnalytics.Current.Send(Cut(eventName, event_param_name_limit), GetParameters(fields ?? []))
        );

    public static AnalyticsParameter[] GetParameters(IEnumerable<KeyValuePair<string, object?>> fields) =>
        [.. fields.Select(field => GetParameter(field.Key, field.Value))];

    public static AnalyticsParameter GetParameter(string key, object? value) =>
        value switch
        {
            null => new(key, 0),
            int whole => new(key, whole),
            long whole => new(key, checked((int)whole)),
            float fraction => new(key, fraction),
            double fraction => new(key, fraction),
            _ => new(key, Cut(TextOf(value).Trim(), param_value_length_limit)),
        };

    public static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static string Cut(string text, int limit) => text.Length > limit ? text[..limit] : text;
}
