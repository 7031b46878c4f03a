namespace QEX;

/// <summary>Someone who is asked, while the screen is dark, whether to take a scene switch over.</summary>
public interface ISceneOffer
{
    /// <summary>Higher is asked first.</summary>
    int priority { get; }

    /// <summary>True for an offer that is asked only when it can be shown; false for one that is always asked.</summary>
    bool type { get; }

    /// <summary>Whether the offer is a placeholder here, which is never registered.</summary>
    bool IsEmpty();

    /// <summary>An invalid offer is dropped when it is next met.</summary>
    bool IsValid();

    OfferReply TryShow(string current_scene, string target_scene);

    bool CanBeShown(string current_scene, string? target_scene);

    /// <summary>The scenes that trigger the offer, or that it filters by.</summary>
    IReadOnlyCollection<string>? ScenesList();

    /// <summary>The scene that the offer shows, if it has one.</summary>
    string? OfferScene();
}
