namespace QEX;

/// <summary>Work that a scene switch waits for while the screen is covered. Disposing it ends it.</summary>
public interface ILoadable : IDisposable
{
    string identifier { get; }
    bool isDone { get; }

    /// <summary>From 0 to 1.</summary>
    float progress { get; }

    /// <summary>The amount downloaded, for the player to read. Empty when there is none to show.</summary>
    string? GetProgressBytesString();

    /// <summary>The routine that does the work. Its progress is shown after each of its waits.</summary>
    IEnumerator<Wait>? GetEnumerator();
}
