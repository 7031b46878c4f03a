/*
 * Shrinks a rectangle's size by a margin on each side and places what remains.
 */
namespace Forecourt.Platform;

/// <summary>Room kept free inside the edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public Insets(float all)
        : this(all, all) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>
    /// Insets wider than the size leave zero width, not a negative one: 8 and 8 within 10 give 0.
    /// </summary>
    public Rect Within(Vector2 size) => new(new Vector2(Left, Top), Vector2.Max(Vector2.Zero, size - Total));
}
