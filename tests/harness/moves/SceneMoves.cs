using QEX;
using QEX.SceneManagement;

namespace Forecourt.Harness;

/// <summary>Moves through the scene loader.</summary>
public static class SceneMoves
{
    extension(TestEngine engine)
    {
        /// <summary>Lets time pass until a scene is the current one and the fade has lifted from it.</summary>
        public void PassUntilIn(string scene) =>
            engine.PassUntil(
                () =>
                    Stage.Current.Name == scene
                    && !SceneLoaderBase.IsLoadingLevel()
                    && ServiceFade.Instance is not { Owner.Active: true },
                description: $"in the scene \"{scene}\""
            );

        public void SwitchTo(string scene)
        {
            engine.Engine.MakeCurrent();
            SceneLoaderBase.SwitchToScene(scene);
            engine.PassUntilIn(scene);
        }
    }
}
