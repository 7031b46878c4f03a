/*
 * Wires the toggle's Changed event to OnValueChanged on wake, so a subclass handles only the new
 * value, while SetToggle writes the control's state.
 */
namespace QEX;

/// <summary>Answers the toggle on its object.</summary>
public abstract class ToggleButton : Component
{
    public bool center_pivot = true;

    protected Toggle toggle => Owner.Get<Toggle>();

    public void SetToggle(bool on) => toggle.IsOn = on;

    protected override void OnWake()
    {
        toggle.Changed += OnValueChanged;
        RectTransformUtils.ReadyForAnimation(toggle, center_pivot);
    }

    protected abstract void OnValueChanged(bool val);
}
