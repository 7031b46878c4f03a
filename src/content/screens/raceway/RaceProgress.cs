/*
 * Draws two short lanes, the rival's above the player's, and moves a marker along each. Build
 * attaches the component to the pill it returns, and OnLateFrame reads both cars from the race
 * anew, so a car may appear after the pill is built.
 */
using Forecourt.Content.Scenes;
using Game.World;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>The strip in small, which shows who leads when the rival is out of the picture.</summary>
internal sealed class RaceProgress(GamePlayDragRacing race) : Component
{
    private const float TrackLength = 420;

    private readonly Image rival = Marker(Theme.Danger);
    private readonly Image player = Marker(Theme.Accent);

    public static Element Build(GamePlayDragRacing race)
    {
        var progress = new RaceProgress(race);
        return Pill(Column(Lane(progress.rival), Lane(progress.player)).Spaced(0), Icon(Icons.Flag, 22))
            .Padded(18, 6)
            .Rounded(Theme.PanelRadius)
            .Pin(Anchors.Top, y: 60)
            .With(progress);
    }

    protected override void OnLateFrame()
    {
        Move(rival, race.enemyCar);
        Move(player, race.myCar);
    }

    private static Image Marker(Colour colour) => Icon(Icons.CarSide, 18).Coloured(colour).Pin(Anchors.Left);

    /// <summary>
    /// The lane is 20 wider than the track, so a marker of 18 at the full offset of 420 ends at
    /// 438, within 440.
    /// </summary>
    private static Element Lane(Image marker) =>
        Stack(Stack().Sized(TrackLength, 2).Coloured(Theme.Edge), marker).Sized(TrackLength + 20, 20);

    private static void Move(Image marker, Vehicle? car)
    {
        // A missing car waits at the start; a car halfway along the strip gets 0.5 × 420 = 210.
        float share = car is null ? 0 : Maths.Progress(DragStrip.StartLine, DragStrip.FinishLine, car.Owner.Position.X);
        marker.Offset = new Vector2(share * TrackLength, 0);
    }
}
