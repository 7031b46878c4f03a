namespace Game.World;

/// <summary>A system of the game scene that waits for the bootstrap's word, which comes after the tutorial.</summary>
public abstract class GameSystemBase : Component
{
    public abstract void Run();
}
