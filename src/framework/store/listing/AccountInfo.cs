/*
 * Downloads a developer's page from the store and searches its middle part for the first
 * application link. LoadMostImportantApp starts the request, and OnAccountPageLoaded picks the
 * parser for the platform and passes the id, or null after any failure, to the result callback.
 * The request is disposed after that callback returns.
 */
using System.Text;

namespace QEX.AppStore;

/// <summary>Finds the id of the application that a developer's store page shows first. Without one the result is null.</summary>
public sealed class AccountInfo(DevicePlatform platform, Action<string?> result)
{
    private bool IsAndroid => platform == DevicePlatform.Android;

    public IDownload LoadMostImportantApp(string accountID)
    {
        // On Android the account is a path that already holds a query, since &hl=en is appended to
        // it; on iOS it is the bare number.
        var request = StoreSites.Get(
            IsAndroid ? $"{StoreSites.Android}/{accountID}&hl=en" : $"{StoreSites.IOS}/us/developer/id{accountID}"
        );
        request.OnComplete(OnAccountPageLoaded);
        return request;
    }

    /// <summary>
    /// A page of 210,000 bytes or less is read as empty and gives null. One of 250,000 is searched
    /// only in the 40,000 bytes after the first 190,000.
    /// </summary>
    private static string? ParseAndroidPage(byte[] page) =>
        Body(page, head: 190_000, foot: 20_000).Read(["<a href=\"/store/apps/details?id="], ends: ["\""]);

    /// <summary>
    /// The id is not taken from the link itself but from the first targetId after it, up to the
    /// closing quote entity.
    /// </summary>
    private static string? ParseiOSPage(byte[] page) =>
        Body(page, head: 15_000, foot: 85_000)
            .Read([$"{StoreSites.IOS}/us/app/", "&quot;targetId&quot;:&quot;"], ends: ["&quot;"]);

    // The head and the foot of a page link to other developers' applications.
    private static PageReader Body(byte[] page, int head, int foot) =>
        new(page.Length > head + foot ? Encoding.UTF8.GetString(page.AsSpan(head..^foot)) : "");

    private void OnAccountPageLoaded(IOperation? operation)
    {
        using var request = operation as IDownload;
        string? id = null;
        if (request is null)
            Log.Warning("Load Account page with NULL operation");
        else if (request.Error is { } error)
            Log.Warning($"Load Account page error:{error}");
        else if ((id = IsAndroid ? ParseAndroidPage(request.Content) : ParseiOSPage(request.Content)) is null)
            Log.Warning("The account page names no application.");
        result(id);
    }
}
