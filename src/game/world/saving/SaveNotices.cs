using QEX;
using QEX.SceneManagement;

namespace Game.World;

/// <summary>Tells the player when the save was damaged or cannot be written.</summary>
public sealed class SaveNotices : Component
{
    protected override void OnFrame()
    {
        if (SceneLoaderBase.IsLoadingLevel() || UserInterface.OwnsKeys || !SaveFolder.TryTakeTrouble(out var trouble))
            return;

        WarningPanel
            .Show(Terms.Text($"Save{trouble}"))
            .SetTitle(Terms.Text("SaveTroubleTitle"))
            .OnAccept(null)
            .OnFadeClick(null);
    }
}
