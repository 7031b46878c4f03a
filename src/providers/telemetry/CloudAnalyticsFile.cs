/*
 * Writes analytics events, with their parameters as a JSON object, to a local telemetry file. A
 * screen view is an ordinary event with its class and name put ahead of the caller's parameters.
 */
using System.Text.Json.Nodes;

namespace Forecourt.Providers.Telemetry;

/// <summary>Cloud analytics that stay on this machine.</summary>
public sealed class CloudAnalyticsFile(Host host) : ICloudAnalytics, IDisposable
{
    public const string Service = "cloud";
    public const string ScreenEvent = "ScreenView";

    private readonly TelemetryFile file = new(host, Service);

    public void Send(string eventName, params ReadOnlySpan<AnalyticsParameter> parameters) =>
        file.Write(eventName, parameters.IsEmpty ? null : ToJson(parameters));

    public void SendScreenView(
        string screenClass,
        string screenName,
        params ReadOnlySpan<AnalyticsParameter> parameters
    ) => Send(ScreenEvent, [new("ScreenClass", screenClass), new("ScreenName", screenName), .. parameters]);

    /// <summary>
    /// Answers before returning, with null as long as no line has been lost.
    /// </summary>
    public void CheckDependencies(Action<string?> answer) => answer(file.Failure);

    public void Dispose() => file.Dispose();

    private static JsonObject ToJson(ReadOnlySpan<AnalyticsParameter> parameters)
    {
        JsonObject json = [];
        // Parameters are set by name, so the last of two alike wins: a caller's own "ScreenName"
        // replaces the one that SendScreenView put first.
        foreach (var parameter in parameters)
        {
            json[parameter.Name] = parameter.Value switch
            {
                long whole => whole,
                double fraction => fraction,
                var text => (string)text,
            };
        }
        return json;
    }
}
