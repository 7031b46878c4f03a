namespace QEX;

/// <summary>Puts its object on top of the window stack, which switches it off while it is covered.</summary>
public sealed class OrderedObject : Component, IOrderedView
{
    /// <summary>False while it is the stack that switches the object.</summary>
    private bool naturalChange = true;

    public event Action? OnShown;
    public event Action? OnHide;

    public void OnVisibilityChanged(bool visible)
    {
        naturalChange = false;
        Owner.Active = visible;
        naturalChange = true;
        (visible ? OnShown : OnHide)?.Invoke();
    }

    protected override void OnEnable()
    {
        if (naturalChange)
            OrderedViewsManager.AddView(this);
    }

    protected override void OnDisable()
    {
        if (naturalChange)
            OrderedViewsManager.RemoveView(this);
    }

    protected override void OnDestroy() => OrderedViewsManager.RemoveView(this);
}
