/*
 * Lays out small interfaces in a headless engine and compares the resulting rectangles, texts,
 * reports and pixels with figures worked out by hand. The constructor spawns one canvas that the
 * tests fill, and Dispose ends the engine after each test. Extents and rectangles are mostly read
 * straight after a change, without a step, so the tests also hold layout to being current whenever
 * it is asked for. The figures rest on a window of 1280 by 720, where one unit is one pixel,
 * unless a test sets Display.Size.
 */
using SkiaSharp;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Tests.Platform.Ui;

public sealed class LayoutTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly Canvas canvas = new("Test");

    public LayoutTests() => canvas.Owner.Spawn();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(1280, 720, 1160, 650, 100)]
    [InlineData(2560, 1440, 2320, 1300, 200)]
    [InlineData(640, 720, 580, 685, 50)]
    public void A_pinned_element_keeps_to_its_corner_and_scales_with_the_window(
        int width,
        int height,
        int x,
        int y,
        int wide
    )
    {
        // The scale is the smaller of width / 1280 and height / 720. At 640 by 720 it is 0.5, so
        // the box is 50 by 25 and its margin 10, which puts it at 640 - 10 - 50 = 580 and 720 - 10
        // - 25 = 685.
        var box = canvas.Add(new Element().Sized(100, 50).Pin(Anchors.BottomRight, 20, 20));

        Display.Size = new Vector2(width, height);

        Assert.Equal(new Rect(x, y, wide, wide / 2), box.ScreenRect);
    }

    [Fact]
    public void A_column_follows_its_children_as_they_come_go_and_change_places()
    {
        var (first, second) = (new Element().Height(30), new Element().Height(50));
        var column = canvas.Add(
            Column(first, Row(Label("Hidden").Hidden()), second).Spaced(10).Padded(5).Pin(Anchors.TopEdge)
        );
        // The hidden row takes up neither height nor spacing: 5 of padding, 30 for the first child
        // and 10 between them make 45. The width is 1280 less the padding on both sides.
        Assert.Equal(new Rect(5, 45, 1270, 50), second.ScreenRect);

        second.Owner.SiblingIndex = 0;
        // With the taller child now on top, the first begins at 5 + 50 + 10 = 65.
        Assert.Equal(65, first.ScreenRect.Position.Y);

        second.Owner.Active = false;
        // One child is left, so no spacing counts: 5 + 30 + 5 = 40.
        Assert.Equal(40, column.Extent.Y);

        first.Owner.Destroy();
        engine.Step();
        // Just the two paddings of 5 remain.
        Assert.Equal(10, column.Extent.Y);
    }

    [Fact]
    public void A_tight_row_wraps_its_text_and_leaves_fixed_widths_alone()
    {
        // The fixed box leaves the label at most 140 of the row's 200, which the short text fits
        // and the sentence does not.
        var row = canvas.Add(Row(new Element().Width(60).As(out var box), Label(out var label)).Width(200));
        label.Text = "Short";
        float oneLine = row.Extent.Y;

        label.Text = "A sentence too long for one line";

        // Exactly twice the height means that the text wrapped onto two lines, and the box at 60
        // shows that it was not squeezed to make room.
        Assert.Equal((60, 2 * oneLine), (box.Extent.X, row.Extent.Y));
        Assert.Empty(engine.TextFaults());
    }

    /// <summary>
    /// Closing tags go even when nothing opened them, while an unknown tag or an unknown colour
    /// stays as typed. A literal text keeps its tags.
    /// </summary>
    [Theory]
    [InlineData("<b>Pay</b> <color=lime>5 $</color>", false, "Pay 5 $")]
    [InlineData("Left <color=#FF0000>open", false, "Left open")]
    [InlineData("1 < 2 <i></color></b> <color=nonsense>", false, "1 < 2 <i> <color=nonsense>")]
    [InlineData("<color=red>typed</color>", true, "<color=red>typed</color>")]
    public void Only_known_tags_are_taken_out_of_a_text(string text, bool literal, string shown) =>
        Assert.Equal(shown, new Label { Text = text, IsLiteral = literal }.PlainText);

    [Fact]
    public void Text_shrinks_to_fit_and_what_still_does_not_is_reported()
    {
        // A negative offset pushes the third label 20 past the right edge. The last two are not
        // pinned, so they land on the same spot and overlap.
        canvas.Containing(
            Label("Shrinks to fit").OneLine(smallest: 8).Width(70).Pin(Anchors.TopLeft),
            Label("Cannot shrink enough").OneLine(smallest: 14).Width(70).Pin(Anchors.Left),
            Label("Outside").Pin(Anchors.Right, x: -20),
            Label("Under"),
            Label("Over")
        );

        Assert.Equal(
            [
                "\"Cannot shrink enough\" does not fit its label",
                "\"Outside\" is off the screen",
                "\"Under\" overlaps \"Over\"",
            ],
            engine.TextFaults()
        );
    }

    [Fact]
    public void An_element_can_be_put_on_a_pixel_within_a_scaled_parent()
    {
        // The window scales by 1.5 and the parent by 0.5, so a unit of the marker is 0.75 pixels,
        // and setting its screen position has to undo both.
        Display.Size = new Vector2(1920, 1080);
        var marker = new Element().Sized(10, 10);
        canvas.Add(Stack(marker).Sized(300, 300)).Owner.LocalScale = new Vector3(0.5f);

        marker.ScreenPosition = new Vector2(100, 200);

        Assert.Equal(0, Vector2.Distance(new Vector2(100, 200), marker.ScreenRect.Centre), tolerance: 0.01);
    }

    [Fact]
    public void Fill_opacity_and_masks_reach_the_pixels()
    {
        var red = new Colour(1, 0, 0);
        canvas.Containing(
            new Image { Colour = red, Fill = 0.5f }
                .Sized(20, 20)
                .Pin(Anchors.TopLeft),
            new Image
            {
                Colour = red,
                Fill = 0.25f,
                FillStyle = FillStyle.Radial,
            }
                .Sized(20, 20)
                .Pin(Anchors.TopLeft, x: 20),
            new Element { Opacity = 0.2f, Clips = true }
                .Sized(10, 20)
                .Pin(Anchors.TopLeft, x: 40)
                .Containing(new Image().Sized(20, 20).Pin(Anchors.TopLeft))
        );
        using var bitmap = new SKBitmap(60, 20);
        using var surface = new SKCanvas(bitmap);
        surface.Clear();

        UserInterface.Draw(surface);

        // One pixel is read from each 10 pixel cell, at x = 5, 15 and so on, in the upper half.
        // The straight fill covers its left half, the radial quarter covers the top right, and an
        // opacity of 0.2 gives 0.2 * 255 = 51 up to where the mask cuts the child off.
        Assert.Equal(
            [255, 0, 0, 255, 51, 0],
            Enumerable.Range(0, 6).Select(cell => (int)bitmap.GetPixel(cell * 10 + 5, 5).Alpha)
        );
    }

    [Fact]
    public void An_unchanged_interface_allocates_nothing()
    {
        canvas.Add(Panel(Label("Name"), Button("Go").WithKey(Key.E), Field(), Scroll(Label("Row"))).Modal());
        using var surface = SKSurface.Create(new SKImageInfo(16, 16));

        // These steps and the first drawing come before the count is taken, so what is allocated
        // once to set the interface up is not held against the frames that follow.
        engine.Step(3);
        UserInterface.Draw(surface.Canvas);
        long before = GC.GetAllocatedBytesForCurrentThread();
        engine.Step(10);

        UserInterface.Draw(surface.Canvas);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
