namespace QEX.SceneManagement;

/// <summary>How a caller would like a scene to open. A switch always replaces the open scenes, whichever is asked.</summary>
public enum SceneLoadMode
{
    Single,
    Additive,
}
