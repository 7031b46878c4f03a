using Ambler;
using Forecourt.Platform.Services;

namespace Game.World;

/// <summary>Keeps a click that is meant for the interface from a placement that lies behind it.</summary>
public sealed class InGameAdsClickGate : Component
{
    private List<AdPlacement>? placements;

    // The pad for looking about covers the whole screen, but to the player it is the bare world.
    private static bool IsPointerOnInterface =>
        UserInterface.IsPointerOver && UserInterface.ElementAt(Pointer.Position)?.Owner.Find<LookPad>() is null;

    protected override void OnEnable() => placements ??= Stage.All<AdPlacement>();

    protected override void OnFrame()
    {
        if (placements is null || !Pointer.WentDown(PointerButton.Primary))
            return;

        bool isOnWorld = !IsPointerOnInterface;
        foreach (var placement in placements)
            placement.AllowsClicks = isOnWorld;
    }
}
