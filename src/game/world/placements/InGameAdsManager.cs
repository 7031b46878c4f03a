/*
 * Registers itself as the shared instance and outlives the scene it wakes in. While enabled it
 * listens for two events: the start of the mediation, on which it sets the viewing camera and
 * starts the placements with the player's consent, and a change of scene, after which it hands
 * over the new main camera.
 */
using Forecourt.Platform.Services;

namespace Game.World;

/// <summary>Starts the ads within the world once the mediation runs, and shows them each scene's camera.</summary>
public sealed class InGameAdsManager : Component
{
    public static InGameAdsManager instance => Singleton<InGameAdsManager>.Instance;

    /// <summary>
    /// Anything but an accepted consent gives false, and the answer is read afresh at each call.
    /// </summary>
    public static bool GetConsentValue() => QEX.AdsManager.Mediation.Consent == AdConsent.Accepted;

    public void Init() => Init(GetConsentValue());

    public void Init(bool isGdprApplied) => IAdPlacements.Current.Start(isGdprApplied);

    public void Terminate() => IAdPlacements.Current.Stop();

    protected override void OnWake()
    {
        if (Singleton<InGameAdsManager>.Find() is null)
            Singleton<InGameAdsManager>.Register(this);
        Owner.MakePersistent();
    }

    protected override void OnEnable()
    {
        QEX.AdsManager.onMediationManagerInitialized += Init;
        Stage.CurrentChanged += SetCamera;
    }

    protected override void OnDisable()
    {
        QEX.AdsManager.onMediationManagerInitialized -= Init;
        Stage.CurrentChanged -= SetCamera;
    }

    private void Init(MediationStart start)
    {
        // The camera is set before the start, so the placements have a viewer from the beginning.
        IAdPlacements.Current.Viewer = Camera.Main;
        Init();
    }

    private void SetCamera(string former, string scene) => IAdPlacements.Current.Viewer = Camera.Main;
}
