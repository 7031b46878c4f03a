namespace Game.Economy;

/// <summary>The panel in which a car is bought from a seller or sold to a buyer.</summary>
public sealed class CarBuyPanel
{
    public required SceneObject panelCarInfo;
    public required Label dialogWith;

    /// <summary>The car's name, mileage, price and power, and what the player paid for it.</summary>
    public required Label stat1;
    public required Label stat2;
    public required Label stat3;
    public required Label stat4;
    public required Label stat5;

    public required Element chatMessageParent;
    public required Func<UiChatMessage> myMessage;
    public required Func<UiChatMessage> aiMessage;

    /// <summary>Takes the place of <see cref="openTorg"/>, and holds the field, its hint and the buttons that send it.</summary>
    public required SceneObject counterOffer;
    public required MyInputField inputPriceTorg;
    public required Label offerHint;

    /// <summary>Buys at the asking price.</summary>
    public required Button buy;

    /// <summary>Sells at the buyer's offer.</summary>
    public required Button sellCar;
    public required Button openTorg;

    /// <summary>Sends the counter-offer to a seller.</summary>
    public required Button torg;

    /// <summary>Sends the counter-offer to a buyer.</summary>
    public required Button torgSellCar;
    public required Button back;

    public CarSellManager? buyedCar;

    public void AddBubble(string line, bool isMine)
    {
        var bubble = (isMine ? myMessage : aiMessage)();
        bubble.message.Text = line;
        chatMessageParent.Owner.Add(bubble.Owner);
    }

    /// <summary>Shows the button that begins a counter-offer, or nothing of haggling at all.</summary>
    public void AllowHaggling(bool allowed) => (openTorg.Owner.Active, counterOffer.Active) = (allowed, false);

    public void OpenCounterOffer()
    {
        (openTorg.Owner.Active, counterOffer.Active) = (false, true);
        inputPriceTorg.Focus();
    }

    /// <summary>Without a price its whole tile goes.</summary>
    public void ShowPricePaid(string price)
    {
        stat5.Text = price;
        stat5.Parent?.Owner.Active = price != "";
    }
}
