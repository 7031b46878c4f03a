namespace Game.Economy;

/// <summary>The bids on one car. Each makes the rivals slower to answer, until the hammer falls before they do.</summary>
public sealed class Bidding
{
    public const float TickSeconds = 0.05f;

    private const float SecondsToHammer = 4;

    private readonly int sellerPrice;

    /// <summary>The share of the seller's price that the rivals have bid it up to.</summary>
    private float kef = 0.6f;

    /// <summary>The sum of the player's raises.</summary>
    private int myBid;

    /// <summary>How many ticks the rivals wait before they bid again, drawn between these.</summary>
    private (int Least, int Limit) rangeTime = (20, 40);
    private int countsBid;
    private float timer;

    public Bidding(int sellerPrice)
    {
        this.sellerPrice = sellerPrice;
        stepBidPrice = Maths.Truncate(Dice.Roll(2, 7) / 3f / 100 * sellerPrice);
        countsBid = Dice.Roll(rangeTime.Least, rangeTime.Limit);
    }

    public int stepBidPrice { get; }

    public bool myBidLast { get; private set; }

    public int Price => myBid + Maths.Truncate(kef * sellerPrice);

    public bool IsOpen => timer < SecondsToHammer;

    public bool IsRivalDue => countsBid <= 0;

    /// <summary>From 0 at a bid to 1 when the hammer falls.</summary>
    public float Urgency => timer / SecondsToHammer;

    public void Tick()
    {
        timer += TickSeconds;
        countsBid--;
    }

    public void RaiseForPlayer(int steps, int discouragement)
    {
        myBid += steps * stepBidPrice;
        myBidLast = true;
        AwaitAnswer(discouragement);
    }

    public void RaiseForRival()
    {
        kef += Dice.Roll(1, 8) / 200f;
        myBidLast = false;
        AwaitAnswer(discouragement: 1);
    }

    private void AwaitAnswer(int discouragement)
    {
        for (int time = 0; time < discouragement; time++)
            rangeTime = (rangeTime.Least + Dice.Roll(0, 4), rangeTime.Limit + Dice.Roll(3, 8));
        countsBid = Dice.Roll(rangeTime.Least, rangeTime.Limit);
        timer = 0;
    }
}
