namespace Forecourt.Platform.Ui;

/// <summary>
/// A rectangle of the interface, on a scene object that it makes for itself. Lengths are canvas units and y points down.
/// The object's local position, rotation and scale act on top of the layout, about <see cref="Pivot"/>.
/// </summary>
public partial class Element : Component
{
    private readonly List<Element> shown = [];
    private bool shownIsStale = true;

    public Element(string? name = null) => new SceneObject(name ?? GetType().Name).Add(this);

    public Element? Parent => this is Canvas ? null : Owner.Parent?.Find<Element>();

    /// <summary>The children that are switched on, from back to front.</summary>
    public IReadOnlyList<Element> ShownChildren => Shown;

    /// <summary>The canvas that the element is drawn on, if it is on one.</summary>
    public Canvas? Canvas => this as Canvas ?? Parent?.Canvas;

    /// <summary>Whether the element is drawn: it and all above it are switched on and not faded out.</summary>
    public bool IsVisible => IsRunning && Opacity > 0 && (this is Canvas || Parent?.IsVisible == true);

    internal List<Element> Shown
    {
        get
        {
            if (shownIsStale)
                ListShown();
            return shown;
        }
    }

    /// <summary>Adds a child in front of the others and returns it.</summary>
    public T Add<T>(T child)
        where T : Element
    {
        Owner.Add(child.Owner);
        return child;
    }

    /// <summary>Destroys the children. They leave the layout at once.</summary>
    public void Clear()
    {
        foreach (var child in Owner.Children)
            child.Active = false;
        Owner.DestroyChildren();
    }

    internal override void OnChildrenRearranged()
    {
        shownIsStale = true;
        Relayout();
    }

    protected override void OnEnable()
    {
        OnChildrenRearranged();
        Parent?.OnChildrenRearranged();
    }

    protected override void OnDisable() => Parent?.OnChildrenRearranged();

    private void ListShown()
    {
        shownIsStale = false;
        shown.Clear();
        var children = Owner.Children;
        for (int index = 0; index < children.Count; index++)
        {
            if (
                children[index].Find<Element>()
                is { Enabled: true, IsAlive: true, Owner.Active: true } child
                    and not Ui.Canvas
            )
                shown.Add(child);
        }
    }
}
