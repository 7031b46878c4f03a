namespace QEX;

/// <summary>Switches to a scene when its element is clicked.</summary>
public sealed class GoToSceneButton : PointerClickBase
{
    /// <summary>When empty, <see cref="target"/> holds.</summary>
    [SceneName]
    public string safeTarget = "";
    public Scenes target;
    public bool resetGameMode;

    protected override void Click(PointerEvent pointer)
    {
        if (resetGameMode)
            AnalyticsManager.game_mode = 0;
        SceneLoader.SwitchToScene(safeTarget.Length > 0 ? safeTarget : target.ToString());
    }
}
