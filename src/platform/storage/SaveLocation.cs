namespace Forecourt.Platform.Storage;

/// <summary>Where the typed save store keeps its values.</summary>
public enum SaveLocation
{
    Preferences,
    File,
}
