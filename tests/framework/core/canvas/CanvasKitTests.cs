/*
 * Checks the placing of canvas objects and the reports of a toggle, on a fresh TestEngine for each
 * test. Objects are built through CanvasConstructor and then judged by the rectangle they take on
 * the screen.
 */
using QEX;

namespace Forecourt.Tests.Framework.Core;

public sealed class CanvasKitTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void The_canvas_kit_measures_upwards_and_a_centred_pivot_moves_nothing()
    {
        var canvas = CanvasConstructor.CreateCanvas("Test");
        CanvasConstructor.AddObject(
            "Corner",
            canvas,
            out var corner,
            anchor: Vector4.Zero,
            new Rect(10, 20, 100, 50),
            0,
            0
        );
        // The kit counts from the bottom, the screen from the top: the object's upper edge is at
        // 20 + 50 = 70, and 720 - 70 = 650.
        Assert.Equal(new Rect(10, 650, 100, 50), corner.ScreenRect);

        RectTransformUtils.CenterPivot(corner);

        Assert.Equal(new Rect(10, 650, 100, 50), corner.ScreenRect);
    }

    [Fact]
    public void A_kit_toggle_reports_changes_but_not_its_first_value()
    {
        var heard = new List<bool>();
        var row = CanvasConstructor.AddHorizontal(CanvasConstructor.CreateSimpleCanvas(), height: 70, positionY: 0);
        var state = CanvasConstructor.AddToggle(row, "Test Helper", isOn: true, (_, on) => heard.Add(on));

        engine.Click("Test Helper");

        // The toggle starts on, so one click reports false; a report of the starting value would
        // put true before it.
        Assert.Equal([false], heard);
        // When off, the knob's centre sits on the left edge of its background.
        Assert.Equal(state.toggle.ScreenRect.Centre.X, state.background.ScreenRect.Position.X, tolerance: 0.01);
    }
}
