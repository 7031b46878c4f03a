namespace Forecourt.Platform.Ui;

/// <summary>The pointer as an element hears of it. Position and movement are window pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Movement, PointerButton Button);
