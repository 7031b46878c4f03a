/*
 * Sends its object toward the target's position once, on start, using the navigation agent found
 * on that object; without an agent or a target it only logs an error.
 */
namespace Game.Economy;

/// <summary>Walks its object to a target, once.</summary>
public sealed class AIMovement : Component
{
    public SceneObject? target;
    public NavigationAgent? agent;

    protected override void OnStart()
    {
        agent = Owner.Find<NavigationAgent>();
        if (agent is null)
            Log.Error($"\"{Owner.Name}\" has no navigation agent to walk with.");
        else if (target is null)
            Log.Error($"\"{Owner.Name}\" has no target to walk to.");
        else
            agent.WalkTo(target.Position);
    }
}
