/*
 * Builds the hidden dialog of the city map, with the chart on one side and the title and key on
 * the other. The constructor does all the building: it sets the map's middle, names the places and
 * lists the badges. Open and Close then only switch the root's object on and off.
 */
using Forecourt.Content.Plan;
using Game.Interface;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>The whole city, with its districts named and a key to the badges.</summary>
internal sealed class BigMap
{
    private const float Scale = 1.25f;

    /// <summary>South of the city's own, to take in the quay.</summary>
    private static readonly Vector3 middle = CityPlan.Grid.Centre - Vector3.Forward * 28;

    public BigMap(SceneObject world)
    {
        // MapView takes an object for its middle, so one is put into the world at a fixed spot for
        // it.
        var map = new MapView(CityChart.Sheet, world.Add("Middle of the map").At(middle), Scale)
            .Sized(620, 572)
            .Rounded(Theme.ControlRadius);
        // Names are pinned to the map's centre, and so the offset is counted from there. NameNorth
        // moves the name before the conversion: 10 places it as if the spot were 10 further north,
        // clear of the badge.
        foreach (var place in MapPlace.All)
            map.Add(Name(place)).Offset = map.OffsetOf(place.Position + Vector3.Forward * place.NameNorth);

        // M is a second key for the close button.
        var side = Column(
            Header(Title(Term("MapTitle")).OneLine(), CloseButton(Close).Set(close => close.OtherKey = Key.M)),
            Meaning(MapBadges.Player, "MapYou"),
            Meaning(MapBadges.ParkedCar, "MapYourCar"),
            Meaning(MapBadges.CarOnSale, "MapCarOnSale"),
            Meaning(MapBadges.Destination, "MapDestination"),
            Meaning(MapBadges.BusStop, "MapBusStop"),
            Divider()
        );
        // Only places with a business get a line here, and each needs a term made of "MapAt" and
        // its district's name.
        foreach (var place in MapPlace.All.Where(place => place.HasBusiness))
            side.Add(Meaning(place.Badge, $"MapAt{place.District.Name}"));

        var panel = Panel(
            Row(map.Containing(Compass()), side.Spaced(Theme.Gap).Width(270))
                .Spaced(Theme.LargeGap)
                .Aligning(Align.Start)
        );
        Root = Dimmer(panel).Named("Big map").With(new PauseMap()).Hidden();
    }

    public Element Root { get; }

    public void Open() => Root.Owner.Active = true;

    private void Close() => Root.Owner.Active = false;

    private static Element Name(MapPlace place) =>
        Stack(Label(Term(place.District.Term)).Font(13).Bold().OneLine())
            .Padded(9, 3)
            .Coloured(Theme.Ink.WithAlpha(0.82f))
            .Rounded(Theme.Round)
            .Pin(Anchors.Centre);

    private static Element Meaning(Sprite badge, string term) =>
        Row(Painted(badge.Paint).Sized(28, 28), Label(Term(term)).Font(15).OneLine().Grow()).Spaced(Theme.Gap);

    /// <summary>
    /// The arrow can stay fixed because CityChart draws north at the top.
    /// </summary>
    private static Element Compass() =>
        Column(Icon(Icons.ArrowUp, 14).Coloured(Theme.Muted), Caption(Term("MapNorth")).Bold())
            .Spaced(2)
            .Aligning(Align.Centre)
            .Pin(Anchors.TopLeft, 22, 18);
}
