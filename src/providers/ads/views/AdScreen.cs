using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Providers.Ads;

/// <summary>
/// A campaign over the whole window. The game stands still behind it, as on a phone. Its controls are at the top left,
/// over the game's figures, so that a click that closes it can never fall through to the pause button at the top right.
/// </summary>
internal abstract class AdScreen(Campaign campaign) : Component
{
    private const float Margin = 28;

    /// <summary>Real seconds since it opened.</summary>
    protected float Age { get; private set; }

    protected List<Element> Points { get; } = [.. campaign.Points.Select(Point)];

    public void Open(SceneObject parent, Action<PointerEvent> clicked)
    {
        var poster = Layer(
            Painted((painter, size) => StreetPoster.Paint(painter, size, campaign, Age)).Pin(Anchors.Whole),
            Message().Pin(new Anchors(0.08f, 0.12f, 0.6f, 0.68f))
        );
        poster.Tapped += clicked;
        var controls = Row(Controls().Grow(), KeyCap(Term("AdBadge"))).Pin(Anchors.TopEdge, Margin, Theme.LargeGap);
        parent.Add(
            new Canvas("FullscreenAd", order: int.MaxValue).Containing(poster, controls).Modal().With(this).Owner
        );
    }

    /// <summary>What lies over the poster: at least the way out.</summary>
    protected abstract Element Controls();

    protected void Close() => Owner.Destroy();

    protected override void OnEnable() => Clock.IsSuspended = true;

    protected override void OnDisable() => Clock.IsSuspended = false;

    protected override void OnFrame() => Age += Clock.RealDelta;

    private static Element Point(Words words) =>
        Row(
                Stack(Icon(Icons.Check, 13).Coloured(Theme.Ink))
                    .Sized(26, 26)
                    .Rounded(Theme.Round)
                    .Coloured(Theme.Accent),
                Label(words).Font(22).Grow()
            )
            .Spaced(Theme.Gap);

    private Element Message() =>
        Column(
                Label(campaign.Business).Font(Theme.TitleSize).Bold().Coloured(Theme.Accent),
                Label(campaign.Headline).Font(54).Bold().OneLine(smallest: 36),
                Column([.. Points]).Spaced(14).Padded(0, Theme.Gap)
            )
            .Gathered(Align.Centre);
}
