namespace Game.World;

/// <summary>The object that carries the game's persistent services from scene to scene.</summary>
public sealed class GameManager : Component
{
    public const string TemplateName = "GameManager";

    public static GameManager Instance => Singleton<GameManager>.Instance;

    public static void Initialize() => Resources.Build(TemplateName).Spawn();

    protected override void OnWake()
    {
        Singleton<GameManager>.Register(this);
        Owner.MakePersistent();
    }
}
