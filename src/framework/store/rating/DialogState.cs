namespace RateMePlugin;

public enum DialogState
{
    Hide,

    /// <summary>In the offer's scene, in the middle of a scene switch.</summary>
    ShowWithScene,

    /// <summary>On a canvas of its own, over the current scene.</summary>
    ShowTemplateOnly,
}
