namespace QEX;

/// <summary>Answers clicks on its object's element, unless that is a disabled control.</summary>
public abstract class PointerClickBase : Component
{
    protected Control? selectable { get; private set; }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsRunning && selectable is not { Interactable: false })
            Click(pointer);
    }

    protected override void OnWake()
    {
        selectable = Owner.Find<Control>();
        Owner.Get<Element>().Tapped += OnPointerClick;
    }

    protected abstract void Click(PointerEvent pointer);
}
