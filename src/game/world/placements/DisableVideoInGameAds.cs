namespace Game.World;

/// <summary>Switches off the placements that play videos, unless the device has memory to spare.</summary>
public sealed class DisableVideoInGameAds : Component
{
    private const int LeastMegabytesForVideo = 8300;

    public required IReadOnlyList<SceneObject> _videoPlacements { private get; init; }

    protected override void OnEnable()
    {
        if (Device.MemoryMegabytes >= LeastMegabytesForVideo)
            return;

        foreach (var placement in _videoPlacements)
            placement.Active = false;
    }
}
