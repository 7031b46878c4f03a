namespace QEX;

/// <summary>What an extension adds to the developer menu, which also fixes its signature.</summary>
public enum HiddenMenuExtension
{
    /// <summary>Appends lines to the <see cref="System.Text.StringBuilder"/> that it is given.</summary>
    BuildInfo,

    /// <summary>Adds one control to the row that it is given.</summary>
    Utility,

    /// <summary>Adds one line to the column that it is given.</summary>
    GUILine,

    /// <summary>Is given the content and its height, adds a block, and returns the new height.</summary>
    GUIBlock,

    /// <summary>Runs, without arguments, when the menu closes.</summary>
    OnClosed,
}
