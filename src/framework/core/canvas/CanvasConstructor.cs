namespace QEX;

/// <summary>
/// Builds plain developer interfaces from code. An instance is a window stretched over a parent. Anchors, pivots and
/// positions handed to the kit count y upwards, unlike those of the elements that it returns.
/// </summary>
public partial class CanvasConstructor
{
    private const int SimpleCanvasOrder = -500;
    private const float SimpleCanvasSide = 700;
    private const float RowGap = 10;
    private const float RowPadding = 5;

    public readonly SceneObject baseObject;
    public readonly Element baseTran;

    public CanvasConstructor(string nameObj)
        : this(nameObj, ServiceContainer.canvas) { }

    public CanvasConstructor(string nameObj, Element canvasRect)
    {
        baseObject = AddObject(nameObj, canvasRect, out baseTran);
        baseTran.Pin(Anchors.Whole);
    }

    /// <summary>Makes sure that the canvases take input.</summary>
    public static void CreateEventSystemIfNotExist() => UserInterface.TakesInput = true;

    /// <summary>A canvas over the world, in the current scene.</summary>
    public static Canvas CreateCanvas(string nameObj, int sortingOrder = 0)
    {
        var canvas = new Canvas(nameObj, sortingOrder);
        canvas.Owner.Spawn();
        CreateEventSystemIfNotExist();
        return canvas;
    }

    public static Canvas CreateSimpleCanvas()
    {
        var canvas = CreateCanvas("SimpleCanvas", SimpleCanvasOrder);
        canvas.ReferenceSize = new Vector2(SimpleCanvasSide);
        return canvas;
    }

    public static SceneObject AddObject(string name, Element parent, out Element element)
    {
        element = parent.Add(new Element(name));
        return element.Owner;
    }

    /// <summary>The anchor holds the minimum in x and y and the maximum in z and w; the rectangle, position and size offset.</summary>
    public static SceneObject AddObject(
        string name,
        Element parent,
        out Element element,
        Vector4 anchor,
        Rect rect,
        float pivotX,
        float pivotY
    )
    {
        element = parent.Add(Place(new Element(name), anchor, rect, pivotX, pivotY));
        return element.Owner;
    }

    public static SceneObject AddObject(
        string name,
        Element parent,
        Vector4 anchor,
        Rect rect,
        float pivotX,
        float pivotY
    ) => AddObject(name, parent, out _, anchor, rect, pivotX, pivotY);

    public static Element AddHorizontal(Element parent) =>
        parent.Add(
            new Element("Horizontal")
            {
                Flow = Flow.Row,
                Gap = RowGap,
                Padding = new Insets(RowPadding),
                Across = Align.Stretch,
                Weight = 1,
            }
        );

    public static Element AddHorizontal(Element parent, float height, float positionY) =>
        HangFromTop(AddHorizontal(parent), height, positionY);

    public static Element AddVertical(Element parent) =>
        parent.Add(
            new Element("Vertical")
            {
                Flow = Flow.Column,
                Across = Align.Stretch,
                Weight = 1,
            }
        );

    public static Label AddText(Element parent, Vector4 anchor, Rect rect, float pivotX, float pivotY) =>
        parent.Add(Place(NewText(), anchor, rect, pivotX, pivotY));

    public static Label AddText(Element parent, Vector2 anchorMin, Vector2 anchorMax, float height) =>
        AddText(parent, new Vector4(anchorMin, anchorMax.X, anchorMax.Y), new Rect(0, 0, 0, height), 0.5f, 0.5f);

    public static Label AddText(string label, Element parent, float height, float positionY) =>
        parent.Add(HangFromTop(NewText().Say(label), height, positionY));

    /// <summary>Loads a scene in place of this window's. Meanwhile the window takes no more clicks.</summary>
    protected void LeaveFor(string scene)
    {
        baseTran.IgnoresPointer = true;
        Stage.Load(scene).OnComplete(_ => CreateEventSystemIfNotExist());
    }

    private static Label NewText()
    {
        const float LargestSize = 22;
        const float SmallestSize = 9;
        return new Label
        {
            Colour = Colour.Black,
            FontSize = LargestSize,
            SmallestFontSize = SmallestSize,
            TextAlign = Align.Centre,
        }.Named("Text");
    }

    private static T HangFromTop<T>(T element, float height, float positionY)
        where T : Element => element.Height(height).Pin(Anchors.TopEdge, y: positionY);

    private static T Place<T>(T element, Vector4 anchor, Rect rect, float pivotX, float pivotY)
        where T : Element
    {
        element.Anchoring = new Anchors(anchor.X, 1 - anchor.W, anchor.Z, 1 - anchor.Y);
        element.Pivot = new Vector2(pivotX, 1 - pivotY);
        element.Offset = rect.Position with { Y = -rect.Position.Y };
        element.Size = rect.Size;
        return element;
    }
}
