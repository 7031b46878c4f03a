using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using static SDL.SDL3;

namespace Forecourt.Desktop;

/// <summary>This computer, standing in for a phone.</summary>
internal sealed class DesktopDevice : IDevice
{
    public DeviceDetails Details { get; } =
        new()
        {
            Identifier = Fingerprint(),
            Language = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName,
            OperatingSystem = RuntimeInformation.OSDescription,
            MemoryMegabytes = SDL_GetSystemRAM(),
            ProcessorCount = Environment.ProcessorCount,
        };

    // The services that answer on this machine need no network, so being offline must not switch them off.
    public Reachability Reachability => Reachability.LocalNetwork;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool CanRotate => false;

    public void KeepScreenAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public void OpenPage(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"No browser opened {address}: {SDL_GetError()}");
    }

    public void PlayMovie(string path, Colour background) =>
        Log.Warning($"The desktop has no player for the movie \"{path}\".");

    /// <summary>The same for one user on one machine, without giving either name away.</summary>
    private static string Fingerprint() =>
        Convert.ToHexStringLower(
            SHA256.HashData(Encoding.UTF8.GetBytes($"{Environment.MachineName}/{Environment.UserName}")),
            0,
            16
        );
}
