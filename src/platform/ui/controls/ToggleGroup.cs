namespace Forecourt.Platform.Ui;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    /// <summary>Whether a click may turn off the one that is on.</summary>
    public bool MayBeAllOff { get; init; }

    internal List<Toggle> Members { get; } = [];
}
