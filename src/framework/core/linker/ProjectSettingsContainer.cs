namespace QEX.Linker;

/// <summary>The type under which an application stores its project settings.</summary>
public sealed record ProjectSettingsContainer : QEXSettingsData;
