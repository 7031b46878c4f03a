namespace QEX;

/// <summary>Scenes that can be named without a text. Each enumerator's name is the scene's.</summary>
public enum Scenes
{
    None = 0,
    MainMenu = 1,
    RateMeScene = 2,
    Menu = 5,
}
