/*
 * Builds two linked panels for buying a container: the choice between a watched and a bought one,
 * and a grid of cards for the odds. AddTo makes the buttons and labels, adds both panels to the
 * HUD and returns a UI_Containers that refers to them. The odds grid is run by a
 * PercentagePanelUI, which holds the item component found on each card. Nothing here reacts to the
 * buttons; that is left to whoever holds the returned object.
 */
using Game.Economy;
using Game.Interface;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>The choice between the two containers, and the odds of each.</summary>
internal static class ContainerScreen
{
    /// <summary>
    /// Eight cards fill two rows of the grid's four columns; another number that is not a multiple
    /// of four leaves a gap.
    /// </summary>
    private const int OddsCards = 8;

    /// <summary>
    /// The result is not attached to any object here, unlike the PercentagePanelUI, which AddOdds
    /// puts on its own panel. The price is written into its label once, so a later change of price
    /// does not show.
    /// </summary>
    public static UI_Containers AddTo(Hud hud, int price, IReadOnlyList<ProbabilityColor> colours)
    {
        var watch = Button(Icons.Video, Term("ContainerWatch")).Bright(Theme.Money);
        var buy = Button(Icons.Money, Term("ContainerBuy")).Primary();
        var choice = Closable(
            Term("ContainersTitle"),
            width: 680,
            Row(
                    Offer(
                        "ContainerWatched",
                        Theme.Information,
                        Figure("ContainerVideos", "", out var videos),
                        watch,
                        out var watchedOdds
                    ),
                    Offer(
                        "ContainerBought",
                        Theme.Accent,
                        Figure("ContainerPrice", UiManager.MoneyWords(price), out _),
                        buy,
                        out var boughtOdds
                    )
                )
                .Spaced(Theme.Gap),
            Caption(Term("ContainersHint")).Centred()
        );
        // Initialisers run from top to bottom, so the choice joins hud.Panels before the odds do,
        // and the odds, opened from it, come later in the layer.
        return new UI_Containers
        {
            containersPanel = hud.Panels.Add(choice).Owner,
            watchVideo = watch,
            buyContainerButton = buy,
            watchedVideoCounts = videos,
            infoVideoContainer = watchedOdds,
            infoBuyContainer = boughtOdds,
            percentagePanel = AddOdds(hud, colours),
        };
    }

    private static PercentagePanelUI AddOdds(Hud hud, IReadOnlyList<ProbabilityColor> colours)
    {
        // Spread into an array because the cards are used twice, in the grid and for their
        // components. A bare Select would run again the second time and make new cards that are on
        // no panel.
        Element[] cards = [.. Enumerable.Range(0, OddsCards).Select(_ => OddsCard())];
        return hud
            .Panels.Add(Closable(Term("ContainerOdds"), width: 900, Grid(columns: 4, cards)))
            .Owner.Add(
                new PercentagePanelUI
                {
                    percentageItemsUI = [.. cards.Select(card => card.Owner.Get<PercentageItemUI>())],
                    probabilityColors = colours,
                }
            );
    }

    private static Element Offer(string term, Colour paint, Element figure, Button open, out Button odds) =>
        Card(
                Painted((painter, size) => PaintContainer(painter, size, paint))
                    .Height(116)
                    .Containing(Label("?").Font(48).Bold().Coloured(paint)),
                Label(Term(term)).Font(18).Bold().Centred().OneLine(),
                figure,
                Button(Icons.Information, Term("ContainerOdds")).Coloured(Theme.Edge).As(out odds),
                open
            )
            .Padded(16)
            .Spaced(10)
            .Grow();

    /// <summary>
    /// The caption grows to take the spare width, which pushes the value to the right edge.
    /// </summary>
    private static Element Figure(string term, Words words, out Label value) =>
        Row(Caption(Term(term)).OneLine().Grow(), Label(words).Font(22).Bold().OneLine().As(out value));

    /// <summary>
    /// The PercentageItemUI put on the card here is the one that AddOdds fetches with Get; without
    /// it the panel would have nothing through which to fill the card.
    /// </summary>
    private static Element OddsCard()
    {
        var stage = new CarStage(carWidth: 170);
        return Card(
                stage.Root.Height(96),
                Label(out var name).Font(15).Centred().Height(40),
                Label(out var chance).Font(22).Bold().Centred().OneLine()
            )
            .Padded(10)
            .Spaced(6)
            .With(
                new PercentageItemUI
                {
                    showModel = stage.Show,
                    itemName = name,
                    percentage = chance,
                }
            );
    }

    /// <summary>
    /// Draws a darker box with ribs in the full colour. A width of 298 gives a pitch of (298 - 18)
    /// / 14 = 20, so ribs are 16 wide with gaps of 4, the first starting at 11 and the last ending
    /// at 287, 11 short of the edge.
    /// </summary>
    private static void PaintContainer(Painter painter, Vector2 size, Colour paint)
    {
        const int Ribs = 14;
        const float Frame = 9;
        painter.Fill(new Rect(Vector2.Zero, size), paint.Shaded(0.62f), 6);
        float pitch = (size.X - 2 * Frame) / Ribs;
        for (int rib = 0; rib < Ribs; rib++)
            painter.Fill(new Rect(Frame + rib * pitch + 2, Frame, pitch - 4, size.Y - 2 * Frame), paint, 3);
        // Painted after the ribs, to cover them where Offer puts its question mark.
        painter.Disc(size / 2, 38, Theme.Ink);
    }
}
