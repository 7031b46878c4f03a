namespace Game.World;

/// <summary>The game's debug lines, which reach the log only in the development environment.</summary>
public static class Debugger
{
    public static bool Enabled => Engine.Current.Host.IsDevelopment;

    public static void Log(string message)
    {
        if (Enabled)
            Forecourt.Platform.Log.Info(message);
    }
}
