namespace QEX.Audio;

/// <summary>Tells an authoring tool that a number is the index of a sound group.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AudioGroupIndexAttribute : Attribute;
