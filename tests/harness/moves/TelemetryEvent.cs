using System.Text.Json.Nodes;

namespace Forecourt.Harness;

/// <summary>One line of a telemetry file.</summary>
public sealed record TelemetryEvent(string Name, JsonObject Parameters)
{
    /// <summary>The value of a parameter as text, or null.</summary>
    public string? this[string parameter] => Parameters[parameter]?.ToString();

    /// <summary>Such as <c>Bargain {"Result":"Accept"}</c>.</summary>
    public override string ToString() => Parameters.Count == 0 ? Name : $"{Name} {Parameters.ToJsonString()}";
}
