using Ambler;
using Game.Interface;
using QEX;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>The play screen: what every feature shares of it, and the places where each adds its own.</summary>
public sealed class Hud
{
    public const float Margin = 20;

    private const float SecondRow = 72;

    private readonly Element actions = Row().Named("Actions").Pin(Anchors.Bottom, y: 104);
    private readonly Element passingNotices = Column().Aligning(Align.Centre).Pin(Anchors.Top, y: 160);

    public Hud()
    {
        var pause = IconButton(Icons.Pause, () => PauseManager.SetPause(true))
            .Floating(Theme.Round)
            .Named("Pause")
            .WithKey(Key.Escape);
        Play.Containing(
            Layer().Named("Look").With(new LookPad()),
            OnFoot,
            Driving,
            Notices,
            Offers,
            actions,
            Row(TopButtons, pause).Pin(Anchors.TopRight, Margin, Margin)
        );
        Panels.Add(Tow.Root);
        Canvas.Containing(
            Play.With(new HiddenBehindPanels()),
            Row(Pill(Icons.Money, Theme.Money, out var money), TowPoints(out var towPoints))
                .Pin(Anchors.TopLeft, Margin, Margin),
            Panels,
            passingNotices,
            Overlay,
            PauseMenu()
        );

        Manager = new UiManager
        {
            balance = money,
            evacuationBalanceText = towPoints,
            PauseButton = pause,
            dialog = AddAction(Icons.Talk, Term("Talk")),
            enterCar = AddAction(Icons.Car, Term("Drive")),
            evacuateCar = actions.Add(Button(Icons.TowTruck, Term("Tow")).WithKey(Key.T).Shadowed().Hidden()),
            exitCar = Driving.Add(
                Button(Icons.Exit, Term("GetOut"))
                    .WithKey(Key.E)
                    .Floating(Theme.ControlRadius)
                    .Pin(Anchors.Bottom, y: Margin)
            ),
            evacuationPanel = Tow.Root.Owner,
            evacuateCarInPanel = Tow.Confirm,
            NotEnoughMoneyPanel = AddNotice(Icons.Warning, Term("NotEnoughMoneyNotice"), Theme.Danger),
        };
    }

    public Canvas Canvas { get; } = new("Play screen");
    public UiManager Manager { get; }
    public TowPanel Tow { get; } = new();

    /// <summary>A column of the pause menu.</summary>
    public Element PauseEntries { get; } = Column().Spaced(Theme.Gap);
    public Button LeaveButton { get; } = Button(Icons.Home, Term("ToMenu"));

    /// <summary>All that lies over the world during play. It is out of sight while a panel is open.</summary>
    public Element Play { get; } = Layer();

    /// <summary>The part of <see cref="Play"/> that is shown while walking.</summary>
    public Element OnFoot { get; } = Layer();

    /// <summary>The part of <see cref="Play"/> that is shown while driving.</summary>
    public Element Driving { get; } = Layer().Hidden();

    /// <summary>A row at the top right, up to the pause button.</summary>
    public Element TopButtons { get; } = Row();

    /// <summary>A column beneath the money.</summary>
    public Element Notices { get; } = Column().Aligning(Align.Start).Pin(Anchors.TopLeft, Margin, SecondRow);

    /// <summary>A column beneath the pause button.</summary>
    public Element Offers { get; } =
        Column().Aligning(Align.End).Pin(Anchors.TopRight, Margin, SecondRow + Theme.SmallGap);

    /// <summary>For panels, each hidden until it is wanted.</summary>
    public Element Panels { get; } = Layer();

    /// <summary>In front of the panels, for what points at them.</summary>
    public Element Overlay { get; } = Layer();

    /// <summary>All the context buttons.</summary>
    public IReadOnlyList<Button> Actions => actions.Owner.AllBeneath<Button>();

    /// <summary>Adds a hidden context button that E presses, for <see cref="Game.World.PlayerManager.Offer"/> to switch.</summary>
    public Button AddAction(Sprite icon, Words caption) =>
        actions.Add(Button(icon, caption).Primary().WithKey(Key.E).Shadowed().Hidden());

    /// <summary>Adds a hidden notice in front of the panels, which goes again a moment after it is switched on.</summary>
    public SceneObject AddNotice(Sprite icon, Words text, Colour colour) =>
        passingNotices
            .Add(Pill(Icon(icon).Coloured(colour), Label(text).Font(18).Bold().OneLine()))
            .Padded(22, 14)
            .Bordered(colour)
            .With(new PassingNotice())
            .Hidden()
            .Owner;

    /// <summary>Named, as a bare number beside the money reads as a count of cars.</summary>
    private static Element TowPoints(out Label count) =>
        Pill(
            Icon(Icons.TowTruck).Coloured(Theme.Accent),
            Label(Term("TowPoints")).Font(Theme.CaptionSize).Coloured(Theme.Muted).OneLine(),
            Label(out count).Font(18).Bold().OneLine()
        );

    // Escape goes through the pause button instead, so that locking the button locks the key.
    private Element PauseMenu() =>
        PauseScreen.Build(PauseEntries, LeaveButton).Set(menu => menu.Owner.Get<PausePanel>().show_on_esc = false);
}
