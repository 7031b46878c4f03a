namespace QEX.SceneManagement;

public enum TransitionMethod
{
    /// <summary>Whatever the project settings say.</summary>
    Default,
    Tween,

    /// <summary>A cut, without a fade.</summary>
    None,
}
