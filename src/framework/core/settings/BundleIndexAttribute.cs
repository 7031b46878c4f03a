namespace QEX;

/// <summary>Marks a number that holds the index of a bundle.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class BundleIndexAttribute : Attribute;
