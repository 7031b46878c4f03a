/*
 * Converts between world positions and offsets measured from an aligned line of a rectangle. Of
 * and OfSafeArea build the rectangle from a camera; Place and OffsetOf then pick one Scale per
 * axis through Ruler and work as inverses of each other. An alignment without a Scale leaves that
 * axis alone: Place keeps the current coordinate and OffsetOf reports 0.
 */
using static QEX.Alignment;

namespace QEX;

/// <summary>A rectangle of the world, upright before the camera, that objects are aligned to.</summary>
internal readonly record struct ViewFrame(Vector3 Min, Vector3 Max)
{
    private Vector3 Centre => (Min + Max) / 2;
    private Vector3 Half => Vector3.Abs(Max - Centre);

    public static ViewFrame Of(Camera camera) => new(GetScreen.MinWorld(camera), GetScreen.MaxWorld(camera));

    /// <summary>
    /// The corners swap their Y values because the safe area's End.Y is its lower edge on screen,
    /// while Min.Y must be the lower edge in the world.
    /// </summary>
    public static ViewFrame OfSafeArea(Camera camera)
    {
        var safe = Display.SafeArea;
        return new ViewFrame(
            camera.ToWorld(new Vector3(safe.Position.X, safe.End.Y, 0)),
            camera.ToWorld(new Vector3(safe.End.X, safe.Position.Y, 0))
        );
    }

    public Vector3 Place(Vector3 current, hAlignment across, vAlignment upright, Vector2 offset) =>
        new(Ruler(across)?.At(offset.X) ?? current.X, Ruler(upright)?.At(offset.Y) ?? current.Y, current.Z);

    public Vector2 OffsetOf(Vector3 position, hAlignment across, vAlignment upright) =>
        new(Ruler(across)?.Reading(position.X) ?? 0, Ruler(upright)?.Reading(position.Y) ?? 0);

    /// <summary>
    /// Only centerRelative measures in half-widths: with Min.X -4 and Max.X 8, the origin is 2 and
    /// the unit 6, so offset 0.5 lands at 5 and offset 1 on the right edge.
    /// </summary>
    private Scale? Ruler(hAlignment alignment) =>
        alignment switch
        {
            hAlignment.left => new Scale(Min.X),
            hAlignment.center => new Scale(Centre.X),
            hAlignment.right => new Scale(Max.X),
            hAlignment.centerRelative => new Scale(Centre.X, Half.X),
            _ => null,
        };

    private Scale? Ruler(vAlignment alignment) =>
        alignment switch
        {
            vAlignment.top => new Scale(Max.Y),
            vAlignment.center => new Scale(Centre.Y),
            vAlignment.bottom => new Scale(Min.Y),
            vAlignment.centerRelative => new Scale(Centre.Y, Half.Y),
            _ => null,
        };

    /// <summary>Where offsets along an axis start, and how long one of them is.</summary>
    private readonly record struct Scale(float Origin, float Unit = 1)
    {
        public float At(float offset) => Origin + Unit * offset;

        /// <summary>
        /// A frame with no extent on this axis has a unit of 0 under centerRelative, so the
        /// division is skipped.
        /// </summary>
        public float Reading(float place) => Unit == 0 ? 0 : (place - Origin) / Unit;
    }
}
