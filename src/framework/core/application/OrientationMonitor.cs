/*
 * Compares the device's orientation with the remembered one in each frame and reports a
 * difference. The component is enabled by a new handler and disabled once the last is removed.
 */
namespace QEX;

/// <summary>Reports each change of the screen's orientation on a device that can be turned.</summary>
public sealed class OrientationMonitor : AgentObject<OrientationMonitor>
{
    private SafeEvent<Action>? changed;
    private bool landscape;

    public static event Action OnOrientationChanged
    {
        add
        {
            // On a device that cannot turn, the handler is not kept.
            if (!Device.CanRotate)
                return;

            var monitor = CheckAgent();
            monitor.changed += value;
            monitor.Enabled = true;
        }
        remove
        {
            if (agent is not { changed: not null } monitor)
                return;

            monitor.changed -= value;
            monitor.Enabled = monitor.changed;
        }
    }

    /// <summary>
    /// Gives the remembered value, which OnFrame updates only while there are handlers.
    /// </summary>
    public static bool IsLandscape() => CheckAgent().landscape;

    public static bool CheckLandscapeOrientation() => Device.IsLandscape;

    protected override void OnWake()
    {
        base.OnWake();
        landscape = CheckLandscapeOrientation();
    }

    protected override void OnFrame()
    {
        if (!changed || landscape == CheckLandscapeOrientation())
            return;

        // Changed before the call, so handlers that ask IsLandscape get the new orientation.
        landscape = !landscape;
        changed?.Invoke();
    }
}
