/*
 * Runs an endless loop that loads a campaign, puts its card on the canvas and waits until it has
 * been seen long enough. The caller's IsActive and the slot's IsReady together decide whether the
 * canvas shows, and the loop reads the same answer to count time.
 */
namespace Forecourt.Providers.Ads;

/// <summary>Shows one campaign after another in the banner. Only the time on screen counts towards the next.</summary>
internal sealed class BannerSlot(HouseAds ads) : AdSlot(ads, MediationAdType.Banner), IBannerView
{
    /// <summary>
    /// One below the order of the full-screen ad's canvas, which takes int.MaxValue.
    /// </summary>
    private readonly Canvas canvas = new Canvas("Banner", order: int.MaxValue - 1).Hidden();
    private Element? card;

    public bool IsActive { get; set; }

    public BannerPosition Position
    {
        get;
        set
        {
            field = value;
            // Moves a card that is already up. Before the first card there is nothing to move, and
            // Display pins each new one by the stored position.
            card?.Pin(AnchorsOf(value));
        }
    } = BannerPosition.BottomCentre;

    public Vector2 SizeInPixels => BannerCard.Size * canvas.Scale;

    private bool IsOnScreen => IsActive && IsReady;

    protected override void OnWake()
    {
        Owner.Add(canvas.Owner);
        Run(Rotate());
    }

    /// <summary>
    /// Polled each frame, so the setters that change the answer needn't touch the canvas. It
    /// switches the canvas's object and leaves the slot's own alone.
    /// </summary>
    protected override void OnLateFrame() => canvas.Owner.Active = IsOnScreen;

    private static Anchors AnchorsOf(BannerPosition position) =>
        position switch
        {
            BannerPosition.TopCentre => Anchors.Top,
            BannerPosition.TopLeft => Anchors.TopLeft,
            BannerPosition.TopRight => Anchors.TopRight,
            BannerPosition.BottomLeft => Anchors.BottomLeft,
            BannerPosition.BottomRight => Anchors.BottomRight,
            BannerPosition.MiddleCentre => Anchors.Centre,
            BannerPosition.MiddleLeft => Anchors.Left,
            BannerPosition.MiddleRight => Anchors.Right,
            _ => Anchors.Bottom,
        };

    private IEnumerator<Wait> Rotate()
    {
        while (true)
        {
            yield return Wait.For(Load());
            if (Campaign is { } campaign)
                yield return Wait.For(Display(campaign));
        }
    }

    private IEnumerator<Wait> Display(Campaign campaign)
    {
        // The old card stays until its successor is here, so the banner isn't empty while the next
        // campaign loads.
        card?.Owner.Destroy();
        card = canvas.Add(BannerCard.Build(campaign).Pin(AnchorsOf(Position)));
        card.Tapped += CountClick;

        // A card that is loaded but hidden has not been seen, so its impression waits.
        yield return Wait.Until(() => IsOnScreen);
        CountImpression(campaign);
        // Hidden frames add nothing: a card seen for 10 seconds and then hidden for a minute still
        // needs 20 more of its 30.
        for (float seen = 0; seen < Ads.BannerRefreshSeconds; seen += IsOnScreen ? Clock.RealDelta : 0)
            yield return Wait.NextFrame;
    }
}
