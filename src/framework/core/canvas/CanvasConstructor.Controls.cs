/*
 * Adds the buttons, toggles, text fields and scroll views of the developer windows. Buttons,
 * toggles and fields go through AddControl, which gives them a common look and lets them grow, and
 * captions come from AddStretchedText. A toggle is handed back as a ChangeToggle, which repaints
 * its flag on the toggle's own event and then passes the change on.
 */
namespace QEX;

// Each control takes an equal share of the row or column that it is added to.
public partial class CanvasConstructor
{
    private const float ControlRadius = Theme.ControlRadius;
    private const float CaptionSize = 19;
    private const float TextMargin = 4;

    internal static readonly Colour controlColour = Colour.Hex(0xBEC8C8);
    private static readonly Colour viewColour = new(0.8f, 0.8f, 0.8f, 0.3f);

    public static Button AddButton(Element parent, string label, Action onClick)
    {
        var button = AddControl(parent, new Button());
        AddStretchedText(button, label);
        button.Clicked += onClick;
        return button;
    }

    /// <summary>The callback hears of every change after the first value.</summary>
    public static ChangeToggle AddToggle(Element parent, string label, bool isOn, Action<ChangeToggle, bool>? onChange)
    {
        var toggle = AddControl(parent, new Toggle { IsOn = isOn });
        var flag = toggle.Add(new Image("Flag") { Radius = ControlRadius });
        var state = new ChangeToggle(flag, AddStretchedText(toggle, label), toggle);
        toggle.Changed += state.OnChange;
        // Paints the flag for the first value by hand, before the callback is attached; in the
        // other order the caller would be called back while still building.
        state.OnChange(isOn);
        state.OnChangeEvent += onChange;
        return state;
    }

    /// <summary>Returns the scrolled content. The caller places the view.</summary>
    public static Element AddRectView(Element parent, float contentHeight, out ScrollView viewTran)
    {
        // Elements count y downwards, so (0.5, 0) is the middle of the top edge. The view takes
        // the same pivot.
        var content = new Element("Content") { Pivot = new Vector2(0.5f, 0) }.Height(contentHeight);
        viewTran = parent.Add(new ScrollView(content) { Colour = viewColour, Pivot = content.Pivot }.Named("RectView"));
        return content;
    }

    public static TextField AddInputField(Element parent)
    {
        // White has to come after AddControl, which has already applied controlColour.
        var field = AddControl(parent, new TextField()).Named("InputField").Coloured(Colour.White);
        field.Line.Colour = Colour.Black;
        return field;
    }

    private static T AddControl<T>(Element parent, T control)
        where T : Control => parent.Add(control.Coloured(controlColour).Rounded(ControlRadius).Shadowed().Grow());

    private static Label AddStretchedText(Element parent, string label) =>
        parent.Add(NewText().Say(label).Font(CaptionSize).Bold().Pin(Anchors.Whole).Padded(TextMargin));

    /// <summary>A toggle whose flag covers its left half in green when on, and its right half in red when off.</summary>
    public sealed class ChangeToggle(Image background, Label label, Toggle toggle)
    {
        private static readonly Colour onColour = Colour.Hex(0x96DCA0);
        private static readonly Colour offColour = Colour.Hex(0xD7A0A0);

        public readonly Image background = background;
        public readonly Label label = label;
        public readonly Toggle toggle = toggle;

        public event Action<ChangeToggle, bool>? OnChangeEvent;

        /// <summary>
        /// Moves and colours the flag before raising the event, so subscribers find it up to date.
        /// The anchors are shares of the toggle, in the order left, top, right, bottom: (0.5, 0, 1,
        /// 1) runs from the middle to the right edge.
        /// </summary>
        public void OnChange(bool isOn)
        {
            background.Anchoring = isOn ? new Anchors(0, 0, 0.5f, 1) : new Anchors(0.5f, 0, 1, 1);
            background.Colour = isOn ? onColour : offColour;
            OnChangeEvent?.Invoke(this, isOn);
        }
    }
}
