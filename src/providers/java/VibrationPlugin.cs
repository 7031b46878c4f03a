namespace Forecourt.Providers.Java;

/// <summary>A desktop has nothing to shake, so this only keeps what it was last asked for.</summary>
public sealed class VibrationPlugin : IPlugin
{
    public string ClassName => "com.vadederozu.nativevibration.Vibration";

    /// <summary>In milliseconds. It is empty after a stop.</summary>
    public IReadOnlyList<long> Pattern { get; private set; } = [];

    public bool TryCall(string method, object[] arguments)
    {
        long[]? asked = (method, arguments) switch
        {
            ("Vibrate", [long milliseconds]) => [milliseconds],
            ("VibratePattern", [long[] pattern]) => pattern,
            ("Stop", []) => [],
            _ => null,
        };
        Pattern = asked ?? Pattern;
        return asked is not null;
    }
}
