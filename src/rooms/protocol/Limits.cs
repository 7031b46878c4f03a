namespace Forecourt.Rooms;

/// <summary>What the server puts up with. Lengths count characters.</summary>
public static class Limits
{
    public const int NameLength = 32;
    public const int PropertyLength = 96;
    public const int Properties = 4;
    public const int MessageLength = 200;

    public const int PlayersInRoom = 15;
    public const int Rooms = 100;
    public const int Players = 1000;

    public const int RequestsPerSecond = 60;

    /// <summary>Of the requests that other players hear of, such as calls.</summary>
    public const int AnnouncementsPerSecond = 2;

    /// <summary>For how many seconds an unused rate can be saved up.</summary>
    public const int BurstSeconds = 5;

    /// <summary>No coordinate or speed may be larger than this.</summary>
    public const float Magnitude = 100_000;

    /// <summary>The text as the server will take it: on one line, and no longer than the limit.</summary>
    public static string Fit(string text, int length)
    {
        string line = string.Concat(text.Where(character => !char.IsControl(character))).Trim();
        return line.Length <= length ? line : line[..(char.IsHighSurrogate(line[length - 1]) ? length - 1 : length)];
    }
}
