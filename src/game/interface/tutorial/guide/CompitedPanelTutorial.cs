/*
 * Shows the amount it is given and passes the button's click on as an event. It neither pays the
 * money nor closes itself on a click, so the listener has to do what follows and call HidePanel.
 */
using System.Globalization;

namespace Game.Scripts.Tutorials;

/// <summary>The panel that ends the tutorial and shows its reward.</summary>
public sealed class CompitedPanelTutorial : Component
{
    public event Action? OnClickCompitedTutorial;

    public required SceneObject _panel { private get; init; }
    public required Button _button { private get; init; }
    public required Label _moneyText { private get; init; }

    public void ShowCompitedTutorialPanel(int countMoneyForComplited)
    {
        _moneyText.Text = countMoneyForComplited.ToString(CultureInfo.InvariantCulture);
        _panel.Active = true;
    }

    public void HidePanel() => _panel.Active = false;

    /// <summary>
    /// Paired with OnDisable, so that re-enabling does not announce one click twice.
    /// </summary>
    protected override void OnEnable() => _button.Clicked += AnnounceClick;

    protected override void OnDisable() => _button.Clicked -= AnnounceClick;

    private void AnnounceClick() => OnClickCompitedTutorial?.Invoke();
}
