/*
 * Builds the window for finding or naming a room and keeps its state up to date while it is shown.
 * The constructor makes a fixed set of hidden rows, which other code fills and shows through
 * Entries, and attaches this component to Root. Serve connects creating and leaving to the
 * RoomManager, and OnLateFrame follows the connection and the first row.
 */
using Forecourt.Content.Art.Cars;
using Forecourt.Platform.Services;
using Game.World;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>The list of rooms, and the field in which a new one is named.</summary>
internal sealed class LobbyScreen : Component
{
    private const int ListedRooms = 20;

    private readonly ScrollView list = Scroll();
    private readonly Label emptyNote = Caption("").Font(Theme.BodySize).Centred();
    private readonly Button create = Button(Icons.Plus, Term("RoomsCreate")).Primary().WithKey(Key.Enter);
    private readonly Button leave = CloseButton();
    private readonly Element empty;
    /// <summary>
    /// Null until the first frame, so it differs from both true and false and the note gets its
    /// text at once.
    /// </summary>
    private bool? shownConnected;

    public LobbyScreen()
    {
        // The rows go into the list before the note, and all exist from the start, so at most 20
        // rooms can be listed.
        Entries = [.. Enumerable.Range(0, ListedRooms).Select(_ => AddEntry())];
        empty = Card(emptyNote).Padded(40, Theme.LargeGap);
        list.Content.Add(empty);
        Root = Panel(
                Header(Heading(Icons.People, Term("RoomsTitle"), Status), leave),
                Poster(),
                list,
                Divider(),
                Caption(Term("RoomsNew")),
                Row(RoomName.Grow(), create.Width(190))
            )
            .Width(520)
            .MaxHeight(610)
            .Pin(Anchors.TopLeft, x: 48, y: 84)
            .Modal()
            .With(this);
    }

    public Element Root { get; }
    public Label Status { get; } = Caption("").OneLine();
    public IReadOnlyList<MP_UI_roomParam> Entries { get; }
    public TextField RoomName { get; } =
        Field(Term("RoomsName")).Set(name => name.MaxLength = IRoomService.LongestName);

    /// <summary>
    /// Call once for a RoomManager, as a second call would make each click act twice.
    /// </summary>
    public void Serve(RoomManager rooms)
    {
        create.Clicked += rooms.CreateRoom;
        leave.Clicked += rooms.ExitDissconnect;
    }

    protected override void OnLateFrame()
    {
        // Looks at the first row alone, so rooms must be filled in from index 0 for the note to
        // give way.
        empty.Owner.Active = !Entries[0].Owner.Active;

        bool isConnected = create.Interactable = IRoomService.Current.IsConnected;
        // Writes the note only when the connection changes, not in every frame.
        if (isConnected != shownConnected)
            emptyNote.Say(Term(isConnected ? "RoomsEmpty" : "RoomsSearching"));
        shownConnected = isConnected;
    }

    /// <summary>The dearest cars of three kinds, over what a meet is for.</summary>
    private static Element Poster()
    {
        // Sorting by price first makes DistinctBy keep the dearest of each silhouette. Prices of
        // 90 and 80 for one shape, 70 and 60 for two others, give 90, 70 and 60. Zip then stops at
        // three colours, or sooner if there are fewer shapes.
        var models = CarCatalogue.Models.OrderByDescending(model => model.Price).DistinctBy(model => model.Silhouette);
        var cars = Row();
        foreach (var (model, paint) in models.Zip([Theme.Accent, Theme.Information, Theme.Danger]))
        {
            var stage = new CarStage(carWidth: 136);
            stage.Show(model.Name, paint);
            cars.Add(stage.Root.Height(84).Grow());
        }
        return Column(cars, Caption(Term("RoomsPitch")));
    }

    private MP_UI_roomParam AddEntry()
    {
        var row = ListRow(
            Label(out var name).Bold().Literal().OneLine(smallest: 8).Grow(),
            Icon(Icons.Person, 13).Coloured(Theme.Muted),
            Label(out var players).OneLine().Width(56),
            Button(Term("RoomsJoin")).As(out var join)
        );
        // The entry sits on the row's own object, so its Owner.Active tells whether the row is
        // shown.
        var entry = list
            .Content.Add(row.Padded(16, Theme.SmallGap).Hidden())
            .Owner.Add(new MP_UI_roomParam { m_NameText = name, m_PlayersText = players });
        join.Clicked += entry.JoinRoom;
        return entry;
    }
}
