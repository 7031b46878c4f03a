namespace QEX;

/// <summary>Marks a static operation of a public class as an addition to the developer menu.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class HiddenMenuExtensionAttribute(HiddenMenuExtension type) : Attribute
{
    public HiddenMenuExtension type { get; } = type;

    /// <summary>Higher comes first.</summary>
    public int priority { get; init; }
}
