using Forecourt.Content.Screens;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Scenes;

/// <summary>The title card that fills the window until the first switch has covered it.</summary>
public static class StartUpScene
{
    public static void Build(SceneObject root) =>
        root.Add(new Canvas("Title card").Containing(Layer(FadeScreen.Wordmark()).Coloured(Theme.Ink)).Owner);
}
