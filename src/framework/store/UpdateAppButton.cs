namespace QEX;

/// <summary>The button that would offer an update, which is hidden while there is none.</summary>
public sealed class UpdateAppButton : Component
{
    protected override void OnWake() => Owner.Active = CheckVersionModule.IsAvailableUpdateApp();
}
