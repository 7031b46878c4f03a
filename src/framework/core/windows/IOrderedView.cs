namespace QEX;

/// <summary>A member of the window stack.</summary>
public interface IOrderedView
{
    void OnVisibilityChanged(bool visible);
}
