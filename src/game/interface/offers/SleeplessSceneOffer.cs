using QEX;

namespace Game.Interface;

/// <summary>The scenes in which the screen stays awake. None is listed, since the menu keeps it awake for the whole run.</summary>
[InitializeSceneOffer]
public sealed class SleeplessSceneOffer : SleeplessSceneBaseOffer
{
    private readonly HashSet<string> slepless_scenes = [];

    public override HashSet<string> ScenesList() => slepless_scenes;
}
