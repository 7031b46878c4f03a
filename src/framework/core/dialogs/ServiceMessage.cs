/*
 * Shows one short message at a time on a shared object. Show fetches that object, switches it on,
 * sets the text and replaces any pending hide with its own. Hiding only switches the object off,
 * so the next Show can use it again.
 */
namespace QEX;

/// <summary>The toast. Without its template it is inert and every call does nothing.</summary>
public class ServiceMessage : AgentObject<ServiceMessage>
{
    public const string TemplateName = "ServiceMessage";

    private const int PlacesInRow = 3;

    /// <summary>Null when inert.</summary>
    public Label? message { private get; init; }

    /// <summary>The duration is game time. With none, the toast stays until it is hidden.</summary>
    public static ServiceMessage Show(string message, float duration = 0)
    {
        CheckUIAgent(TemplateName, add_beginning: false);
        var toast = CheckAgent();
        if (toast.message is null)
            return toast;

        toast.Owner.Active = true;
        // Drops the hide left by an earlier call. Otherwise a toast of 2 seconds, followed after 1
        // second by one of 5, would close the new text after 1 second.
        toast.SetMessage(message).StopRoutines();
        if (duration > 0)
            Hide(duration);
        return toast;
    }

    public static void Hide(float delay = 0)
    {
        if (delay > 0)
            agent?.After(Wait.Seconds(delay), agent.HideMessage);
        else
            agent?.HideMessage();
    }

    public ServiceMessage SetPosition(TextAnchor anchor)
    {
        // LowerCenter is 7, which gives row 2 and column 1, and so the anchors 0.5 and 1.
        var (row, column) = Math.DivRem((int)anchor, PlacesInRow);
        if (message is not null)
            Owner.Get<Element>().Pin(new Anchors(column / 2f, row / 2f));
        return this;
    }

    public ServiceMessage SetAlligment(TextAnchor anchor)
    {
        var (row, column) = Math.DivRem((int)anchor, PlacesInRow);
        // The casts need Align to number its members in the order of the columns and rows of
        // TextAnchor.
        message?.TextAlign = (Align)column;
        message?.VerticalAlign = (Align)row;
        return this;
    }

    public ServiceMessage SetMessage(string text)
    {
        message?.Text = text;
        return this;
    }

    public void HideMessage()
    {
        if (message is not null)
            Owner.Active = false;
    }
}
