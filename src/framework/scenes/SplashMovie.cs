namespace QEX.SceneManagement;

/// <summary>The movie before the first scene, where the project settings name one.</summary>
public static class SplashMovie
{
    public static void Play()
    {
        if (QEXSettings.settings.splash_video_path is { Length: > 0 } path)
            Device.PlayMovie(path, background: Colour.White);
    }
}
