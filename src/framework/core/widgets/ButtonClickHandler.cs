/*
 * Wires the button's Clicked event to OnButtonClick on wake and readies the control for animation,
 * so a subclass supplies only the response.
 */
namespace QEX;

/// <summary>Answers the button on its object.</summary>
public abstract class ButtonClickHandler : Component
{
    public bool center_pivot = true;

    protected Button button => Owner.Get<Button>();

    protected override void OnWake()
    {
        button.Clicked += OnButtonClick;
        RectTransformUtils.ReadyForAnimation(button, center_pivot);
    }

    protected abstract void OnButtonClick();
}
