using System.Text;

namespace QEX.AppStore;

// The Android store has no lookup service, so the listing is picked out of its web page.
public sealed partial class ApplicationInfoLoader
{
    /// <summary>The file in the cache folder that keeps the last page that could not be understood.</summary>
    public const string FailedPageFile = "LastPageAdContent.data";

    // A long page begins with scripts and styles.
    private const int LongPageBytes = 400_000;
    private const int LongPageStart = 350_000;

    private const string IconSize = "=w240";
    private const int LongestDescription = 100;
    private const int CutDescription = 95;

    public ApplicationInfo? ParseAndroidPage(byte[] bytes)
    {
        string text = Encoding.UTF8.GetString(bytes.AsSpan(bytes.Length > LongPageBytes ? LongPageStart : 0));
        var page = new PageReader(text);
        if (ReadIcon(page) is not { } icon)
        {
            Log.Warning("Parse wrong Applciation page");
            KeepFailedPage(text);
            return info = null;
        }

        info ??= new ApplicationInfo();
        info.artworkUrl100 = icon;
        ReadDetails(page, info);
        return info;
    }

    /// <summary>The first picture of the icon's size or, when there is none, the last picture.</summary>
    private static string? ReadIcon(PageReader page)
    {
        string? icon = null;
        while (icon?.Contains(IconSize) != true && page.Read(["<img src=\""], ends: ["\""]) is { } picture)
            icon = picture;
        return icon;
    }

    private static void ReadDetails(PageReader page, ApplicationInfo listing)
    {
        if (page.Read(["itemprop=\"name\">", ">"], ends: ["<"]) is { } name)
            listing.trackName = Utils.UnencodeHtml(name);
        if (page.Read([$"href=\"/{ApplicationInfo.androidAccountIdPrefix}"], ends: ["\""]) is { } account)
            listing.artistId = ApplicationInfo.androidAccountIdPrefix + account;
        if (page.Read(["data-screenshot-item-index=", "srcset=\""], ends: [" ", "\""]) is { } screenshot)
            listing.imageURL = screenshot;
        if (page.Read(["<meta itemprop=\"description\" ", "content=\""], ends: ["\">"]) is { } about)
            listing.description = about.Length > LongestDescription ? $"{about[..CutDescription]}..." : about;

        // The version is found by its first full stop, which follows the major digit.
        if (page.Read([">Current Version<", "."], ends: ["<"], lookBack: "1.".Length) is { } version)
            listing.version = version;
    }

    private static void KeepFailedPage(string text)
    {
        string path = Path.Combine(Device.CacheFolder, FailedPageFile);
        Utils.Guard(() => Device.Files.Write(path, Encoding.UTF8.GetBytes(text)), "Save wrong page");
    }
}
