/*
 * Stores the destination that others read, and tells listeners whenever it is set, with null for
 * none.
 */
namespace Game.Scripts.Destinations;

/// <summary>Holds the player's one current destination.</summary>
public sealed class DestinationsManager : Component
{
    public event Action<IDestination?>? OnDestinationChanged;

    public static DestinationsManager Instance => Singleton<DestinationsManager>.Instance;

    public IDestination? CurrentDestination { get; private set; }
    public bool HasDestination => CurrentDestination is not null;

    public void SetDestination(IDestination? destination)
    {
        // Stored before the event, so a listener that reads CurrentDestination finds the new one.
        CurrentDestination = destination;
        OnDestinationChanged?.Invoke(destination);
    }

    public void RemoveDestination(IDestination destination)
    {
        // Whoever removes a destination that has since been replaced leaves the newer one
        // standing.
        if (destination == CurrentDestination)
            SetDestination(null);
    }

    protected override void OnWake() => Singleton<DestinationsManager>.Register(this);
}
