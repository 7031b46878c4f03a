namespace Game.Scripts.Tutorials;

/// <summary>A step's card. It lies where the eye is, at the top, and moves to a corner to make way for a panel.</summary>
public sealed class TutorialTooltip : Component
{
    private const float FadeSeconds = 0.2f;
    private const float BelowBanner = 64;

    private string? shownTerm;

    public required Label Sentence { private get; init; }

    private Element Card => field ??= Owner.Get<Element>();

    /// <summary>Shows a sentence, in which keys stand in square brackets, or for null nothing at all.</summary>
    public void Say(string? term)
    {
        if (term is not null && term != shownTerm)
            Sentence.Say(WithKeysMarked(term));
        shownTerm = term;

        if (UserInterface.OwnsKeys)
            Card.Pin(Anchors.BottomLeft, Theme.LargeGap, Theme.LargeGap);
        else
            Card.Pin(Anchors.Top, y: BelowBanner);
        Card.Opacity = term is null ? 0 : Math.Min(1, Card.Opacity + Clock.RealDelta / FadeSeconds);
    }

    protected override void OnEnable() => Say(null);

    private static Words WithKeysMarked(string term) =>
        new(() => Terms.Text(term).Replace("[", "<color=yellow><b>").Replace("]", "</b></color>"));
}
