/*
 * Builds one hidden card and wraps it in a DealNotice with its two labels, so a single card serves
 * every deal. PassingNotice is attached with a time of 5 seconds.
 */
using Game.Economy;
using Game.Interface;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>The card that follows a purchase, a sale or a tow.</summary>
internal static class DealToast
{
    public static DealNotice AddTo(Hud hud)
    {
        var card = Row(
                Stack(Icon(Icons.Check, 20).Coloured(Theme.Ink))
                    .Sized(44, 44)
                    .Rounded(Theme.Round)
                    .Coloured(Theme.Money),
                Column(Label(out var headline).Font(18).Bold().OneLine(), Label(out var detail).OneLine()).Spaced(2)
            )
            .Spaced(16)
            .Padded(Theme.LargeGap, 14)
            .Floating(Theme.PanelRadius)
            .Pin(Anchors.Top, y: 160)
            .With(new PassingNotice { Seconds = 5 })
            .Hidden();
        // The card joins the play layer rather than the panels, so it isn't registered as a panel.
        return new DealNotice(hud.Play.Add(card).Owner, headline, detail.Coloured(Theme.Muted));
    }
}
