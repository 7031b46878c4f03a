/*
 * Shows a countdown first and then, in its place, the button that closes the ad. Closing destroys
 * the screen's object, which is what FullscreenSlot waits for.
 */
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Providers.Ads;

/// <summary>An ad that can be closed after a moment.</summary>
internal sealed class InterstitialScreen : AdScreen
{
    private const float LeastSeconds = 2;

    private readonly Countdown countdown = new(LeastSeconds);
    private readonly Button close;

    public InterstitialScreen(Campaign campaign)
        : base(campaign) =>
        close = Button(Term("AdContinue"), Close).Primary().WithKey(Key.Escape).Named("CloseAd").Hidden();

    protected override Element Controls() => Row(countdown, close);

    protected override void OnFrame()
    {
        // Must come first, as it advances the Age read below.
        base.OnFrame();
        countdown.Show(Age);
        close.Owner.Active = Age >= LeastSeconds;
        countdown.Owner.Active = !close.Owner.Active;
    }
}
