/*
 * Runs as a routine whose MoveNext returns true to keep waiting and false to finish. Each step
 * weighs the device's connection against the WiFi-only choice and keeps at most one message box,
 * which it closes before finishing.
 */
using static QEX.NetworkReachabilityHandler;

namespace QEX;

/// <summary>Waits for an allowed connection, with a message box that says what is missing.</summary>
public sealed class WaitAllowInternet(Func<bool>? IsStillWaitReachable = null, Func<bool>? isDisplayDialog = null)
    : RoutineSteps
{
    private Reachability? currentReachability;
    private WarningPanel? panel;

    public bool dialogVisible => panel is not null;

    public override bool MoveNext()
    {
        var reachability = Device.Reachability;
        bool allowed =
            reachability == Reachability.LocalNetwork || (reachability == Reachability.Carrier && !isUseWiFiOnly);
        if (allowed || IsStillWaitReachable?.Invoke() == false)
        {
            CloseDialog();
            return false;
        }

        // The remembered connection starts as null, so the first step only records it and a box
        // opens on the second at the earliest. A change from Carrier to None likewise closes the
        // old box in one step and opens the other in the next.
        if (reachability != currentReachability || isDisplayDialog?.Invoke() == false)
            CloseDialog();
        else
            panel ??= reachability == Reachability.Carrier ? AskAboutMobileData() : ShowWaiting();
        currentReachability = reachability;
        return true;
    }

    internal static WarningPanel ShowWaiting() =>
        WarningPanel.Show(LangTextWaitNetworcConnection(), layer_above_fade: true).SetEndlessProgress();

    private static WarningPanel AskAboutMobileData()
    {
        string advice = Languages.Pick("Recommended to use WiFi only", "Рекомендуется использовать только сеть WiFi");
        var box = WarningPanel.Show(advice, layer_above_fade: true);
        // Cancelling, or accepting with the toggle off, clears the WiFi-only choice, and the next
        // step on mobile data then ends the wait.
        return box.SetToggle(
                Languages.Pick("Using WiFi only", "Использовать WiFi сеть"),
                on_toggle: null,
                def_value: true
            )
            .OnAccept(() => isUseWiFiOnly = box.TryGetToggleValue(out bool wanted) && wanted)
            .OnCancel(() => isUseWiFiOnly = false);
    }

    private void CloseDialog()
    {
        panel?.HideMessage();
        panel = null;
    }
}
