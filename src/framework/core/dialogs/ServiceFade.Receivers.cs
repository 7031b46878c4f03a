/*
 * Keeps the list of those who want to hear of fades, and passes each notice to them in the order
 * in which they were added.
 */
namespace QEX;

public partial class ServiceFade
{
    private const string LogPrefix = "ServiceFade";

    private static List<IFadeCallbackReceiver> fade_receivers => PerRun<List<IFadeCallbackReceiver>>.Value;

    public static void AddReceiver(IFadeCallbackReceiver receiver)
    {
        bool listed = false;
        // Each listed receiver is asked through its own Equals, so one equal to a listed receiver
        // is not added again.
        foreach (var other in fade_receivers)
            Utils.Guard(() => listed |= other.Equals(receiver), LogPrefix);
        if (!listed)
            fade_receivers.Add(receiver);
    }

    public static void RemoveReceiver(IFadeCallbackReceiver receiver) => fade_receivers.Remove(receiver);

    public static void RemoveReceiver<T>() => fade_receivers.RemoveAll(receiver => receiver is T);

    public static T? FindReceiver<T>()
        where T : class => fade_receivers.OfType<T>().FirstOrDefault();

    public static void CallEventBeganToGetDark() => Notify(receiver => receiver.OnScreenBeganToGetDark);

    public static void CallEventBecameFullyVisible() => Notify(receiver => receiver.OnScreenBecameFullyVisible);

    private static void Notify(Func<IFadeCallbackReceiver, Action> notice)
    {
        // Goes through a copy, so that a receiver may add or remove receivers while it is told.
        // One added then hears only later notices; one removed still hears this one.
        foreach (var receiver in fade_receivers.ToArray())
            Utils.Guard(notice(receiver), LogPrefix);
    }
}
