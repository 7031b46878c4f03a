/*
 * Runs one clip from its age alone: each frame updates the countdown, slides in the campaign's
 * points and compares the age with two thresholds. At 5 seconds the reward is paid and the thanks
 * replace the promise, and at 5.8 seconds the screen closes.
 */
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Providers.Ads;

/// <summary>A short clip that pays when it has been watched out, and then closes by itself.</summary>
internal sealed class RewardedScreen(Campaign campaign, Action watchedOut) : AdScreen(campaign)
{
    private const float ClipSeconds = 5;
    private const float ThanksSeconds = 0.8f;
    private const float SecondsPerPoint = 1.1f;
    private const float PointSlide = 40;

    private readonly Countdown countdown = new(ClipSeconds);
    private readonly Element promise = Pill(
        Icon(Icons.Gift).Coloured(Theme.Accent),
        Label(Term("AdWatchForReward")).OneLine()
    );

    private readonly Element thanks = Pill(
            Icon(Icons.Check).Coloured(Theme.Money),
            Label(Term("AdRewardEarned")).Bold().OneLine()
        )
        .Hidden();

    protected override Element Controls() => Row(CloseButton(Close).Named("CloseAd"), countdown, promise, thanks);

    protected override void OnFrame()
    {
        base.OnFrame();
        countdown.Show(Age);
        BringInPoints();
        // The visible thanks also mark the reward as paid, so the frames that follow before
        // closing do not pay again.
        if (Age >= ClipSeconds && !thanks.Owner.Active)
            Reward();
        if (Age >= ClipSeconds + ThanksSeconds)
            Close();
    }

    private void BringInPoints()
    {
        for (int index = 0; index < Points.Count; index++)
        {
            // Point 0 moves in from 0.44 to 0.88 seconds, point 1 from 1.54 to 1.98, sliding
            // leftwards into place.
            float arrived = Ease.Out.At(Maths.Progress(index + 0.4f, index + 0.8f, Age / SecondsPerPoint));
            Points[index].Opacity = arrived;
            Points[index].Offset = new Vector2(PointSlide * (1 - arrived), 0);
        }
    }

    private void Reward()
    {
        promise.Owner.Active = countdown.Owner.Active = false;
        thanks.Owner.Active = true;
        watchedOut();
    }
}
