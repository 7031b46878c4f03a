using Game.Scripts;

namespace Game.Interface;

public sealed partial class UiManager
{
    public BusTravelPanel BusPanel
    {
        get => Wired(field);
        set;
    }

    /// <summary>Does nothing: the panel binds its own button.</summary>
    public void OpenBusPanel() { }

    private void StartBus() => BusPanel.Initialize();
}
