/*
 * Lays out the entrance and its trigger from one pose. Threshold places Zone, which RacewayEntry
 * makes into the teleport's volume, and LayOut turns the same pose round to get the frame for the
 * lane, gantry and arrows. The two flanks come from AddSide, called with a side of 1 and of -1.
 * Moving Threshold therefore moves the scenery and the trigger together.
 */
using Forecourt.Content.Art.City;
using Forecourt.Content.Plan;

namespace Forecourt.Content.Scenes;

/// <summary>The plot in front of the grandstand: a lane between team tents that leads under a gantry.</summary>
public static class RacewayGate
{
    private const float LaneWidth = 10;
    private const float LaneLength = 22;
    private const float TyreWallLength = 11;

    /// <summary>Under the gantry, facing the way that cars drive in.</summary>
    public static Pose Threshold { get; } = new(CityLots.RacewayGate.Area.Centre with { Z = 23 }, yaw: 180);

    public static Zone Zone { get; } = Zone.Over(Threshold, LaneWidth, length: 4, height: 2);

    internal static void LayOut(Site world, Ground ground)
    {
        // From here on, ahead is towards the street.
        var gate = world.At(Threshold).At(Vector3.Zero, 180);
        ground.Lay(Area.From(gate.Pose, -LaneWidth / 2 - 1, LaneWidth / 2 + 1, -13, 27), Cover.Road);
        gate.Gantry(LaneWidth + 2, clearance: 4.6f, RacewaySigns.DriveIn, Palette.Amber);
        gate.Chequer(columns: 10, rows: 4, square: 1);
        // The arrows are centred 11 + 3 = 14 out from the gantry, on the street side, and the turn
        // of 180 points them back at it, the way cars drive in.
        foreach (float z in Spacing.Across(LaneLength - 4, 3))
            gate.At(0, 0, LaneLength / 2 + 3 + z, 180).Arrow();

        AddSide(gate, 1, RacewaySigns.DragRace, Palette.Red);
        AddSide(gate, -1, RacewaySigns.Meet, Palette.Brights[2]);
    }

    /// <summary>
    /// Side must be 1 or -1: it multiplies the X positions and the yaws, so that one flank mirrors
    /// the other.
    /// </summary>
    private static void AddSide(Site gate, int side, Sign sign, Finish colour)
    {
        // The line marks the lane's edge at X = 5 or -5 and runs from Z = 2 to Z = 24, starting
        // just outside the gantry.
        gate.Paint(
            Area.Around(new Vector3(side * LaneWidth / 2, 0, LaneLength / 2 + 2), 0.2f, LaneLength),
            Palette.Amber
        );
        gate.At(side * 15.8f, 0, 0).TrackWall(18);
        AddTicketOffice(gate.At(side * 11, 0, 2.4f), sign, colour);

        var pole = new Vector3(side * 8, 5.6f, LaneLength);
        gate.At(pole.Flat).Pole(pole.Y);
        gate.At(side * 9, 0, LaneLength - 3, -115 * side).Floodlight();
        gate.Bunting(pole, new Vector3(side * 6, 5.6f, 0));
        gate.At(side * 16, 0, 24).MarkBays(4, 3, 5.5f, Palette.RoadPaint);
        // With two tents a side, side 1 takes colours 3 and 4 and side -1 takes 1 and 2, so no two
        // tents match.
        foreach (var (index, z) in Spacing.Across(14, 2).Index())
            gate.At(side * 19, 0, 10.5f + z, -90 * side).TeamTent(Palette.Brights[2 + side + index]);
        var wall = gate.At(side * 7, 0, 13);
        foreach (var (index, z) in Spacing.Every(0.8f, TyreWallLength).Index())
            wall.At(0, 0, z).TyreStack(2, index % 2 == 0 ? Palette.White : null);
        // One box blocks the whole row of stacks. The extra 0.8 of length is one stack's spacing,
        // half a stack at each end.
        wall.Solid(Vector3.Zero, new Vector3(0.8f, 0.9f, TyreWallLength + 0.8f));
    }

    private static void AddTicketOffice(Site office, Sign sign, Finish colour)
    {
        // Walls, roof, fittings and the solid box all derive from this size; the sign, awning and
        // doors sit on the front at size.Z / 2.
        var size = new Vector3(6, 3, 3.4f);
        office.Draw(Batches.Boards, mesh => mesh.Walls(Vector3.Zero, size, Palette.White));
        office.Draw(
            Batches.Structure,
            mesh => mesh.Block(Vector3.Up * size.Y, new Vector3(size.X + 0.6f, 0.3f, size.Z + 0.6f), colour, Faces.All)
        );
        office.At(0, size.Y + 1.1f, size.Z / 2).Hoarding(sign, size.X);
        office.At(0, 2.85f, size.Z / 2).Awning(size.X - 0.4f, colour, reach: 1);
        foreach (float x in Spacing.Across(size.X - 0.6f, 3))
            office.At(x, 0.2f, size.Z / 2).Window(Fittings.FrenchDoor);
        office.Shade(Area.Around(Vector3.Zero, size.X, size.Z), spread: 1);
        office.Solid(Vector3.Zero, size);
    }
}
