namespace Forecourt.Platform.Physics;

/// <summary>What a collider is made of, to the ear.</summary>
public enum Surface
{
    Asphalt,
    Grass,
    Metal,
}
