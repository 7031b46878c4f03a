namespace Game.World;

/// <summary>
/// Scales its object with its distance from the camera, so that it keeps one size on the screen: close by it shrinks
/// rather than fill the view or meet the camera, and far off it grows unless it is told to stop at its own size.
/// </summary>
public sealed class SteadyInView : Component
{
    /// <summary>How far from the camera the object is drawn at its own size.</summary>
    public float OwnSizeAt { get; init; } = 9;

    public bool GrowsFarOff { get; init; } = true;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { Owner.Position: var eye })
            return;
        float scale = Vector3.Distance(eye, Owner.Position) / OwnSizeAt;
        Owner.LocalScale = new Vector3(GrowsFarOff ? scale : MathF.Min(scale, 1));
    }
}
