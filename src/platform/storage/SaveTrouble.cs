namespace Forecourt.Platform.Storage;

/// <summary>What the player should be told about the save, although the game goes on.</summary>
public enum SaveTrouble
{
    /// <summary>The file was unreadable, and the previous copy is in use.</summary>
    Restored,

    /// <summary>The file was unreadable, and there was no previous copy.</summary>
    Lost,

    /// <summary>The file and its previous copy were both unreadable, or the one missing and the other unreadable.</summary>
    BothDamaged,

    /// <summary>Values that the game could not use: <see cref="SaveFolder.TakeUnusable"/> names them.</summary>
    Unusable,

    /// <summary>A commit failed, and will be tried again.</summary>
    Unwritable,
}
