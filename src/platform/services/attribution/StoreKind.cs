namespace Forecourt.Platform.Services;

/// <summary>The kind of store that the game was installed from.</summary>
public enum StoreKind
{
    Unspecified = 0,

    /// <summary>The one that comes with the device.</summary>
    Native = 1,
    Other = 2,
}
