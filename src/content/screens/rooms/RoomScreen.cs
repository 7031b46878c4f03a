/*
 * Builds the in-room layer once, hidden, and attaches itself to that layer as a component. Showing
 * Root runs OnEnable, which refreshes the room name. The two exit buttons do nothing until Serve
 * connects them to a RoomManager.
 */
using Forecourt.Platform.Services;
using Game.Interface;
using Game.World;
using QEX;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>What a player has in a room: its name, the pedals, the chat and the ways out.</summary>
internal sealed class RoomScreen : Component
{
    private readonly Label name;
    private readonly Button toLobby = Button(Icons.Exit, Term("RoomsLeave"));
    private readonly Button toCity = Button(Icons.Home, Term("BackToCity"));

    public RoomScreen()
    {
        var settings = new SettingsScreen();
        var driving = DrivingOverlay.Build();
        // The overlay is switched on by itself, while the layer round it starts hidden.
        driving.Owner.Active = true;
        Root = Layer(
                driving.With(new HiddenBehindPanels()),
                Pill(Icons.People, Theme.Information, out name)
                    .MaxWidth(420)
                    .Pin(Anchors.TopLeft, Hud.Margin, Hud.Margin),
                IconButton(Icons.Pause, () => PauseManager.SetPause(true))
                    .Floating(Theme.Round)
                    .Pin(Anchors.TopRight, Hud.Margin, Hud.Margin),
                Chat.Root,
                PauseScreen.Build(settings.Opener(), toLobby, toCity),
                settings.Root
            )
            .With(this)
            .Hidden();
        name.Literal();
    }

    public Element Root { get; }
    public ChatPanel Chat { get; } = new();

    /// <summary>
    /// Call this once per manager: handlers are added with +=, so a second call would make one
    /// click leave twice.
    /// </summary>
    public void Serve(RoomManager rooms)
    {
        toLobby.Clicked += rooms.LeaveRoom;
        toCity.Clicked += rooms.ExitDissconnect;
    }

    /// <summary>
    /// Read at each enabling, because the screen outlives a single room; no current room gives an
    /// empty name.
    /// </summary>
    protected override void OnEnable() => name.Text = IRoomService.Current.Room ?? "";
}
