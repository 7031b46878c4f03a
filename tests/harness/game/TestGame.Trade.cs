using System.Globalization;
using Forecourt.Content.Plan;
using Game.Economy;

namespace Forecourt.Harness;

// Buying, listing and selling.
public sealed partial class TestGame
{
    public AIbuyerManager Buyers => Reach<AIbuyerManager>();

    /// <summary>Goes to the nearest seller, hears them out and returns their car.</summary>
    public CarSellManager TalkToNearestSeller()
    {
        var here = Player.PlayerPosition;
        var car = Stage
            .All<CarSellManager>()
            .Where(onOffer => onOffer.peopleSell is not null)
            .MinBy(onOffer => Vector3.Distance(onOffer.Owner.Position, here))!;
        TalkTo(car.peopleSell!.Get<AI_manager>());
        return car;
    }

    /// <summary>Goes up to someone on the side away from their car, and hears their opening lines.</summary>
    public void TalkTo(AI_manager person)
    {
        var place = person.Owner.Position;
        Use(place + Vector3.Up * 1.35f, from: place - person.car!.Owner.Position);
        HearOut();
    }

    /// <summary>Types a counter-offer, sends it and waits for the answer.</summary>
    public void Offer(int price) => Offer(price.ToString(CultureInfo.InvariantCulture));

    public void Offer(string text)
    {
        if (!Ui.buyPanel.counterOffer.Active)
            this.Click(Ui.buyPanel.openTorg);
        TypePrice(Ui.buyPanel.inputPriceTorg, text);
        HearOut();
    }

    /// <summary>Waits until it is the player's turn to speak, or the dialogue is over.</summary>
    public void HearOut()
    {
        PassUntil(() => Ui.buyPanel.back.Interactable || !Player.IsInDialogue);
        Step();
    }

    /// <summary>Gives the player a car that stands in one of the four places of the first sale zone.</summary>
    public CarSellManager GiveCarInSaleZone(int place = 0, string model = "Apel Ostra", int paid = 4000) =>
        GiveCar(OfficePlan.SaleZones[0].Places[place].Foot, model, paid);

    public void UseComputer()
    {
        Use(OfficePlan.Computer[0].Pose.Position, OfficePlan.Door - OfficePlan.Desk.Position, distance: 2.2f);
    }

    public CarSellUI EntryOf(CarSellManager car) => Ui.computerPanel.carsSellNow.Single(entry => entry.car == car);

    /// <summary>Goes to the computer, puts a car on sale and closes the list.</summary>
    public void PutOnSale(CarSellManager car, int price)
    {
        UseComputer();
        this.Click(EntryOf(car).sell);
        TypePrice(Ui.computerSellCarPanel.myPriceInput, price.ToString(CultureInfo.InvariantCulture));
        Press(Key.Escape);
    }

    /// <summary>Replaces what a field holds, and presses Enter.</summary>
    public void TypePrice(TextField field, string text)
    {
        this.TypeInto(field, text);
        if (text == "")
            Press(Key.Backspace);
        Press(Key.Enter);
    }

    /// <summary>Has a buyer walk up to a car on sale, with a given offer and ceiling.</summary>
    public AI_manager BringBuyer(CarSellManager car, int offer, int ceiling = 0)
    {
        Buyers.TryGetBuyer(out var buyer);
        Buyers.ActivateBuyer(buyer!, car, offer, ceiling, Buyers.spawnsBot[0]);
        PassUntil(() => buyer!.IsCanDialog, seconds: 60);
        return buyer!;
    }
}
