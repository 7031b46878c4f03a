namespace Forecourt.Platform.Services;

/// <summary>The service that knows what led a player to install the game.</summary>
public interface IAttribution : IOutsideService<IAttribution>
{
    /// <summary>The same key always gives the same client.</summary>
    IAttributionClient ClientFor(string key);
}
