/*
 * Builds one conversation panel for both buying and selling, and hands its parts to a CarBuyPanel
 * that fills and drives them. Chat lines are made on demand by Bubble, in one colour and side for
 * the player and another for the other person. The price field sits in the counter-offer block,
 * which starts hidden, and its keypad gets room to the left of the panel.
 */
using Game.Economy;
using Game.Scripts.Tutorials;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>The talk with a seller or a buyer. It keeps to the right, so that the other person stays in view.</summary>
internal static class DialogueScreen
{
    /// <summary>
    /// A bubble may be at most 340 wide in a panel of 452, so even a long line leaves a gap on the
    /// far side that shows who is speaking.
    /// </summary>
    private const float PanelWidth = 452;
    private const float WidestBubble = 340;

    private static readonly Colour ownBubble = Colour.Hex(0x1F4F7D);

    public static CarBuyPanel AddTo(Hud hud)
    {
        var price = new MyInputField();
        // Keeps the newest line in view as the talk grows.
        var chat = Scroll().Set(view => view.FollowsEnd = true);
        var panel = Panel(
            Title("").OneLine().As(out var title),
            Column(
                // The weights of the first two tiles of each row match, so that a seller's four tiles line up.
                Row(StatTile(Term("NameCar"), out var name).Grow(5), StatTile(Term("Price"), out var asked).Grow(4)),
                Row(
                    StatTile(Term("Killometrage"), out var mileage).Grow(5),
                    StatTile(Term("Power"), out var power).Grow(4),
                    StatTile(Term("BuyPrice"), out var paid).Grow(5)
                )
            ),
            chat,
            Column(
                Button(Icons.Talk, Term("Haggle")).Primary().WithKey(Key.H).As(out var haggle),
                Column(
                        Caption("").OneLine().As(out var hint),
                        Row(price.Grow(), SendButton().As(out var toSeller), SendButton().As(out var toBuyer))
                    )
                    .Hidden()
                    .As(out var counterOffer),
                Row(
                    DealButton().As(out var buy),
                    DealButton().As(out var sell),
                    Button(Term("Leave")).WithKey(Key.Escape).As(out var leave)
                )
            )
        );
        // The layer blocks the pointer, so clicks beside the panel don't reach what lies behind.
        // The row stretches its children to a common height, and the keypad's room is aligned to
        // the end of it.
        var root = Layer(
                Row(Keypad.For(price).Aligned(Align.End), panel.Width(PanelWidth))
                    .Aligning(Align.Stretch)
                    .Spaced(Theme.Gap)
                    .Pin(Anchors.RightEdge, Hud.Margin, Hud.Margin)
            )
            .Set(layer => layer.BlocksPointer = true)
            .Modal()
            .Hidden();

        // The numbered stats don't follow the order of the tiles: stat2 is the mileage from the
        // second row, while stat3 is the price from the first. Check each pairing when adding or
        // moving a tile. The two message entries are delegates, so each call makes a new bubble.
        return new CarBuyPanel
        {
            panelCarInfo = hud.Panels.Add(root).Owner,
            dialogWith = title,
            stat1 = name,
            stat2 = mileage,
            stat3 = asked,
            stat4 = power,
            stat5 = paid,
            chatMessageParent = chat.Content,
            myMessage = () => Bubble(ownBubble, Align.End),
            aiMessage = () => Bubble(Theme.Raised, Align.Start),
            counterOffer = counterOffer.Owner,
            inputPriceTorg = price,
            offerHint = hint,
            buy = buy,
            sellCar = sell,
            openTorg = haggle,
            torg = toSeller,
            torgSellCar = toBuyer,
            back = leave,
        };
    }

    /// <summary>
    /// Called twice, for an offer to a seller and for one to a buyer. The two are separate buttons
    /// with separate handlers, but both use Enter, so a change of key here affects both.
    /// </summary>
    private static Button SendButton() =>
        Button(Term("MakeOffer")).Primary().WithKey(Key.Enter).Set(button => button.IsRigid = true);

    // Not E, which opens the dialogue: one press too many would close a deal.
    private static Button DealButton() => Button("").Bright(Theme.Money).WithKey(Key.Y).Grow(2.1f);

    /// <summary>
    /// Returns the component rather than the element, so the caller can set the text through
    /// message and still reach the bubble through its owner.
    /// </summary>
    private static UiChatMessage Bubble(Colour colour, Align side) =>
        Column(Label(out var line))
            .Named("Bubble")
            .Padded(14, 9)
            .MaxWidth(WidestBubble)
            .Coloured(colour)
            .Rounded(Theme.PanelRadius)
            .Aligned(side)
            .Owner.Add(new UiChatMessage { message = line });
}
