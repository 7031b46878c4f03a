/*
 * Turns the inherited Click into an event; OnClick subscribes a callback and returns the handler,
 * so calls can be chained.
 */
namespace QEX;

/// <summary>Passes clicks on to whoever listens.</summary>
public class PointerClickHandler : PointerClickBase
{
    public event Action<PointerEvent>? click;

    public PointerClickHandler OnClick(Action<PointerEvent> callback)
    {
        click += callback;
        return this;
    }

    protected override void Click(PointerEvent pointer) => click?.Invoke(pointer);
}
