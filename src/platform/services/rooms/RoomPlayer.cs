namespace Forecourt.Platform.Services;

/// <summary>Someone in the room, and what they say of themselves.</summary>
public sealed class RoomPlayer(int id, bool isLocal)
{
    public int Id => id;
    public bool IsLocal => isLocal;
    public string Nickname { get; set; } = "";
    public IReadOnlyDictionary<string, string> Properties { get; set; } = new Dictionary<string, string>();
}
