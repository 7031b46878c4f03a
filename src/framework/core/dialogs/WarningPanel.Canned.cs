/*
 * Offers ready-made boxes for waiting, failure, a lost connection and a required update. Each goes
 * through Show and the chained setters, and returns the box so that the caller can add to it or
 * hide it.
 */
using Language = Languages.Language;

namespace QEX;

// These texts are built in, because they must be there when the language tables cannot be fetched.
public partial class WarningPanel
{
    public const string NoConnectionSprite = "Nointernet";

    /// <summary>
    /// The externalLink argument is passed on as isOrderedView, so it decides whether the box joins
    /// the window stack. The null callback still leaves closing on, so a click on the background
    /// hides the box.
    /// </summary>
    public static WarningPanel ShowPleaseWait(bool layer_above_fade = false, bool externalLink = true) =>
        Show(PleaseWaitText(), layer_above_fade, externalLink).SetEndlessProgress().OnFadeClick(null);

    /// <summary>Leaves a box that is already shown as it is. A new one closes by its button or its background.</summary>
    public static WarningPanel ShowWarningTryLater(bool layer_above_fade = false, bool isOrderedView = true) =>
        agent
        ?? Show(
                Languages.Pick(
                    "Oh, something broken. Please try again later.",
                    "Ой, что-то сломалось. Пожалуйста, повторите попытку позже."
                ),
                layer_above_fade,
                isOrderedView
            )
            .OnAccept(null)
            .OnFadeClick(null);

    /// <summary>
    /// No answer is attached, so the box stays until the caller hides it or adds one. A click on
    /// the image presses the accept button, and so runs whatever OnAccept was given.
    /// </summary>
    public static WarningPanel ShowNoConnection(bool layer_above_fade = false, bool isOrderedView = true) =>
        Show(layer_above_fade, isOrderedView).SetImage(Resources.Find<Sprite>(NoConnectionSprite), isBlinking: true);

    public static WarningPanel ShowUpdateApplication()
    {
        var box = Show(Languages.Pick("Please update!", "Пожалуйста, обновите игру!"), layer_above_fade: true)
            .SetTitle(Languages.Pick("Update is available!", "Вышло важное обновление!"));
        // On Android the button opens the store and the box stays, because closing on accept is
        // off. Elsewhere the button's own action is to hide the box. A click on the background
        // does nothing.
        return box.OnAccept(
            Device.Platform == DevicePlatform.Android ? OpenStorePage : box.HideMessage,
            close_on_accept: false
        );
    }

    /// <summary>
    /// The address in the current configuration comes first; the built-in one serves when there is
    /// none.
    /// </summary>
    private static void OpenStorePage() =>
        Device.OpenAddress(
            Configuration.Current.StorePageAddress?.AbsoluteUri ?? ConstSettings.GetApplicationMarketURL()
        );

    /// <summary>
    /// Languages that are not listed get the English text.
    /// </summary>
    private static string PleaseWaitText() =>
        LocalizationManager.GetLanguage() switch
        {
            Language.Arabic => "ارجوك انتظر",
            Language.Chinese => "请耐心等待",
            Language.French => "S'il vous plaît, attendez",
            Language.German => "Warten Sie mal",
            Language.Italian => "Attendere prego",
            Language.Polish => "Proszę czekać",
            Language.Portuguese => "Por favor aguarde",
            Language.Russian => "Пожалуйста, подождите",
            Language.Spanish => "Por favor espera",
            _ => "Please wait",
        };
}
