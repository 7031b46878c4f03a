/*
 * Shows the chat in one of two panels that share a corner: a small one with the latest lines and a
 * large one with the transcript and an input field. Unfold switches between them, and Submit
 * passes a written line on by clicking Send. Other code fills the two labels and handles Send, so
 * nothing is sent or cleared here.
 */
using Forecourt.Platform.Services;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>The chat: its latest lines in a corner while driving, and the whole of it while writing.</summary>
internal sealed class ChatPanel
{
    private const float Width = 440;

    private readonly Element folded;
    private readonly Element unfolded;

    public ChatPanel()
    {
        folded = Panel(Following(LatestLines), Button(Icons.Talk, Term("Chat"), () => Unfold(true)).WithKey(Key.Enter))
            .Padded(Theme.Gap)
            .Spaced(Theme.SmallGap)
            .Width(Width - 60)
            .MaxHeight(170)
            .Pin(Anchors.BottomLeft, Hud.Margin, Hud.Margin);
        unfolded = Panel(
                Header(
                    Row(Icon(Icons.Talk, 22).Coloured(Theme.Accent), Title(Term("Chat"))),
                    CloseButton(() => Unfold(false))
                ),
                Divider(),
                Following(Transcript),
                Row(Input.Grow(), Send)
            )
            .Width(Width)
            .MaxHeight(460)
            .Pin(Anchors.BottomLeft, Hud.Margin, Hud.Margin)
            .Modal()
            .Hidden();
        Root = Layer(folded, unfolded);
        Input.Submitted += Submit;
    }

    public Element Root { get; }
    public Label Transcript { get; } = Label("");
    public Label LatestLines { get; } = Label("").Font(15);
    public Button Send { get; } = Button(null, Icon(Icons.Send)).Named("Send").Width(56).Primary();
    public TextField Input { get; } =
        Field(Term("ChatPrompt")).Set(input => input.MaxLength = IRoomService.LongestArgument);

    /// <summary>
    /// Keeps the view at the end of the text, so new lines stay in sight as the label grows.
    /// </summary>
    private static ScrollView Following(Label text) => Scroll(text).Set(view => view.FollowsEnd = true);

    // Enter on an empty line goes back to the wheel.
    private void Submit(string line)
    {
        // Going through Send gives Enter and the button one path. Only a length of zero folds the
        // panel; a line of spaces still counts as text.
        if (line.Length > 0)
            Send.Click();
        else
            Unfold(false);
    }

    /// <summary>
    /// Both states come from one flag, so exactly one panel is active after each call.
    /// </summary>
    private void Unfold(bool open)
    {
        (folded.Owner.Active, unfolded.Owner.Active) = (!open, open);
        Input.Focus();
    }
}
