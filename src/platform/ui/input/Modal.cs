namespace Forecourt.Platform.Ui;

/// <summary>
/// Marks its object as an open panel while it is in play: keys stop moving the player and the pointer is let go.
/// Escape presses the panel's button that carries it, or else dismisses the panel, and does nothing more.
/// </summary>
public sealed class Modal(Action? dismiss = null) : Component
{
    internal void Dismiss() => dismiss?.Invoke();

    protected override void OnEnable()
    {
        UserInterface.Keys.Panels.Add(this);
        Pointer.IsLetGo = true;
    }

    protected override void OnDisable() => UserInterface.Keys.Panels.Remove(this);
}
