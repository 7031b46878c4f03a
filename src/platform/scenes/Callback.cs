namespace Forecourt.Platform.Scenes;

/// <summary>The callbacks that come round again and again.</summary>
[Flags]
internal enum Callback
{
    PhysicsStep = 1,
    Frame = 2,
    LateFrame = 4,
    Animate = 8,
}
