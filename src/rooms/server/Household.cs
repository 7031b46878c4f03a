namespace Forecourt.Rooms;

/// <summary>
/// What the clients at one address share. A client that connects again starts afresh, but its household does not, so
/// the limits on a household hold against one who keeps reconnecting.
/// </summary>
internal sealed class Household(ServerSettings settings)
{
    public int Connections { get; set; }

    /// <summary>Of the rooms still open, those that its clients created.</summary>
    public int Rooms { get; set; }

    public Allowance Arrivals { get; } = new(settings.NewConnectionsPerMinute / 60.0, settings.NewConnectionsPerMinute);

    public Allowance Calls { get; } = Allowance.PerSecond(settings.CallsPerSecond);

    /// <summary>Whether it has nobody connected, no rooms, and nothing spent that it has not saved up again.</summary>
    public bool CanBeForgotten => Connections == 0 && Rooms == 0 && Arrivals.IsFull && Calls.IsFull;
}
