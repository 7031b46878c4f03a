namespace Forecourt.Platform.Storage;

public static class FileErrors
{
    /// <summary>Whether the disk is to blame (full, read-only, no such file) rather than the code.</summary>
    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException;
}
