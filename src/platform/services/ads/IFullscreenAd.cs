namespace Forecourt.Platform.Services;

/// <summary>An ad that covers the game. Each showing ends, in a later frame, in one failure or one close.</summary>
public interface IFullscreenAd : IAdSlot
{
    event Action? Shown;
    event Action<string>? ShowFailed;

    /// <summary>A rewarded ad has been watched out. Its close follows.</summary>
    event Action? Completed;
    event Action? Closed;

    void Show();
}
