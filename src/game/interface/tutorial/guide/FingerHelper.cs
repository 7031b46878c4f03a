namespace Game.Scripts.Tutorials;

/// <summary>The pointing finger, whose tip is its element's pivot.</summary>
public sealed class FingerHelper : Component
{
    /// <summary>In canvas units.</summary>
    public Vector2 _offset { private get; init; }

    /// <param name="position">A window pixel.</param>
    public void Show(Vector2 position)
    {
        Owner.Active = true;
        var finger = Owner.Get<Element>();
        finger.ScreenPosition = position + _offset * (finger.Canvas?.Scale ?? 1);
    }

    public void Hide() => Owner.Active = false;

    protected override void OnWake() => Hide();
}
