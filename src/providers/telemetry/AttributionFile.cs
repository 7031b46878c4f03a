/*
 * Writes attribution calls to a local telemetry file. The one object is its own client for every
 * key, so Store and the withheld parameters are shared by all who ask for a client.
 */
using System.Text.Json.Nodes;

namespace Forecourt.Providers.Telemetry;

/// <summary>Attribution that stays on this machine. Every key leads to the one file, and every install is organic.</summary>
public sealed class AttributionFile(Host host) : IAttribution, IAttributionClient, IDisposable
{
    public const string Service = "attribution";
    public const string ConnectEvent = "Connect";
    public const string ImpressionEvent = "MediationImpression";

    private readonly TelemetryFile file = new(host, Service);
    private string withheld = "";

    public StoreKind Store { get; set; }

    public IAttributionClient ClientFor(string key) => this;

    public void ShareEverything() => withheld = "";

    /// <summary>
    /// Replaces the earlier list instead of adding to it. Withholding a and b stores "a,b", which
    /// shows up only in the next Connect line.
    /// </summary>
    public void Withhold(params IEnumerable<string> parameters) => withheld = string.Join(',', parameters);

    public void Connect() =>
        file.Write(ConnectEvent, new JsonObject { ["Store"] = $"{Store}", ["Withheld"] = withheld });

    public void Send(string eventName, string? value = null) =>
        file.Write(eventName, value is null ? null : new JsonObject { ["Value"] = value });

    public void SendImpression(string json) => file.Write(ImpressionEvent, JsonNode.Parse(json));

    public void AskAboutInstall(Action<IReadOnlyDictionary<string, string>?> answer)
    {
        // Store is turned into text now, so changing it before the answer arrives makes no
        // difference to this answer.
        var install = new Dictionary<string, string> { ["source"] = "organic", ["store"] = $"{Store}" };
        Stage.Persistent.Root.CallAfter(0, () => answer(install)).InRealTime();
    }

    public void Dispose() => file.Dispose();
}
