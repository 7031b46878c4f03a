/*
 * Builds the window in which a stop is chosen. StationButton makes a button and a BusTravelButton
 * on the same owner; AddTo lists those buttons beside a BusDiagram and hands them to a
 * BusTravelPanel. When that panel opens, its departure is copied to the diagram, which marks the
 * stop.
 */
using Forecourt.Content.Plan;
using Game.Scripts;
using Game.Scripts.Tutorials;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>The bus line's diagram, beside a button for each of its stops.</summary>
internal static class BusPanel
{
    private const float ListHeight = 388;
    private const float BadgeSize = 32;

    public static BusTravelPanel AddTo(Hud hud, IReadOnlyList<BusStopTravel> stations)
    {
        BusTravelButton[] buttons = [.. stations.Select(StationButton)];
        // Finds the visible button again through the owner that it shares with its
        // BusTravelButton.
        var list = Scroll([.. buttons.Select(button => button.Owner.Get<Element>())]).Height(ListHeight);
        var diagram = new BusDiagram();
        var root = Dimmer(
            Panel(
                    Header(
                        Column(Title(Term("BusTitle")), Caption(Term("BusHint"))).Spaced(0),
                        CloseButton().As(out var close)
                    ),
                    Row(Painted(diagram.Paint).Sized(ListHeight, ListHeight), list).Spaced(Theme.LargeGap)
                )
                .Width(800)
        );
        var panel = new BusTravelPanel
        {
            _openButton = hud.AddAction(Icons.Bus, Term("TakeBus")),
            _closeButton = close,
            _scrollRect = list,
            Buttons = buttons,
        };
        // The diagram keeps its own copy of the departure, so it must be renewed at each opening.
        // Without a departure it gets null and marks no stop.
        panel.OnOpened += () => diagram.Departure = panel.Departure?.ID;
        hud.Panels.Add(root.With(panel).Hidden());
        return panel;
    }

    private static BusTravelButton StationButton(BusStopTravel station)
    {
        // The station's ID serves as an index into the plan's stops, so the two must be numbered
        // alike from 0; an ID beyond the list throws.
        var district = CityPlan.BusStops[station.ID].District;
        var button = Button(
                clicked: null,
                Stack(Label($"{station.ID + 1}").Bold().OneLine().Coloured(Theme.Ink))
                    .Sized(BadgeSize, BadgeSize)
                    .Rounded(Theme.Round)
                    .Coloured(BusDiagram.ColourOf(district)),
                Column(Label(Term(district.Term)).Bold().OneLine(), Caption(Term($"BusTo{district.Name}")).OneLine())
                    .Spaced(0)
                    .Grow(),
                Icon(Icons.ChevronRight, 14).Coloured(Theme.Muted)
            )
            .Spaced(Theme.Gap)
            .Padded(14, 0)
            .Height(58);
        // ID 2 gives Digit3, matching the 3 on its badge. This counting holds for IDs of 0 to 8.
        button.Key = Key.Digit1 + station.ID;
        return button.Owner.Add(
            new BusTravelButton
            {
                _button = button,
                Station = station,
                _stationName = district.Name,
            }
        );
    }
}
