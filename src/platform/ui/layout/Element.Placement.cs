namespace Forecourt.Platform.Ui;

public partial class Element
{
    /// <summary>How far the element lies from its anchors, or from its place in the flow.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Where the pivot lies in the window, in pixels. Setting it changes <see cref="Offset"/>.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen(Pivot * Extent);
        set
        {
            if (Parent is { } parent)
                Offset += parent.ToLocal(value) - parent.ToLocal(ScreenPosition);
        }
    }

    /// <summary>What the element covers in the window, in pixels.</summary>
    public Rect ScreenRect => Rect.Between(ToScreen(Vector2.Zero), ToScreen(Extent));

    /// <summary>From the element's own space, whose origin is its top left corner, to its parent's.</summary>
    internal virtual Matrix3x2 ToParent
    {
        get
        {
            var shift = Slot.Position + Offset + Owner.LocalPosition.AsVector4().AsVector2();
            if (Owner.LocalScale == Vector3.One && Owner.LocalRotation.IsIdentity)
                return Matrix3x2.CreateTranslation(shift);

            var pivot = Pivot * Slot.Size;
            float turn = 2 * MathF.Atan2(Owner.LocalRotation.Z, Owner.LocalRotation.W);
            return Matrix3x2.CreateScale(Owner.LocalScale.X, Owner.LocalScale.Y, pivot)
                * Matrix3x2.CreateRotation(turn, pivot)
                * Matrix3x2.CreateTranslation(shift);
        }
    }

    private Matrix3x2 ToWindow => Parent is { } parent ? ToParent * parent.ToWindow : ToParent;

    /// <summary>The window pixel of a point measured from the element's top left corner.</summary>
    public Vector2 ToScreen(Vector2 local)
    {
        Canvas?.LayOut();
        return Vector2.Transform(local, ToWindow);
    }

    /// <summary>A window pixel, measured from the element's top left corner.</summary>
    public Vector2 ToLocal(Vector2 pixel)
    {
        Canvas?.LayOut();
        return Matrix3x2.Invert(ToWindow, out var inverse) ? Vector2.Transform(pixel, inverse) : Vector2.Zero;
    }
}
