namespace QEX.Localization;

/// <summary>Marks a text that holds a key of the text table.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LocalizedTextKeyAttribute : Attribute;
