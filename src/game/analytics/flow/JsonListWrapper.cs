using System.Text.Json.Serialization;

namespace Game.Scripts.FlowAnalytics;

/// <summary>A list in the shape in which it is stored: an object with the one member "list".</summary>
public sealed class JsonListWrapper<T>(List<T>? list)
{
    [JsonInclude]
    public List<T>? list = list;
}
