/*
 * Builds the news panel at the top right of the menu: a header with a close button above four
 * fixed lines, each an icon with a translated text.
 */
using Game.Interface;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>This version's news, in a corner of the menu where it keeps nobody from playing.</summary>
internal static class WhatsNew
{
    public static Element Build()
    {
        // Kept in a variable before it is filled, because the close button inside has to switch
        // off the panel's own object.
        var notice = Panel().Named("What's new").Width(380).Pin(Anchors.TopRight, Hud.Margin, 64);
        return notice
            .Containing(
                Header(Title(Term("WhatsNew")).Font(20).OneLine(), CloseButton(() => notice.Owner.Active = false)),
                News(Icons.Car, "NewsCars"),
                News(Icons.Gavel, "NewsAuction"),
                News(Icons.Flag, "NewsRaces"),
                News(Icons.Gift, "NewsRewards")
            )
            .With(new UpdatesInfo());
    }

    private static Element News(Sprite icon, string term) =>
        Row(Icon(icon).Coloured(Theme.Accent), Label(Term(term)).Font(15).Grow()).Spaced(Theme.Gap);
}
