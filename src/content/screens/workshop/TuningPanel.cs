/*
 * Builds the tuning sheet and joins its controls to a TuningManager, while storing the sliders,
 * toggles, wheel row and labels that UiManager needs in its fields. Changes go straight to the
 * manager's Change methods. Payment goes through SaveTuning for everything at once, or through a
 * heading's own button for paint or wheels alone. Closing the sheet and pressing reset both call
 * DefaultTuning.
 */
using Game.Economy;
using Game.Interface;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>Paint, wheels and handling, down the right side of the screen.</summary>
internal sealed class TuningPanel
{
    private const float WheelSize = 46;

    private readonly TuningManager tuning;

    public TuningPanel(UiManager ui, TuningManager tuning)
    {
        // Must come before the sheet is built, because BuyAlone subscribes through this field
        // while the headings are being made.
        this.tuning = tuning;
        var presets = new ToggleGroup();
        // Several arguments also assign to ui as they are evaluated, so removing a control here
        // leaves its field in UiManager unset.
        Sheet = Panel(
                Header(Title(Term("TuningTitle")), CloseButton(tuning.DefaultTuning)),
                Heading("TuningPaint", tuning.colorPrice, BuyAlone(tuning.SaveColor, () => tuning.isChangedColor)),
                tuning.colorPicker.Grow(),
                Column(
                        Gauge("TuningMetallic", ui.metallicSlider = Slider(changed: tuning.ChangeMetallic)),
                        Gauge("TuningSmoothness", ui.smoothnessSlider = Slider(changed: tuning.ChangeSmoothness))
                    )
                    .Spaced(0),
                Heading(
                    "TuningWheels",
                    tuning.wheelPrice,
                    BuyAlone(tuning.PurchaseWheels, () => tuning.isChangedWheel)
                ),
                ui.parentWheelPanel = Row().Spaced(3).Height(WheelSize),
                Heading("TuningHandling", tuning.behaviorPrice),
                Row(
                    ui.racingToggle = Choice(Term("TuningRacing"), presets, ChoosePreset),
                    ui.driftToggle = Choice(Term("TuningDrift"), presets, ChoosePreset)
                ),
                Divider(),
                Label(out var total).Font(20).Bold(),
                Row(
                    Button(Term("TuningReset"), tuning.DefaultTuning),
                    Button(Term("TuningPay"), tuning.SaveTuning).Primary().WithKey(Key.Enter)
                )
            )
            .Spaced(10)
            .Width(430)
            .Pin(new Anchors(new Vector2(1, 0), Vector2.One), Hud.Margin, Hud.Margin);

        var damage = Hint(Icons.Warning, Theme.Accent, "TuningDamaged");
        var hints = Column(damage, Hint(Icons.Finger, Theme.Muted, "TuningTurn")).Aligning(Align.Start);
        // Backdrop comes first and the sheet last, so the empty area lies beneath the hints and
        // controls.
        Root = Layer(Backdrop, hints.Pin(Anchors.BottomLeft, Hud.Margin, Hud.Margin), Sheet).Modal().Hidden();

        // The picker's new value is ignored; ChangeColor is called without it.
        tuning.colorPicker.Changed += _ => tuning.ChangeColor();
        (ui.tuningPanel, ui.panelForDamagedCar, ui.totalPriceText) = (Root.Owner, damage.Owner, total);
        // Hands over the method, so each call makes another wheel button.
        ui.templateWheelButtonUI = WheelButton;
    }

    public Element Root { get; }
    public Element Sheet { get; }

    /// <summary>The rest of the screen, where the car is seen.</summary>
    public Element Backdrop { get; } = Layer();

    /// <summary>
    /// The price is turned into text once, when the panel is built, and isn't refreshed afterwards.
    /// The spacer pushes any extra button to the right edge.
    /// </summary>
    private static Element Heading(string term, int price, params ReadOnlySpan<Element> extras) =>
        Row([Label(Term(term)).Bold().OneLine(), Caption(UiManager.MoneyWords(price)).OneLine(), Spacer(), .. extras])
            .Height(28);

    private static Element Gauge(string term, Slider slider) =>
        Row(Caption(Term(term)).OneLine().Width(100), slider.Grow());

    private static Element Hint(Sprite icon, Colour colour, string term) =>
        Pill(Icon(icon, 15).Coloured(colour), Label(Term(term)).Font(Theme.CaptionSize).OneLine());

    /// <summary>
    /// The item is made before its button, since the click handler is the item's own method; the
    /// item is then attached to that button. The icon is 38 wide in a button of 46, which leaves 4
    /// on each side.
    /// </summary>
    private static TuningWheelItemUI WheelButton()
    {
        var item = new TuningWheelItemUI
        {
            iconItem = new Image { Colour = Colour.White }.Sized(WheelSize - 8, WheelSize - 8),
        };
        Button(item.ButtonClick, item.iconItem)
            .Sized(WheelSize, WheelSize)
            .Padded(0)
            .Bordered(Colour.Clear, 2)
            .With(item);
        return item;
    }

    /// <summary>
    /// Visibility follows isChanged, but is worked out when PriceUpdated fires, not when the choice
    /// itself changes. Until the first such event the button stays as it was built.
    /// </summary>
    private Button BuyAlone(Action buy, Func<bool> isChanged)
    {
        var button = Button(buy, Label(Term("TuningBuyAlone")).Font(13).OneLine()).Padded(Theme.Gap, 0);
        button.MinSize = new Vector2(0, 28);
        tuning.PriceUpdated += () => button.Owner.Active = isChanged();
        return button;
    }

    /// <summary>
    /// Both presets report here, and a switch turns one off as the other goes on. Skipping the off
    /// report makes ChangeBehavior run once per switch.
    /// </summary>
    private void ChoosePreset(bool isOn)
    {
        if (isOn)
            tuning.ChangeBehavior();
    }
}
