namespace Game.Interface;

/// <summary>The panel at the raceway's gate, with its doors to the rooms and to the drag race.</summary>
public sealed class MultiplayerPanel
{
    public required SceneObject panelMP;
    public required Button buySetaInMP;
    public required Button openMPScene;
    public required SceneObject noBuyedMPPanel;
    public required Button openDragRacingScene;
}
