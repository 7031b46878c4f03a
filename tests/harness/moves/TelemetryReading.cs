using System.Text.Json.Nodes;
using Forecourt.Providers.Telemetry;

namespace Forecourt.Harness;

public static class TelemetryReading
{
    extension(TestEngine engine)
    {
        /// <summary>The events of one name that a service has been sent, oldest first.</summary>
        public List<TelemetryEvent> Reported(string eventName, string service = CloudAnalyticsFile.Service) =>
            engine.Telemetry(service).FindAll(sent => sent.Name == eventName);

        /// <summary>The names of the screens whose views have been sent.</summary>
        public List<string?> ReportedScreens() =>
            engine.Reported(CloudAnalyticsFile.ScreenEvent).ConvertAll(view => view["ScreenName"]);

        public List<TelemetryEvent> Telemetry(string service = CloudAnalyticsFile.Service)
        {
            string path = TelemetryFile.PathOf(engine.DataFolder, service);
            if (!File.Exists(path))
                return [];

            using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return [.. reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(Parse)];
        }
    }

    private static TelemetryEvent Parse(string line)
    {
        var json = JsonNode.Parse(line)!;
        return new TelemetryEvent(json["event"]!.ToString(), json["parameters"]?.AsObject() ?? []);
    }
}
