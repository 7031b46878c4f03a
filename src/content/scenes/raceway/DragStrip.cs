using Forecourt.Content.Art.City;
using Forecourt.Content.Plan;

namespace Forecourt.Content.Scenes;

/// <summary>The floodlit strip. It is raced towards -X, which the camera beside it sees as left to right.</summary>
public static class DragStrip
{
    public const float Length = 400;
    public const float StartLine = -100;
    public const float FinishLine = StartLine - Length;

    /// <summary>The Z of the line between the lanes.</summary>
    public const float Middle = -2;

    public const float LaneWidth = 5;

    private const float HalfWidth = LaneWidth + 1.4f;
    private const float RunUp = 60;
    private const float RunOff = 300;
    private const float Bay = 30;

    public static Scenery Scenery { get; } = new("Drag strip", LayOut);

    /// <summary>The last light of dusk, and the floodlights as a pale sun from over the camera's shoulder.</summary>
    public static Atmosphere Sky { get; } =
        new()
        {
            SunDirection = new Vector3(-0.35f, 0.75f, 0.55f).Unit,
            Sun = Colour.Hex(0xEAF0FF),
            SunStrength = 0.55f,
            Zenith = Colour.Hex(0x111842),
            Horizon = Colour.Hex(0x6B4A82),
            LightFromSky = Colour.Hex(0x596494),
            LightFromGround = Colour.Hex(0x4A4658),
            Clouds = Colour.Hex(0x8A5A86, 0.5f),
            FogDistance = 520,
            Night = 1,
        };

    /// <summary>Where a car waits in the lane nearer the camera (1) or the farther one (-1).</summary>
    public static Pose Grid(int lane) => new(StartLine + 2.8f, 0, Middle + lane * LaneWidth / 2, yaw: -90);

    private static void LayOut(Site world)
    {
        var track = new Area(FinishLine - RunOff, Middle - HalfWidth, StartLine + RunUp, Middle + HalfWidth);
        var ground = new Ground();
        ground.Lay(track.Grown(260), Cover.Lawn with { Height = 0 });
        ground.Lay(track with { South = track.South - 22, North = track.North + 6 }, Cover.Tarmac);
        ground.Lay(track, Cover.Road with { Finish = Finish.Matte(0x62636B) });
        ground.PutUp(world);
        world.Floor(track.Grown(10), 0);

        var centre = world.At(0, 0, Middle);
        for (float x = track.East - Bay / 2; x > track.West; x -= Bay)
            AddBay(centre.At(x, 0, 0));
        centre.At(track.West, 0, 0, 90).TrackWall(2 * HalfWidth);

        AddLine(centre.At(StartLine, 0, 0, 90), RacewaySigns.Start, Palette.Brights[4], rows: 1, gantryPast: 9);
        AddLine(centre.At(FinishLine, 0, 0, 90), RacewaySigns.Finish, Palette.Red, rows: 5, gantryPast: 4);
        MarkHundreds(centre);
        DragStripSurroundings.LayOut(world.At(0, 0, track.South));
    }

    private static void AddBay(Site bay)
    {
        bay.Paint(Area.Around(Vector3.Zero, Bay, 0.22f), Palette.Amber);
        foreach (int side in new[] { -1, 1 })
        {
            foreach (float x in Spacing.Every(6, Bay))
                bay.Paint(Area.Around(new Vector3(x, 0, side * LaneWidth), 3.6f, 0.2f), Palette.RoadPaint);
            AddRubber(bay.At(0, 0, side * LaneWidth / 2));
        }
        bay.At(0, 0, -HalfWidth).TrackWall(Bay);

        // Only a kerb on the camera's side, so that it hides no wheels.
        bay.At(0, 0, HalfWidth).TrackWall(Bay, height: 0.16f);
        bay.At(8, 0, -HalfWidth - 1.6f).Floodlight(height: 8);
    }

    /// <summary>The dark streaks that tyres have left along a lane.</summary>
    private static void AddRubber(Site lane) =>
        lane.Spanning(Bay + 20, 1, LaneWidth)
            .Draw(
                Batches.Shade,
                mesh =>
                {
                    var random = lane.NewRandom();
                    for (int streak = 0; streak < 7; streak++)
                    {
                        var rubber = new Finish(Colour.Hex(0x08090C, random.Between(0.08f, 0.2f)));
                        var middle = new Vector3(random.Between(-Bay, Bay) / 2, 0.02f, random.Between(-0.35f, 0.35f));
                        float length = random.Between(6, 18);
                        foreach (float z in new[] { -0.78f, 0.78f })
                            mesh.Floor(middle + Vector3.Forward * z, length, 0.26f, rubber);
                    }
                }
            );

    private static void AddLine(Site line, Sign sign, Finish trim, int rows, float gantryPast)
    {
        // A hair above the lane markings that it crosses.
        line.At(0, 0.004f, 0).Chequer(columns: 16, rows, square: LaneWidth / 8);

        // The camera's rail runs inside the near tower.
        line.At(-3.5f, 0, -gantryPast).Gantry(2 * HalfWidth + 9, clearance: 4.6f, sign, trim);
    }

    private static void MarkHundreds(Site centre)
    {
        for (float run = 100; run < Length; run += 100)
            centre.Paint(Area.Around(Vector3.Right * (StartLine - run), 0.5f, 2 * LaneWidth), Palette.Amber);
    }
}
