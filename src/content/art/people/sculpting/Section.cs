namespace Forecourt.Content.Art.People;

/// <summary>A level slice through a part of the body: its half width about X, and how far it reaches in Z.</summary>
internal readonly record struct Section(float Y, float Width, float Front, float Back, float X = 0)
{
    public Vector4 Measures => new(Width, Front, Back, X);

    public Section Padded(float padding) => new(Y, Width + padding, Front + padding, Back - padding, X);
}
