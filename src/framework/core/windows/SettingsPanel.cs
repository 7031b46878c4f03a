namespace QEX;

/// <summary>A dialogue panel that holds settings.</summary>
public class SettingsPanel : DialoguePanel
{
    public LinkerWarning warning;

    public event Action<bool> OnSettingsShown
    {
        add => OnVisibleChanged += value;
        remove => OnVisibleChanged -= value;
    }
}
