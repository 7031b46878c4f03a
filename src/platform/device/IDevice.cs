namespace Forecourt.Platform;

/// <summary>The machine beneath the window, as the host provides it. The game reaches it through <see cref="Device"/>.</summary>
public interface IDevice
{
    DeviceDetails Details { get; }
    Reachability Reachability { get; }
    string Clipboard { get; set; }

    /// <summary>Whether the screen turns with the device, between landscape and portrait.</summary>
    bool CanRotate { get; }

    void KeepScreenAwake(bool awake);

    /// <summary>Shows a page in the browser. The address is always http or https.</summary>
    void OpenPage(Uri address);

    /// <summary>Plays a movie so that it fills the screen, without controls.</summary>
    void PlayMovie(string path, Colour background);
}
