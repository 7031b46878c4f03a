namespace Game.Scripts.Tutorials;

/// <summary>The pointing finger, whose tip is its element's pivot.</summary>
public sealed class FingerHelper : Component
{
    public enum Side
    {
        Above,
        Right,
        Left,
    }

    /// <summary>In canvas units, for a finger that points down.</summary>
    public Vector2 _offset { private get; init; }

    /// <summary>What the finger covers in the window, in pixels.</summary>
    public Rect Covered => Owner.Get<Element>().ScreenRect;

    /// <param name="position">A window pixel.</param>
    /// <param name="from">The side that the finger comes from: from above it points down.</param>
    public void Show(Vector2 position, Side from = Side.Above)
    {
        Owner.Active = true;
        float turn = from switch
        {
            Side.Right => MathF.PI / 2,
            Side.Left => -MathF.PI / 2,
            _ => 0,
        };
        Owner.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn);
        var finger = Owner.Get<Element>();
        var offset = Vector2.Transform(_offset, Matrix3x2.CreateRotation(turn));
        finger.ScreenPosition = position + offset * (finger.Canvas?.Scale ?? 1);
    }

    public void Hide() => Owner.Active = false;

    protected override void OnWake() => Hide();
}
