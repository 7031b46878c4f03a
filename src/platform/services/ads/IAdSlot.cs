namespace Forecourt.Platform.Services;

/// <summary>The place of one format. It loads its next ad by itself.</summary>
public interface IAdSlot
{
    event Action? Loaded;
    event Action<AdError>? LoadFailed;
    event Action<AdImpression>? Impression;
    event Action? Clicked;

    bool IsReady { get; }
}
