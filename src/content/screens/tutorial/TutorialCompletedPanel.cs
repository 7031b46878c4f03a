/*
 * Builds the closing panel of the tutorial and attaches a CompitedPanelTutorial to it, with the
 * collect button and the label for the reward. The helpers keep the three parts of the amount and
 * the lines of advice alike in style.
 */
using Game.Scripts.Tutorials;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>The end of the tutorial: its reward, and what to do next.</summary>
internal static class TutorialCompletedPanel
{
    public static CompitedPanelTutorial AddTo(Hud hud)
    {
        var panel = Panel(
            Stack(Icon(Icons.Trophy, 34).Coloured(Theme.Ink))
                .Sized(76, 76)
                .Rounded(Theme.Round)
                .Coloured(Theme.Accent)
                .Aligned(Align.Centre),
            Title(Term("TutorialCompleted")).Font(28).Centred(),
            Label(Term("TutorialReward")).Coloured(Theme.Muted).Centred(),
            Row(Amount("+"), Amount("").As(out var money), Amount("$")).Gathered(Align.Centre),
            Card(
                    Caption(Term("TutorialNext")).Bold(),
                    Advice(Icons.Wrench, "TutorialNextRepair"),
                    Advice(Icons.Tag, "TutorialNextSell"),
                    Advice(Icons.Map, "TutorialNextExplore")
                )
                .Padded(16, 14),
            Button(Term("TutorialCollect")).Primary().WithKey(Key.Enter).As(out var collect)
        );
        // Escape works as a second key for collecting, beside Enter, so either key ends in the
        // same click.
        collect.OtherKey = Key.Escape;

        // The panel is added first, because the component needs its owner twice: as the place to
        // live and as the _panel it controls.
        var root = hud.Panels.Add(Dimmer(panel.Padded(28).Width(500)).Hidden()).Owner;
        return root.Add(
            new CompitedPanelTutorial
            {
                _panel = root,
                _button = collect,
                _moneyText = money,
            }
        );
    }

    /// <summary>
    /// The plus, the number and the dollar sign are separate labels, so code that sets the reward
    /// writes the number alone.
    /// </summary>
    private static Label Amount(string text) => Label(text).Font(40).Bold().OneLine().Coloured(Theme.Money);

    private static Element Advice(Sprite icon, string term) =>
        Row(Icon(icon).Coloured(Theme.Accent), Label(Term(term)).Grow()).Spaced(Theme.Gap);
}
