namespace Forecourt.Platform.Services;

/// <summary>Tuning values from a server. Its steps may end on any thread, and keep the values they found if they fail.</summary>
public interface IRemoteConfiguration : IOutsideService<IRemoteConfiguration>
{
    /// <summary>Puts the values of the last successful fetch into use.</summary>
    Task ActivateStored();

    Task FetchAndActivate();

    /// <summary>The value in use as text (JSON, unless it is a plain string), or null.</summary>
    string? Find(string key);
}
