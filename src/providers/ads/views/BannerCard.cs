/*
 * Lays out a campaign as a row: its emblem, the headline above the call, and the badge that marks
 * it as an ad. The caller pins the card and listens for taps on it, as BannerSlot does.
 */
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Providers.Ads;

/// <summary>A campaign in the standard banner size.</summary>
internal static class BannerCard
{
    /// <summary>
    /// In canvas units, which BannerSlot multiplies by the canvas's scale: at a scale of 2 the
    /// banner covers 640 by 100 pixels.
    /// </summary>
    public static Vector2 Size { get; } = new(320, 50);

    public static Element Build(Campaign campaign) =>
        Row(
                Stack(Icon(campaign.Emblem, 16)).Sized(34, 34).Rounded(Theme.Round).Coloured(campaign.Colour),
                Column(
                        Label(campaign.Headline).Font(Theme.CaptionSize).Bold().OneLine(),
                        Label(campaign.Call).Font(12).OneLine().Coloured(Theme.Text.WithAlpha(0.78f))
                    )
                    .Spaced(0)
                    .Grow(),
                KeyCap(Term("AdBadgeShort"))
            )
            .Named("BannerCard")
            .Sized(Size.X, Size.Y)
            .Padded(10, 0)
            .Spaced(10)
            .Floating(Theme.ControlRadius)
            .Coloured(campaign.Colour.Shaded(0.55f))
            .Set(card => card.Gradient = new Gradient(campaign.Colour.Shaded(0.32f)));
}
