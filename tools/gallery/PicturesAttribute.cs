namespace Forecourt.Gallery;

/// <summary>Marks a public static method that sets something up and photographs it through a <see cref="Shoot"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PicturesAttribute(string name) : Attribute
{
    public string Name => name;
}
