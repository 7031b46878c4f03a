namespace QEX;

/// <summary>Makes the back button lead to another scene.</summary>
public sealed class SwitchBackToScene : Component
{
    /// <summary>When empty, <see cref="target_scene"/> holds.</summary>
    [SceneName]
    public string sceneName = "";
    public Scenes target_scene;

    protected override void OnEnable() => KeyListener.AddKey(Key.Escape, OnKeyPressed);

    protected override void OnDisable() => KeyListener.OnKeyPressed -= OnKeyPressed;

    private void OnKeyPressed(Key key)
    {
        if (key == Key.Escape)
            SceneLoader.SwitchToScene(sceneName.Length > 0 ? sceneName : target_scene.ToString());
    }
}
