/*
 * Builds the layer of controls for walking and wires it to the walker given. For puts together the
 * touch field, crosshair, stick and key hints, the smaller methods each making one piece. The jump
 * and crouch hints are real buttons, while the others only inform.
 */
using Ambler;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>The controls on foot: the crosshair, the stick that is unseen at rest, and the hints of the keys.</summary>
internal static class WalkingOverlay
{
    private const float StickSize = 110;
    private const float StickAreaSize = 150;

    /// <summary>Clear of the minimap.</summary>
    private const float StickLeft = 220;

    /// <summary>
    /// The jump and crouch methods are taken from the walker during the build, so it must already
    /// carry AmblerJump and AmblerSit. The touch field comes first, which keeps it behind the
    /// controls.
    /// </summary>
    public static Element For(SceneObject walker) =>
        Layer(
            Layer().Named("Touch field").With(new TouchField()),
            Crosshair(),
            Stick(),
            Column(
                    Hints(
                        Hint("Shift", "Run"),
                        Action(Key.Space, "Jump", walker.Get<AmblerJump>().Jump),
                        Action(Key.C, "Crouch", walker.Get<AmblerSit>().Sit)
                    ),
                    Hints(Hint("WASD", "Walk"), Hint(Term("DragKey"), "Look"), FreeLookHint())
                )
                .Spaced(6)
                .Aligning(Align.End)
                .Pin(Anchors.BottomRight, Hud.Margin, Hud.Margin)
        );

    private static Element Crosshair() =>
        Stack()
            .Named("Crosshair")
            .Sized(7, 7)
            .Rounded(Theme.Round)
            .Coloured(Colour.White.WithAlpha(0.85f))
            .Bordered(Theme.Ink.WithAlpha(0.55f));

    private static Element Hints(params ReadOnlySpan<Element> hints) =>
        Row(hints).Spaced(Theme.Gap).Padded(14, 7).Floating(Theme.PanelRadius);

    /// <summary>
    /// The key is given as ready words, such as "Shift", but the second argument is a term to look
    /// up.
    /// </summary>
    private static Element Hint(Words key, string term) => Row(KeyCap(key), HintText(term));

    /// <summary>
    /// The first text is provisional: the component has said nothing yet, so its first late frame
    /// sets the label from the pointer's state.
    /// </summary>
    private static Element FreeLookHint()
    {
        var text = HintText("FreeLook");
        return Row(KeyCap("Tab"), text).With(new FreeLookHint(text));
    }

    private static Label HintText(string term) => Label(Term(term)).Font(13).OneLine();

    /// <summary>
    /// The whole hint is the button, so a click on it does the same as the key. Space has a term of
    /// its own, while other keys show their name, as C does.
    /// </summary>
    private static Button Action(Key key, string term, Action act) =>
        new Button { Key = key, IsSilent = true }
            .Containing(Hint(key == Key.Space ? Term("SpaceKey") : $"{key}", term))
            .Set(button => button.Clicked += act);

    private static Element Stick()
    {
        var ring = Disc(64, Colour.Clear).Bordered(Theme.Accent, 3);
        var face = Disc(56, Theme.Panel).Containing(Icon(Icons.ArrowUp, 22));
        // One RunField serves both parts: it sits on its own stack below and is handed to the
        // joystick as well.
        var field = new RunField { runFieldOutline = ring, runFieldImage = face };
        var knob = Disc(48, Theme.Text);
        var plate = Disc(StickSize, Theme.Ink.WithAlpha(0.45f)).Bordered(Theme.Muted, 2).Containing(knob);

        // The stick's area ends at 20 + 150 = 170 from the bottom and the run field starts at 150
        // + 60 = 210, which leaves 40 between them.
        return Layer(
            Stack(plate)
                .Named("Stick")
                .Sized(StickAreaSize, StickAreaSize)
                .Pin(Anchors.BottomLeft, StickLeft, Hud.Margin)
                .With(
                    new JoystickWithRunField
                    {
                        joystick = plate,
                        handle = knob,
                        runField = field,
                    }
                ),
            Stack(face, ring)
                .Named("Run field")
                .Sized(StickAreaSize, 90)
                .Pin(Anchors.BottomLeft, StickLeft, StickAreaSize + 60)
                .With(field)
        );
    }

    private static Element Disc(float size, Colour colour) =>
        Stack().Sized(size, size).Rounded(Theme.Round).Coloured(colour);
}
