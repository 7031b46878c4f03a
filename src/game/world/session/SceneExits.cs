using QEX;

namespace Game.World;

internal static class SceneExits
{
    /// <summary>Switches scene as soon as the loader is free, which it is not yet while a scene starts.</summary>
    public static void LeaveFor(this Component leaver, string scene) =>
        leaver.After(Wait.While(SceneLoader.IsLoadingLevel), () => SceneLoader.SwitchToScene(scene));
}
