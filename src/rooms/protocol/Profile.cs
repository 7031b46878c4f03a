namespace Forecourt.Rooms;

/// <summary>What a player tells the others about themselves.</summary>
public sealed record Profile(string Nickname, IReadOnlyDictionary<string, string> Properties)
{
    public static Profile Anonymous { get; } = new("", new Dictionary<string, string>());
}
