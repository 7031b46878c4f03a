namespace Forecourt.Platform.Physics;

/// <summary>The values of <see cref="SceneObject.Layer"/> that mean something.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Roads, pavements and floors.</summary>
    public const int Ground = 8;

    /// <summary>People. Rays find them and walkers go round them, but they never stop or shove a body.</summary>
    public const int Person = 9;

    /// <summary>The cars of the road traffic, which set off no trigger.</summary>
    public const int Traffic = 10;

    /// <summary>Triggers the size of a district. No ray or overlap sees them.</summary>
    public const int Volume = 11;

    /// <summary>The walking player.</summary>
    public const int Player = 12;

    /// <summary>What a restored car must not appear inside.</summary>
    public const int Occupant = 13;

    /// <summary>Leaves and cloth, which stop nothing and hide what is behind them: only a probe that names them meets them.</summary>
    public const int Foliage = 14;

    /// <summary>What stands in the way of a look along the ground: all but the ground, people, the traffic and the walker.</summary>
    public static LayerMask Scenery { get; } = LayerMask.AllBut(Ground, Person, Traffic, Player);

    /// <summary>What the walking player's own rays meet.</summary>
    public static LayerMask AllButPlayer { get; } = LayerMask.AllBut(Player);
}
