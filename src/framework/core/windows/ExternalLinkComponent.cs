/*
 * Joins the window stack while enabled and turns what the stack tells it into show and hide
 * events, leaving its own object untouched.
 */
namespace QEX;

/// <summary>A link in the window stack. A static one lies beneath every window.</summary>
public sealed class ExternalLinkComponent : Component, IOrderedView, IExternalLinkView
{
    /// <summary>
    /// A window added above a lone static link gets order -99, which still covers it. Static links
    /// share this order, so they show together.
    /// </summary>
    private const int StaticOrder = -100;

    public event Action? OnExternalLinkHide;
    public event Action? OnExternalLinkShow;

    public bool IsStatic { get; init; }

    public void CreateLink() =>
        OrderedViewsManager.AddView(this, IsStatic ? StaticOrder : OrderedViewsManager.AboveTop);

    public void DestroyLink() => OrderedViewsManager.RemoveView(this);

    public void Show(bool visible) => (visible ? OnExternalLinkShow : OnExternalLinkHide)?.Invoke();

    public void OnVisibilityChanged(bool visible) => Show(visible);

    protected override void OnEnable() => CreateLink();

    protected override void OnDisable() => DestroyLink();
}
