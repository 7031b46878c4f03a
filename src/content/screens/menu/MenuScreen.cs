/*
 * Lays out the main menu on its own canvas and connects it to a MenuManager. The constructor first
 * builds the column and the new-game question, collecting buttons and labels through out
 * variables, then places them on the canvas, hands them to the manager and lastly subscribes the
 * manager's methods to the clicks. Entries, Corner and Panels are left public, so that other code
 * can add buttons and panels to a finished menu.
 */
using Game.World;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>The menu's title, buttons and figures, on a shade that fades out over the showroom.</summary>
public sealed class MenuScreen
{
    private const float Left = 72;
    private const float ColumnWidth = 340;

    public MenuScreen()
    {
        var menu = Column(
            Label("Fore<color=orange>court</color>").Font(56).Bold().OneLine(),
            Label(Term("Motto")).Font(18).Coloured(Theme.Muted).OneLine(),
            Stack().Height(20),
            Button(Icons.Play, Term("Continue")).Primary().Height(56).As(out var resume),
            Button(Icons.Play, Term("NewGame")).Primary().Height(56).As(out var firstGame),
            Button(Term("NewGame")).As(out var anotherGame),
            Entries,
            Button(Icons.Exit, Term("Quit"), Device.Quit),
            Stack().Height(14),
            Column(
                    Label(out var shop).Font(20).Bold().Literal().OneLine(),
                    Caption("").As(out var bought),
                    Caption("").As(out var sold)
                )
                .Spaced(2)
        );
        // Built ahead of the canvas and the manager, since Panels takes the question itself and
        // the manager takes its object as newGameWindow.
        var question = NewGameQuestion(out var confirm);
        // Listed from back to front: the shade goes under the column, and Panels comes last so
        // that an open question covers the rest.
        Canvas.Containing(
            Shade(),
            menu.Spaced(Theme.Gap).Width(ColumnWidth).Pin(Anchors.TopLeft, Left, 104),
            Caption("").As(out var version).With(new QEX.HiddenInformation()).Pin(Anchors.BottomLeft, Left, 26),
            Corner,
            WhatsNew.Build(),
            Panels.Containing(question)
        );

        Manager = Canvas.Owner.Add(
            new MenuManager
            {
                continueButton = resume.Owner,
                _newGameButton = firstGame.Owner,
                _newGameSettingsButton = anotherGame.Owner,
                newGameWindow = question.Owner,
                shopName = shop,
                buyCars = bought,
                sellsCar = sold,
                _versionText = version,
            }
        );
        // These lines need Manager to be set, because a delegate made from a method of a null
        // object throws at once.
        resume.Clicked += Manager.LoadGame;
        firstGame.Clicked += Manager.OpenWindowForNewGame;
        anotherGame.Clicked += Manager.OpenWindowForNewGame;
        confirm.Clicked += Manager.StartNewGame;
        // One key serves both primary buttons, so having the two in play together would leave
        // Enter ambiguous.
        resume.Key = firstGame.Key = Key.Enter;
        // Without a configured address there is no button at all, rather than one that leads
        // nowhere.
        if (Configuration.Current.CommunityAddress is not null)
            Corner.Add(Button(Icons.People, Term("Community"), Manager.OpenTG).Floating(Theme.ControlRadius));
    }

    /// <summary>
    /// Initialisers run before the constructor's body, which is why the body can already use
    /// Canvas, Entries, Corner and Panels.
    /// </summary>
    public Canvas Canvas { get; } = new("Menu");
    public MenuManager Manager { get; }

    /// <summary>A column beneath the new-game button.</summary>
    public Element Entries { get; } = Column().Spaced(Theme.Gap);

    /// <summary>A row at the bottom right.</summary>
    public Element Corner { get; } = Row().Pin(Anchors.BottomRight, Hud.Margin, Hud.Margin);

    /// <summary>For panels, each hidden until it is wanted.</summary>
    public Element Panels { get; } = Layer();

    /// <summary>
    /// Two bands side by side: 412 wide, going from 0.96 to 0.86 opaque behind the column, then 260
    /// wide, going from 0.86 to 0. Both the equal 0.86 and the zero spacing are needed to hide the
    /// seam.
    /// </summary>
    private static Element Shade() =>
        Row(Band(Left + ColumnWidth, from: 0.96f, to: 0.86f), Band(260, from: 0.86f, to: 0))
            .Spaced(0)
            .Aligning(Align.Stretch)
            .Pin(Anchors.LeftEdge);

    private static Element Band(float width, float from, float to) =>
        Stack()
            .Width(width)
            .Coloured(Theme.Ink.WithAlpha(from))
            .Set(band => band.Gradient = new Gradient(Theme.Ink.WithAlpha(to)));

    private static Element NewGameQuestion(out Button confirm)
    {
        var keep = Button(Term("KeepSave")).WithKey(Key.Escape);
        confirm = Button(Term("StartOver")).Primary().WithKey(Key.Enter);
        var question = Closable(Term("NewGameTitle"), width: 460, Label(Term("NewGameWarning")), Row(keep, confirm));
        keep.Clicked += () => question.Hidden();
        // Subscribed before the constructor adds StartNewGame to the same button, so the question
        // is hidden first and the game starts after.
        confirm.Clicked += () => question.Hidden();
        return question;
    }
}
