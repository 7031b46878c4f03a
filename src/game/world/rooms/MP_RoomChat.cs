/*
 * Sends the player's text through the room service and shows what comes back. SendMessage makes
 * the call; the service's Called event leads through Receive to RPC_SendMessage, which formats the
 * line, stores it and redraws both chat labels. The entries are kept twice, as a list for trimming
 * and as joined text in sb for display, so a change to one must be matched in the other.
 */
using System.Text;
using Forecourt.Platform.Services;

namespace Game.World;

/// <summary>The room's chat. A line shows when the server hands it back, so everyone sees the same order.</summary>
public sealed class MP_RoomChat : Component
{
    public const string Method = "RPC_SendMessage";

    private const int MostEntries = 50;
    private const int EntriesDropped = 11;
    private const string OwnColour = "#00ff00ff";
    private const string OthersColour = "#1a96f6";

    private readonly List<string> messages = [];
    private readonly StringBuilder sb = new();

    public static MP_RoomChat Instance => Singleton<MP_RoomChat>.Instance;

    private static MultiplayerSceneManager? Screen => Singleton<MultiplayerSceneManager>.Find();

    /// <summary>
    /// The null case comes first because the last one reads Nickname. A player with Id 7 and an
    /// empty nickname becomes "Player_7".
    /// </summary>
    public static string NameOf(RoomPlayer? player) =>
        player switch
        {
            null => "Player_anon",
            { Nickname: "" } => $"Player_{player.Id}",
            _ => player.Nickname,
        };

    public void SendMessage()
    {
        if (Screen?.messageInput is not { } input || string.IsNullOrWhiteSpace(input.Text))
            return;

        IRoomService.Current.Call(Method, input.Text);
        input.Text = "";
    }

    public void RPC_SendMessage(string message, RoomPlayer? sender)
    {
        // Trimming in blocks spares rebuilding the text for each line. At 51 entries the oldest 11
        // go, 40 are appended afresh, and the new line makes 41.
        if (messages.Count > MostEntries)
        {
            messages.RemoveRange(0, EntriesDropped);
            sb.Clear();
            messages.ForEach(Append);
        }

        string colour = sender is { IsLocal: true } ? OwnColour : OthersColour;
        // Name and message are escaped one by one, so that tags typed by a player show as text
        // while the colour tag round the name still works.
        messages.Add($"<color={colour}>{Markup.Escape(NameOf(sender))}</color>: {Markup.Escape(message)}");
        Append(messages[^1]);
        Show();
    }

    protected override void OnWake()
    {
        // The first chat to wake stays registered; a later one removes itself.
        if (Singleton<MP_RoomChat>.Find() is null)
            Singleton<MP_RoomChat>.Register(this);
        else
            Remove();
    }

    protected override void OnEnable() => IRoomService.Current.Called += Receive;

    protected override void OnStart()
    {
        Screen?.sendMessageButton.Clicked += SendMessage;
        sb.Append(Terms.Text("ChatGreeting"));
        Show();
    }

    protected override void OnDisable() => IRoomService.Current.Called -= Receive;

    private void Receive(RoomCall call)
    {
        // The event is not tied to one method, so calls with another name are passed over.
        if (call.Method == Method)
            RPC_SendMessage(call.Argument, call.Sender);
    }

    private void Append(string entry) => sb.Append('\n').Append(entry);

    private void Show()
    {
        if (Screen is { } screen)
            screen.chatText.Text = screen.miniChatText.Text = sb.ToString();
    }
}
