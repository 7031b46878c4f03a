/*
 * Puts three things into the HUD's overlay: a spotlight dimmer, a layer of step cards and a
 * pointing finger. AddCard fills the card layer and returns a TutorialTooltip through which the
 * sentence is set. KeepBelowCards attaches a BelowCards component to another card, and this shifts
 * that card down on each late frame while a step card is in its way.
 */
using Game.Scripts.Tutorials;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>What the tutorial lays over the play screen: the dimmer, the steps' cards and the finger.</summary>
internal sealed class TutorialScreen
{
    private const float CardWidth = 470;
    private const float FingerSize = 50;
    private const float FingerRim = 2;

    public TutorialScreen(Hud hud) => hud.Overlay.Containing(Dimmer, Tooltips, PointingFinger().With(Finger));

    public Spotlight Dimmer { get; } = new Spotlight().Coloured(Theme.Ink.WithAlpha(0.62f)).Pin(Anchors.Whole).Hidden();
    public Element Tooltips { get; } = Layer().Named("Tooltips");
    public FingerHelper Finger { get; } = new() { _offset = new Vector2(-4, 8) };

    /// <summary>
    /// Steps count from 1: number 2 of 5 is written "2 / 5" and lights the first two of five
    /// dashes. The card goes into the shared layer at once, and its sentence starts empty.
    /// </summary>
    public TutorialTooltip AddCard(Sprite icon, string titleTerm, int number, int count)
    {
        var card = Row(
                Stack(Icon(icon, 22).Coloured(Theme.Ink)).Sized(48, 48).Rounded(Theme.Round).Coloured(Theme.Accent),
                Column(
                        Row(Caption(Term(titleTerm)).Bold().OneLine().Grow(), Caption($"{number} / {count}").OneLine()),
                        Label(out var sentence).Font(17),
                        Progress(number, count)
                    )
                    .Spaced(5)
                    .Grow()
            )
            .Named("Tooltip")
            .Spaced(14)
            .Padded(16, Theme.Gap)
            .Width(CardWidth)
            .Floating(Theme.PanelRadius)
            .Bordered(Theme.Accent.WithAlpha(0.55f));
        return Tooltips.Add(card).Owner.Add(new TutorialTooltip { Sentence = sentence });
    }

    /// <summary>Keeps a card that lies at the top of the screen clear below the step's card, while that is there too.</summary>
    public void KeepBelowCards(Element card) => card.Owner.Add(new BelowCards { Cards = Tooltips });

    private static Element Progress(int number, int count) =>
        Row([.. Enumerable.Range(1, count).Select(step => Dash(step <= number ? Theme.Accent : Theme.Edge))])
            .Spaced(3)
            .Padded(0, 2);

    private static Element Dash(Colour colour) => Stack().Height(3).Grow().Rounded(Theme.Round).Coloured(colour);

    // Dark copies all round it give the hand a rim, so that it shows against anything.
    private static Element PointingFinger()
    {
        var hand = Stack();
        for (int eighth = 0; eighth < 8; eighth++)
        {
            // Each step is an eighth of a turn, given in units of pi. For eighth = 2 the angle is
            // 0.5 pi, so sine is 1, cosine is 0 and the copy is offset by (0, 2).
            var (sine, cosine) = float.SinCosPi(eighth / 4f);
            hand.Add(Icon(Icons.Finger, FingerSize).Coloured(Theme.Ink)).Offset = new Vector2(cosine, sine) * FingerRim;
        }
        // The plain hand is added after the dark copies, so that it lies over them and they show
        // just as a rim.
        hand.Containing(Icon(Icons.Finger, FingerSize)).With(new Tapping());
        hand.Owner.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        // The outer stack carries the FingerHelper, while the half turn and the tapping belong to
        // the inner hand. Keeping them apart lets the finger be placed without disturbing either.
        return Stack(hand).Named("Finger").Pin(Anchors.Bottom);
    }

    private sealed class BelowCards : Component
    {
        /// <summary>
        /// The shift now in the card's Offset, in unscaled units; ScreenRect is in screen units,
        /// hence the conversions by scale.
        /// </summary>
        private float pushed;

        public required Element Cards { private get; init; }

        protected override void OnLateFrame()
        {
            var card = Owner.Get<Element>();
            float scale = card.Canvas?.Scale ?? 1;
            // Takes out the earlier push to find where the card would rest by itself. Measuring
            // from the pushed place would make it swing between two positions.
            float top = card.ScreenRect.Position.Y - pushed * scale;
            float clear = top;
            // Step cards that start above the resting top count, and the lowest bottom edge among
            // them wins. With none, clear stays equal to top and the push falls back to 0.
            foreach (var above in Cards.ShownChildren)
            {
                var rect = above.ScreenRect;
                if (above.IsVisible && rect.Position.Y < top)
                    clear = Math.Max(clear, rect.End.Y + Theme.Gap * scale);
            }

            // At scale 2, with a resting top of 100 and a step card ending at 180, the push is 40
            // plus Theme.Gap.
            float push = (clear - top) / scale;
            // Applies just the difference from the last push, so an Offset set elsewhere is kept.
            card.Offset += new Vector2(0, push - pushed);
            pushed = push;
        }
    }

    private sealed class Tapping : Component
    {
        protected override void OnWake() =>
            Owner.Bounce(new Vector3(0, -14, 0), 0.8f).Eased(Ease.Linear).Looped().InRealTime();
    }
}
