namespace QEX;

public enum OfferReply : byte
{
    /// <summary>The switch goes on, and the next offer is asked.</summary>
    Skipped,

    /// <summary>The offer took the switch, perhaps to its own scene. No other is asked.</summary>
    ShownNoAds,

    /// <summary>The offer shows a full-screen ad, and the switch waits until it has closed.</summary>
    ShowWithAds,
}
