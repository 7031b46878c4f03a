/*
 * Puts badges on places, bus stops, the player, the destination and cars, then builds the maps
 * that show them. Fixed and moving marks are made first, because the big map takes their parent
 * object and the minimaps take the player's mark. Opening the big map is wired to a button, the M
 * key and the minimap shown on foot.
 */
using Forecourt.Content.Plan;
using Forecourt.Content.Screens;
using Game.Interface;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Scenes;

/// <summary>The minimaps and the big map, and all that is marked on them.</summary>
internal static class Maps
{
    private const float GrowthOnBigMap = 1.35f;

    /// <summary>From back to front.</summary>
    private enum Kind
    {
        /// <summary>
        /// The order of these members matters twice: Mark uses the number, from 0 here to 3 for the
        /// player, as the drawing order, and keeps kinds from Destination upwards in view. A new
        /// member has to fit both rules.
        /// </summary>
        Place,
        Car,
        Destination,
        Player,
    }

    public static void AddTo(GameParts game)
    {
        var marks = game.Root.Add("Map marks");
        foreach (var place in MapPlace.All)
            Mark(marks.Add(place.District.Name).At(place.Position), place.Badge, 24, Kind.Place);
        foreach (var stop in CityPlan.BusStops)
            Mark(marks.Add("Bus stop").At(stop.Shelter), MapBadges.BusStop, 16, Kind.Place);
        // The item's owner is the scene object that Mark attached it to, and this is what the
        // minimaps are given as the player.
        var player = AddMovingMarks(marks).Player.Owner;
        AddRoute(marks);

        var (hud, bigMap) = (game.Hud, new BigMap(marks));
        hud.Panels.Add(bigMap.Root);
        hud.TopButtons.Add(IconButton(Icons.Map, bigMap.Open).Floating(Theme.Round).Named("Open map").WithKey(Key.M));
        hud.OnFoot.Add(Minimaps.OnFoot(player, bigMap.Open));
        game.Ui.CarMap = Minimaps.AddDriving(hud.Driving, player);
    }

    /// <summary>
    /// The player and destination get objects of their own under the marks. Cars are different:
    /// MarkCar is a function for MapMarkers to call later, and it puts the badge on the car's own
    /// object, so no car need exist yet.
    /// </summary>
    private static MapMarkers AddMovingMarks(SceneObject marks) =>
        marks.Add(
            new MapMarkers
            {
                Player = Mark(marks.Add("Player"), MapBadges.Player, 34, Kind.Player),
                Destination = Mark(marks.Add("Destination"), MapBadges.Destination, 24, Kind.Destination),
                MarkCar = car => Mark(car, MapBadges.ParkedCar, 16, Kind.Car),
                ParkedCar = MapBadges.ParkedCar,
                CarOnSale = MapBadges.CarOnSale,
            }
        );

    private static void AddRoute(SceneObject marks) =>
        marks.Add(
            new MinimapPathDrawer
            {
                _minimapLine = marks.Add(new MapLine(Theme.Accent, width: 4)),
                _navmeshAgentTypeName = NavigationSurface.Vehicle,
            }
        );

    private static MapItem Mark(SceneObject thing, Sprite badge, float size, Kind kind)
    {
        var item = new MapItem(badge)
        {
            Size = size,
            Order = (int)kind,
            Turns = kind == Kind.Player,
            StaysInView = kind >= Kind.Destination,
        };
        // The resizing component holds the same item that is attached beside it, so a change of
        // size reaches the badge on show. A place of size 24 becomes 32.4 on the big map, and the
        // player's 34 becomes 45.9.
        thing.With(item, new ChangeSizeForBigMapItem { _miniMapItem = item, _newSize = size * GrowthOnBigMap });
        return item;
    }
}
