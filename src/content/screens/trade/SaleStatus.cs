/*
 * Counts the cars on sale and the waiting buyers on every frame, and updates two pills when a
 * count changes. Build creates the pills hidden and attaches the component to their column; Show
 * then sets a label's text and shows or hides its pill.
 */
using Game.Economy;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>Tells, wherever the player is, how many cars are on sale and how many buyers are waiting.</summary>
internal sealed class SaleStatus(Label onSale, Label waiting) : Component
{
    /// <summary>
    /// Starts at zero for both, which matches the hidden pills: with nothing to report, the first
    /// frame returns early and they stay hidden.
    /// </summary>
    private (int Cars, int Buyers) shown;

    public static Element Build() =>
        Column(Marker(Icons.Car, Theme.Information, out var onSale), Marker(Icons.Person, Theme.Money, out var waiting))
            .Aligning(Align.Start)
            .With(new SaleStatus(onSale, waiting.Coloured(Theme.Money)));

    protected override void OnFrame()
    {
        (int Cars, int Buyers) now = default;
        foreach (var car in SellManager.instance.myCars)
            now.Cars += car.Selling ? 1 : 0;
        // A buyer counts when its owner is active and it can be talked to. The pattern also passes
        // over null entries.
        foreach (var buyer in AIbuyerManager.instance.ai_buyers)
            now.Buyers += buyer is { Owner.Active: true, IsCanDialog: true } ? 1 : 0;
        if (now == shown)
            return;

        shown = now;
        Show(onSale, now.Cars, "CarsOnSale");
        Show(waiting, now.Buyers, now.Buyers == 1 ? "BuyerWaiting" : "BuyersWaiting");
    }

    private static Element Marker(Sprite icon, Colour colour, out Label label) =>
        Pill(Icon(icon, 15).Coloured(colour), Label(out label).Font(Theme.CaptionSize).Bold().OneLine())
            .Padded(14, 8)
            .Hidden();

    /// <summary>
    /// The label's parent is the pill, so a count of 0 hides the icon along with the text.
    /// </summary>
    private static void Show(Label label, int count, string term) =>
        label.Say(Term(term, count)).Parent?.Owner.Active = count > 0;
}
