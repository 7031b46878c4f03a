namespace Game.Interface;

/// <summary>A switch from one scene to another.</summary>
public sealed record SceneTransition(string currentScene, string targetScene)
{
    public bool Equals(string current, string? target) => currentScene == current && targetScene == target;
}
