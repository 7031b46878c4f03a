/*
 * Draws a map from the city's plan, scaled to whatever size it is given. Paint works from back to
 * front: ground, sea, district blocks, bus line and then stops, so that a later layer covers an
 * earlier one. PointOf turns world places into pixels for all of them, and Departure decides which
 * stop is marked.
 */
using Forecourt.Content.Plan;

namespace Forecourt.Content.Screens;

/// <summary>The city's blocks with the bus line along their streets and a numbered disc at each stop.</summary>
internal sealed class BusDiagram
{
    private const float StopRadius = 15;
    private const float LineWidth = 5;

    private static readonly Area shown = new(180, -110, 580, 310);
    private static readonly Colour sea = Colour.Hex(0x1B3A57);
    /// <summary>
    /// Indexed by stop Id in PaintStop, although filled in list order, so a stop's Id must equal
    /// its position in CityPlan.BusStops. Ids count from 0 and the printed numbers from 1.
    /// </summary>
    private static readonly string[] numbers = [.. CityPlan.BusStops.Select(stop => $"{stop.Id + 1}")];

    /// <summary>
    /// Neighbouring corners differ in either x or z, so the line runs square to the map; it crosses
    /// itself at x 320, z 60.
    /// </summary>
    private static readonly Vector3[] line =
    [
        new(243, 0, 60),
        new(560, 0, 60),
        new(560, 0, 180),
        new(320, 0, 180),
        new(320, 0, -60),
        new(480, 0, -60),
    ];

    /// <summary>The number of the stop at which the player stands.</summary>
    public int? Departure { get; set; }

    /// <summary>
    /// Shared with the bus panel's badges, so that a stop has the same colour in the list and on
    /// the map.
    /// </summary>
    public static Colour ColourOf(District district) => Colour.Lerp(district.Colour, Colour.White, 0.25f);

    public void Paint(Painter painter, Vector2 size)
    {
        var whole = new Rect(Vector2.Zero, size);
        painter.Save(Matrix3x2.Identity);
        painter.Clip(whole, Theme.ControlRadius);
        painter.Fill(whole, Theme.Ink);
        // The sea is the part of the shown area that lies south of the city's limit.
        painter.Fill(RectOf(shown with { North = CityPlan.Limits.South }, size), sea);
        for (int index = 0; index < CityPlan.Districts.Count; index++)
        {
            var district = CityPlan.Districts[index];
            var block = RectOf(district.Land, size);
            painter.Fill(block, Colour.Lerp(Theme.Raised, district.Colour, 0.16f), radius: 8);
            painter.Text(Terms.Text(district.Term), block.Centre, 11.5f, Theme.Muted);
        }
        for (int index = 1; index < line.Length; index++)
            painter.Line(PointOf(line[index - 1], size), PointOf(line[index], size), Theme.Information, LineWidth);
        for (int index = 0; index < CityPlan.BusStops.Count; index++)
            PaintStop(painter, CityPlan.BusStops[index], size);
        painter.Restore();
    }

    /// <summary>
    /// Gives the place's share of the shown area, times the size. North is at the top, so z is
    /// measured downwards from the north edge: a place on that edge gets y = 0, one halfway down
    /// gets half the height.
    /// </summary>
    private static Vector2 PointOf(Vector3 place, Vector2 size) =>
        new Vector2((place.X - shown.West) / shown.Width, (shown.North - place.Z) / shown.Depth) * size;

    private static Rect RectOf(Area area, Vector2 size) =>
        Rect.Between(PointOf(new(area.West, 0, area.North), size), PointOf(new(area.East, 0, area.South), size));

    private void PaintStop(Painter painter, BusStop stop, Vector2 size)
    {
        // Moves the disc from the shelter across to the street, where the line runs.
        var centre = PointOf(
            stop.Shelter.ToWorld(Vector3.Forward * (Street.HalfWidth + Street.PavementWidth - 1)),
            size
        );
        // With Departure null this is false for every stop, and all show their numbers.
        bool isHere = stop.Id == Departure;
        if (isHere)
            painter.Disc(centre, StopRadius * 1.7f, Theme.Text.WithAlpha(0.25f));
        painter.Disc(centre, StopRadius + 3, Theme.Ink);
        painter.Disc(centre, StopRadius, isHere ? Theme.Text : ColourOf(stop.District));
        if (isHere)
            painter.Text("\uf007", centre, StopRadius, Theme.Ink, Typeface.Icons);
        else
            painter.Text(numbers[stop.Id], centre, Theme.BodySize, Theme.Ink);
    }
}
