/*
 * Groups the port's controls for ContainerSystem, which subscribes to the buttons, writes the
 * video counter and shows or hides the panels.
 */
namespace Game.Economy;

/// <summary>The port's part of the play screen.</summary>
public sealed class UI_Containers
{
    public required SceneObject containersPanel;
    public required Button watchVideo;
    public required Button buyContainerButton;
    public required Label watchedVideoCounts;
    public required Button infoVideoContainer;
    public required Button infoBuyContainer;
    public required PercentagePanelUI percentagePanel;
}
