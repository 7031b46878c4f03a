namespace Forecourt.Platform.Ui;

/// <summary>The root of an interface. It covers the window, wherever its object lies in the scene.</summary>
public sealed class Canvas(string name, int order = 0) : Element(name)
{
    /// <summary>A higher canvas is drawn in front; among equals, the one switched on last.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                UserInterface.Show(this);
        }
    } = order;

    /// <summary>The size that is laid out for. A window of another shape gets more room along one axis.</summary>
    public Vector2 ReferenceSize
    {
        get;
        set => Reshape(ref field, value);
    } = new(1280, 720);

    /// <summary>Window pixels to a canvas unit.</summary>
    public float Scale => Math.Min(WindowSize.X / ReferenceSize.X, WindowSize.Y / ReferenceSize.Y);

    internal override Matrix3x2 ToParent => Matrix3x2.CreateScale(Scale);

    // A minimised window has no size.
    private static Vector2 WindowSize => Vector2.Max(Vector2.One, Display.Size);

    internal void LayOut() => Arrange(new Rect(Vector2.Zero, WindowSize / Scale));

    protected override void OnEnable()
    {
        base.OnEnable();
        UserInterface.Show(this);
    }

    protected override void OnDisable() => UserInterface.Hide(this);
}
