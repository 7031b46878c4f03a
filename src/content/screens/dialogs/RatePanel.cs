/*
 * Builds the rating prompt and the notice of thanks inside the play screen, and hands their parts
 * to a new RateUsController, which goes back to the caller. AddTo makes the stars with Star and
 * gives the same array to the row and to the StarsController on it, so both hold the buttons in
 * order from 1 to 5. Both the prompt and the notice start hidden.
 */
using RateUS;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>The prompt that asks for a rating, and the thanks that follow one.</summary>
internal static class RatePanel
{
    private const int StarCount = 5;
    private const float StarSize = 40;

    private static readonly Sprite litStar = Icons.Star.Tinted(Theme.Accent);

    public static RateUsController AddTo(Hud hud)
    {
        Button[] stars = [.. Enumerable.Range(1, StarCount).Select(Star)];
        var starRow = Row(stars).Gathered(Align.Centre).Padded(0, Theme.SmallGap);
        var prompt = Dimmer(
            Panel(
                    Header(Title(Term("RateUsTitle")).OneLine(), CloseButton().As(out var close)),
                    Label(Term("RateUsHint")).Coloured(Theme.Muted),
                    starRow,
                    Button(Term("RateUsSend")).Primary().WithKey(Key.Enter).As(out var rate)
                )
                .Width(440)
        );
        hud.Panels.Add(prompt.Named("Rate us").Hidden());

        // The star terms run from "1_stars" to "5_stars", in the order of the buttons. Without a
        // store address the link becomes an empty string, not null.
        return new RateUsController
        {
            _starsController = starRow.Owner.Add(new StarsController { _stars = stars }),
            _starsBlock = starRow.Owner,
            _thanksText = hud.AddNotice(Icons.Star, Term("RateUsThanks"), Theme.Accent),
            _clouseButton = close,
            _rateUsButton = rate,
            _rateUsPanel = prompt.Owner,
            _paramsStarText = [.. Enumerable.Range(1, StarCount).Select(count => $"{count}_stars")],
            _googlePlaylink = Configuration.Current.StorePageAddress?.AbsoluteUri ?? "",
        };
    }

    /// <summary>
    /// No click handler is given here, as the StarsController receives the finished buttons.
    /// </summary>
    private static Button Star(int number) =>
        Button(null, Stack(Icon(Icons.Star, StarSize).Coloured(Theme.Edge), Icon(litStar, StarSize)))
            .Named($"Star {number}")
            .Sized(68, 64)
            .Padded(0)
            .Coloured(Theme.Raised.Shaded(0.8f));
}
