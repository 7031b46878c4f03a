namespace Forecourt.Platform.Storage;

/// <summary>What the player should be told about the save, although the game goes on.</summary>
public enum SaveTrouble
{
    /// <summary>The file was unreadable, and the previous copy is in use.</summary>
    Restored,

    /// <summary>The file was unreadable, and no readable copy was found.</summary>
    Lost,

    /// <summary>A commit failed, and will be tried again.</summary>
    Unwritable,
}
