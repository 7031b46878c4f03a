/*
 * Builds the window at the raceway's gate with two doors side by side, adds it to the given layer
 * and returns a MultiplayerPanel that holds its parts. AddTo sends clicks on the rooms button to a
 * MultiplayerClick and hands the race button to a CheakDragRacingButton. The buy button and the
 * lock get no handler here and are passed on through the returned object.
 */
using Game.Analytics;
using Game.Interface;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>The choice at the raceway's gate: the drag race, or the rooms and their pass.</summary>
internal static class GatePanel
{
    public static MultiplayerPanel AddTo(Element layer, int passPrice)
    {
        var race = Button(Term("DragRacing")).Primary().WithKey(Key.Enter);
        race.With(
            new CheakDragRacingButton
            {
                _dragRacingButton = race,
                _buttonText = race.Caption!,
                _defaultText = Term("DragRacing"),
            }
        );

        var rooms = Button(Term("RoomsEnter")).Bright(Theme.Information);
        rooms.Clicked += rooms.Owner.Add(new MultiplayerClick()).OnClick;

        // The price is only written on the button here; nothing is charged.
        var buy = Button(Icons.Ticket, UiManager.MoneyWords(passPrice)).Coloured(Theme.Edge);
        var locked = Row(Icon(Icons.Lock, 14).Coloured(Theme.Accent), Caption(Term("RoomsLocked")).OneLine());

        var root = Closable(
            Term("DistrictRaceway"),
            width: 680,
            Grid(
                    columns: 2,
                    Door(Icons.Flag, Colour.Hex(0xD8402F), "DragTitle", "DragPitch", race),
                    Door(Icons.People, Colour.Hex(0x1F6FD0), "RoomsTitle", "RoomsPitch", locked, buy, rooms)
                )
                .Spaced(Theme.Gap)
        );
        return new MultiplayerPanel
        {
            panelMP = layer.Add(root).Owner,
            buySetaInMP = buy,
            openMPScene = rooms,
            noBuyedMPPanel = locked.Owner,
            openDragRacingScene = race,
        };
    }

    /// <summary>
    /// The spacer takes up the height left under the pitch, so the foot sits at the bottom of the
    /// card even when the two pitches differ in length.
    /// </summary>
    private static Element Door(Sprite icon, Colour colour, string title, string pitch, params Element[] foot) =>
        Card(
                Stack(Icon(icon, 52)).Height(104).Coloured(colour).Rounded(Theme.ControlRadius),
                Label(Term(title)).Font(20).Bold().OneLine(),
                Caption(Term(pitch)),
                Spacer()
            )
            .Containing(foot)
            .Padded(Theme.Gap);
}
