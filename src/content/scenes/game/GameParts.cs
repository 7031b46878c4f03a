using Forecourt.Content.Screens;
using Game.Economy;
using Game.Interface;
using Game.World;

namespace Forecourt.Content.Scenes;

/// <summary>What the features of the game scene share while it is being built. Nothing here is awake yet.</summary>
/// <param name="Root">For what stands in the city.</param>
/// <param name="Managers">For components that have no place. They wake before anything else.</param>
public sealed record GameParts(SceneObject Root, SceneObject Managers, Hud Hud, UiManager Ui, PlayerManager Player)
{
    private readonly List<GameSystemBase> systems = [];

    public SellManager Fleet => Managers.Get<SellManager>();
    public IReadOnlyList<GameSystemBase> Systems => systems;

    /// <summary>Objects that are switched off until the tutorial is over, such as zones that open a panel.</summary>
    public List<SceneObject> AfterTutorial { get; } = [];

    /// <summary>Adds a manager that is started when the tutorial is over.</summary>
    public T AddSystem<T>(T system)
        where T : GameSystemBase
    {
        systems.Add(system);
        return Managers.Add(system);
    }
}
