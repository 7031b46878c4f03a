namespace QEX.SceneManagement;

/// <summary>How a transition covers the screen.</summary>
public enum FadeType
{
    /// <summary>A fade to a colour.</summary>
    Standard,

    /// <summary>A wipe.</summary>
    FillAmount,

    /// <summary>Shown as a wipe.</summary>
    Animation,
}
