/*
 * Assembles the drag racer's display: a rev counter, the gear with its shift light, and a
 * speedometer, with a shift button at either end. The two dials are shared descriptions, and Build
 * makes new elements from them. What changes during a race, namely the needles, labels and light,
 * is handed to a Dashboard component on the root, while the buttons go to the PlayerInput that the
 * caller receives.
 */
using Game.World;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>The racer's instruments, between the buttons that shift down and up.</summary>
internal static class DragDashboard
{
    private const int RevsToEachMark = 1000;
    private const int SpeedToEachMark = 40;

    /// <summary>
    /// Dividing revs by RevsPerDegree gives degrees, for the sweep and for both bands, so the
    /// colours start at the right numbers. Step is 1, so the face counts thousands, from 0 to 8.
    /// The red band starts 5% above MaximumRevs.
    /// </summary>
    private static readonly Dial revCounter = new(
        Marks: 8,
        Step: 1,
        Sweep: 8 * RevsToEachMark / Dashboard.RevsPerDegree
    )
    {
        GreenFrom = Dashboard.ShiftLightRevs / Dashboard.RevsPerDegree,
        RedFrom = Vehicle.MaximumRevs * 1.05f / Dashboard.RevsPerDegree,
    };

    /// <summary>
    /// The sweep is 7 * 40 = 280 degrees for a scale of 0 to 280, so one degree stands for one unit
    /// of speed. Changing the sweep alone would put the needle's angle out of step with the
    /// numbers.
    /// </summary>
    private static readonly Dial speedometer = new(Marks: 7, SpeedToEachMark, Sweep: 7 * SpeedToEachMark);

    /// <param name="input">Listens to the buttons. It belongs on an object that is in play before they are shown.</param>
    public static Element Build(out PlayerInput input)
    {
        // Both labels are used twice: a dial places them under its hub, and the Dashboard gets
        // them to write in.
        var (revs, speed) = (Figure(20), Figure(15));
        var gear = Figure(54).Coloured(Theme.Accent);
        // Pinned over the whole of the stack that holds the dim arrow, so showing it covers that
        // arrow with a lit one, and hiding it brings the dim one back without moving anything.
        var shiftLight = Stack(Icon(Icons.ArrowUp, 30).Coloured(Theme.Ink))
            .Coloured(Theme.Money)
            .Rounded(Theme.ControlRadius)
            .Pin(Anchors.Whole)
            .Hidden();
        var (down, up) = (
            ShiftButton(Icons.ArrowDown, "DragGearDown", Key.Control, Key.Down, "Ctrl"),
            ShiftButton(Icons.ArrowUp, "DragGearUp", Key.Shift, Key.Up, "Shift").Primary()
        );

        input = new PlayerInput { GearUpButton = up, GearDownButton = down };

        var gearbox = Column(
                Stack(Icon(Icons.ArrowUp, 30).Coloured(Theme.Edge), shiftLight)
                    .Height(52)
                    .Coloured(Theme.Raised)
                    .Rounded(Theme.ControlRadius),
                gear.Height(66),
                Caption(Term("DragGear")).Centred().OneLine()
            )
            .Spaced(0)
            .Padded(10)
            .Width(112)
            .Floating(Theme.PanelRadius);

        // The dials are built while this row is put together, before the argument of With is
        // evaluated, so both needles are set by the time the Dashboard takes them. The row is
        // aligned at its end because the dials are 184 high and the buttons 112.
        return Layer(
                Row(
                        down,
                        revCounter.Build(revs, out var revNeedle),
                        gearbox,
                        speedometer.Build(speed, out var speedNeedle),
                        up
                    )
                    .Aligning(Align.End)
                    .Spaced(Theme.Gap)
                    .Pin(Anchors.Bottom, y: 14),
                Pill(Label(Term("DragHint")).Font(Theme.CaptionSize))
                    .Rounded(Theme.PanelRadius)
                    .Width(230)
                    .Pin(Anchors.BottomRight, 14, 14)
            )
            .With(
                new Dashboard
                {
                    RPMNeedle = revNeedle,
                    KMHNeedle = speedNeedle,
                    RPMLabel = revs,
                    KMHLabel = speed,
                    GearLabel = gear,
                    rpmIndicator = shiftLight.Owner,
                }
            );
    }

    private static Label Figure(float size) => Label("").Font(size).Bold().Centred().OneLine();

    /// <summary>
    /// No click handler is given, because PlayerInput holds the button itself. Either key works it,
    /// but the cap names just the first.
    /// </summary>
    private static Button ShiftButton(Sprite arrow, string term, Key key, Key otherKey, string keyName) =>
        Button(
                null,
                Column(Icon(arrow, 24), Label(Term(term)).Font(14).Bold().OneLine(), KeyCap(keyName))
                    .Aligning(Align.Centre)
                    .Spaced(6)
            )
            .Sized(104, 112)
            .Padded(6)
            .Floating(Theme.PanelRadius)
            .Set(button => (button.Key, button.OtherKey) = (key, otherKey));
}
