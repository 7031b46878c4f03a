/*
 * Checks how the camera, scene objects and interface elements adapt to the shape of the screen and
 * to its hidden margins. Each test sets Display before the component under test is added, and
 * works with one orthographic camera at (10, 20) with a half height of 9.
 */
using QEX;

namespace Forecourt.Tests.Framework.Core;

public sealed class ScreenFittingTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly Camera camera = new SceneObject("Camera")
        .At(10, 20, 0)
        .Spawn()
        .Add(new Camera { OrthographicSize = 9 });

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// At 1600 by 1000 a half height of 10 gives a half width of 16, the same width that 9 gives at
    /// 1600 by 900.
    /// </summary>
    [Theory]
    [InlineData(1600, 900, 9)]
    [InlineData(1950, 900, 8.113)]
    [InlineData(1600, 1000, 10)]
    [InlineData(1200, 900, 10.286)]
    [InlineData(1250, 1000, 9)]
    public void The_camera_is_resized_by_the_row_for_the_screens_shape(int width, int height, float size)
    {
        Display.Size = new Vector2(width, height);

        camera.Owner.Add(new SmartAspectRatio());

        Assert.Equal(size, camera.OrthographicSize, tolerance: 0.001);
    }

    [Fact]
    public void Objects_and_elements_keep_clear_of_a_notch()
    {
        var element = CanvasConstructor
            .CreateCanvas("Test")
            .Add(new Element().With(new SafeAreaContainer { ignoreX = true }));
        Display.Hidden = new Insets(Left: 80, Top: 180, Right: 0, Bottom: 0);
        var inView = new Alignment
        {
            hAlign = Alignment.hAlignment.centerRelative,
            vAlign = Alignment.vAlignment.top,
            xOffset = -0.5f,
        };
        var inSafeArea = new SafeAreaAlignment
        {
            hAlign = SafeAreaAlignment.hAlignment.left,
            vAlign = SafeAreaAlignment.vAlignment.top,
            yOffset = -1,
        };

        new SceneObject("In view").With(inView).Spawn();
        new SceneObject("In the safe area").With(inSafeArea).Spawn();
        engine.Step();

        // The screen is 1280 by 720, so the view is 32 by 18 units around (10, 20). Half of the
        // half width to the left gives 10 - 8 = 2, and the top is 20 + 9 = 29. The notch takes 80
        // pixels, 2 units, and 180 pixels, 4.5 units: -6 + 2 = -4 and 29 - 4.5 - 1 = 23.5.
        Assert.Equal(new Vector3(2, 29, 0), inView.Owner.Position);
        Assert.Equal(new Vector3(-4, 23.5f, 0), inSafeArea.Owner.Position);
        Assert.Equal(new Rect(0, 180, 1280, 540), element.ScreenRect);
    }
}
