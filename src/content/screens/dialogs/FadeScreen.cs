/*
 * Builds the loading screen at zero opacity, with its wipe and its column hidden, and attaches the
 * ServiceFade that it is a template for. In the column, Road sets a car above a progress bar, and
 * DrivingProgress moves both together.
 */
using QEX;
using QEX.SceneManagement;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>The template of the screen that covers a scene switch: a car drives along the bar as the scene loads.</summary>
public static class FadeScreen
{
    private static readonly Colour horizon = Colour.Hex(0x232C3D);

    public static SceneObject Build() =>
        Blocker(
                new Image("Wipe") { Colour = Theme.Ink, Gradient = new Gradient(horizon, IsVertical: true) }
                    .Pin(Anchors.Whole)
                    .Hidden(),
                Column(
                        Wordmark(),
                        Caption(Term("LoadingMotto")).Font(18).Centred(),
                        Road(),
                        Caption(Term("LoadingCaption")).Centred()
                    )
                    .Width(420)
                    .Hidden()
            )
            .Named(ServiceFade.TemplateName)
            .Coloured(Theme.Ink)
            .Set(screen => screen.Opacity = 0)
            .With(new ServiceFade())
            .Owner;

    public static Label Wordmark() => Label("Fore<color=orange>court</color>").Font(64).Bold().Centred();

    private static Element Road()
    {
        var car = Icon(Icons.CarSide, 30).Pin(Anchors.BottomLeft);
        var road = Column(Stack(car).Height(68), ProgressBar(out var bar)).Spaced(0);
        bar.With(new DrivingProgress(car));
        return road;
    }

    /// <summary>
    /// Reports of progress may come in jumps, so Show just stores the figure and OnFrame eases the
    /// bar towards it. Real time drives this, whatever the game's clock does.
    /// </summary>
    private sealed class DrivingProgress(Element car) : LoadingDisplay<Image>
    {
        private const float FollowRate = 14;

        private float reported;

        protected override void Show(float progress) => reported = progress;

        /// <summary>
        /// Resets the stored figure along with the bar; otherwise the next frame would start it
        /// back towards the old value.
        /// </summary>
        protected override void Clear() => DriveTo(reported = 0);

        protected override void OnFrame() =>
            DriveTo(float.Lerp(Target.Fill, reported, Maths.Damping(FollowRate, Clock.RealDelta)));

        /// <summary>
        /// The bar's fill and the car's anchor take the same share, which keeps the car at the
        /// bar's tip: 0.5 puts both halfway.
        /// </summary>
        private void DriveTo(float share)
        {
            Target.Fill = share;
            car.Pin(new Anchors(share, 1));
        }
    }
}
