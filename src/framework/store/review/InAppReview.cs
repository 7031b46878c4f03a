namespace QEX.Services;

/// <summary>Asks the player for a review in the store.</summary>
public static class InAppReview
{
    /// <summary>Shows the store's review sheet or, failing that, its page. Calls back on the main thread either way.</summary>
    public static void Launch(Action? callback = null)
    {
        if (!Utils.isEditor)
        {
            new InAppReviewAndroid(callback).launch();
            return;
        }

        OpenBrowser();
        callback?.Invoke();
    }

    public static void OpenBrowser()
    {
        string link = ConstSettings.GetApplicationMarketURL();
        if (Utils.isEditor)
            Log.Warning($"Open URL: {link}");
        else if (link.Length > 1)
            Device.OpenAddress(link);
    }
}
