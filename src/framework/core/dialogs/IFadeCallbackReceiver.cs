namespace QEX;

/// <summary>Hears of the screen's fades.</summary>
public interface IFadeCallbackReceiver
{
    void OnScreenBeganToGetDark();

    void OnScreenBecameFullyVisible();
}
