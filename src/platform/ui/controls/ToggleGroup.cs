namespace Forecourt.Platform.Ui;

/// <summary>Toggles of which at most one is on. A click never turns that one off.</summary>
public sealed class ToggleGroup
{
    internal List<Toggle> Members { get; } = [];
}
