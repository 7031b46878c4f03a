namespace QEX.Localization;

/// <summary>One entry of a text table.</summary>
public readonly record struct LocalTextData(string? key, string? text);
