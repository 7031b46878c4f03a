namespace QEX;

/// <summary>Marks a text that holds the name of a scene.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SceneNameAttribute : Attribute;
