namespace Forecourt.Platform.Services;

/// <summary>A named value of an analytics event: a text, a whole number or a fraction.</summary>
public readonly record struct AnalyticsParameter
{
    public AnalyticsParameter(string name, string text) => (Name, Value) = (name, text);

    public AnalyticsParameter(string name, long whole) => (Name, Value) = (name, whole);

    public AnalyticsParameter(string name, double fraction) => (Name, Value) = (name, fraction);

    public string Name { get; }
    public object Value { get; }
}
