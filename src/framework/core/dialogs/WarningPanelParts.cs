namespace QEX;

/// <summary>What the template gives a message box. Each piece starts switched off.</summary>
public sealed class WarningPanelParts
{
    public WindowAnimator? animator;
    public required Element panel;
    public required Label tigle_text;
    public required Label warning_text;
    public required Toggle toggle;
    public required Label toggle_text;
    public required Image image;
    public Image? process_indicator;
    public required Button accept_button;
    public required Button cancel_button;
}
