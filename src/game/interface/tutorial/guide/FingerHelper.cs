namespace Game.Scripts.Tutorials;

/// <summary>The pointing finger, whose tip is its element's pivot.</summary>
public sealed class FingerHelper : Component
{
    /// <summary>In canvas units.</summary>
    public Vector2 _offset { private get; init; }

    /// <param name="position">A window pixel.</param>
    /// <param name="fromRight">Whether the finger points to the left, rather than down.</param>
    public void Show(Vector2 position, bool fromRight = false)
    {
        Owner.Active = true;
        Owner.LocalRotation = fromRight
            ? Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2)
            : Quaternion.Identity;
        var finger = Owner.Get<Element>();
        var offset = fromRight ? new Vector2(-_offset.Y, _offset.X) : _offset;
        finger.ScreenPosition = position + offset * (finger.Canvas?.Scale ?? 1);
    }

    public void Hide() => Owner.Active = false;

    protected override void OnWake() => Hide();
}
