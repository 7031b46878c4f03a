namespace Game.World;

/// <summary>A component that makes its object something the player can use on foot, such as a bus stop.</summary>
public interface IWithinReach
{
    bool CanBeUsed => true;
}
