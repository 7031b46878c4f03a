/*
 * Lays out the panel and hands its labels and buttons to an ItemPurchase, which gets everything it
 * works with from here. AddTo puts the dimmed panel, hidden, among the HUD's panels and adds the
 * action button to the HUD.
 */
using Game.World;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>The offer to clear away a heap of scrap, and the button at the heap that opens it.</summary>
internal static class RustPanel
{
    public static ItemPurchase AddTo(Hud hud)
    {
        var panel = Panel(
            Header(Row(Title(Term("RustTitle")).OneLine(), Label(out var title)), CloseButton().As(out var back)),
            Label(out var description),
            Row(
                Label(out var price).Font(Theme.TitleSize).Bold().Grow(),
                Button(Term("PayForClearing")).Primary().WithKey(Key.E).As(out var accept).Grow()
            )
        );
        // The text to fill for the price is the large label beside the accept button, not the
        // button's own caption, which stays fixed.
        return new ItemPurchase
        {
            interact = hud.AddAction(Icons.Wrench, Term("ClearAway")),
            panelIP = hud.Panels.Add(Dimmer(panel.Width(440)).Hidden()).Owner,
            title = title,
            description = description,
            acceptText = price,
            Accept = accept,
            Back = back,
        };
    }
}
