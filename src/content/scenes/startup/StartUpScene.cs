using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.StartUp;

/// <summary>The title card that fills the window until the first switch has covered it.</summary>
public static class StartUpScene
{
    private const float EmblemSize = 96;
    private const float NameSize = 56;

    public static void Build(SceneObject root)
    {
        var title = Column(
                Icon(Icons.CarSide, EmblemSize).Coloured(Theme.Accent),
                Title(Engine.Current.Application.Name).Font(NameSize)
            )
            .Aligning(Align.Centre);
        root.Add(new Canvas("Title card").Containing(Layer(title).Coloured(Theme.Ink)).Owner);
    }
}
