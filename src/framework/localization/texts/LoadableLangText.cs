/*
 * Loads one language's table and hands it to the onDone callback. GetInstruction chooses the
 * source: an identifier that is no valid URL is read from the resources, and otherwise the cache
 * file is tried before a download. Text from each source goes through Parse, and Report turns a
 * null table into an unsuccessful result, so missing and malformed texts look alike to the
 * receiver.
 */
using static Languages;

namespace QEX.Localization;

/// <summary>Loads a language's text table: from the resources, or from an address through a file cache.</summary>
public sealed class LoadableLangText : LoadableObject
{
    public const string cacheFolder = "/CachedText/";

    private readonly TextFormat format;
    private readonly Language targetLang;
    private readonly LoadResult onDone;

    public LoadableLangText(PathInfo path, TextFormat format, LoadResult onDone, Language targetLang)
        : base(path.PathResource(targetLang, allow_local_lang: true, force_local: false))
    {
        (this.format, this.onDone, this.targetLang) = (format, onDone, targetLang);
        if (!IsSupported)
            QEXDebug.Localization.Error($"LoadableLangText are not supported text format {format}");
    }

    public delegate void LoadResult(LocalizationText? result, bool successfully, Language lang);

    /// <summary>The real progress is not known, so the bar fills once a second.</summary>
    public override float progress => (float)(Clock.Time % 1);

    /// <summary>
    /// Tested twice: the constructor only logs the error, and GetInstruction then ends without
    /// calling onDone.
    /// </summary>
    private bool IsSupported => format is not (TextFormat.none or TextFormat.Obsolete);

    /// <summary>The version is part of the name, so that each new one fetches its tables afresh.</summary>
    public static string GetCachePath(string url)
    {
        // Takes what follows the last slash, so "texts/German" gives "German" plus the version.
        // Without a slash, LastIndexOf gives -1 and the whole string is kept.
        string name = url[(url.LastIndexOf('/') + 1)..] + Engine.Current.Application.Version;
        // Escaped, the name holds nothing that a file system would read as a folder or a drive.
        return $"{Device.CacheFolder}{cacheFolder}{Uri.EscapeDataString(name)}.t";
    }

    protected override IEnumerator<Wait> GetInstruction()
    {
        if (!IsSupported)
            yield break;

        if (!IsValidURL())
            Report(ReadResource());
        else if (ReadCache() is { } cached)
            Report(cached);
        else
            yield return Wait.For(Download());
    }

    private LocalizationText? ReadResource()
    {
        // Stays null if the read fails inside the guard, and Parse turns null into a null table,
        // which is reported as a failure.
        string? text = null;
        QEXDebug.Localization.Guard(
            $"LoadableLangText: could not read resources {identifier}\n",
            () => text = Resources.Find<string>(identifier)
        );
        return Parse(text);
    }

    private LocalizationText? ReadCache()
    {
        string path = GetCachePath(identifier);
        if (!Device.Files.Exists(path))
            return null;

        string? text = null;
        QEXDebug.Localization.Guard(
            "LoadableLangText: Read cache error:",
            () => text = Device.Files.Read(path).ToText()
        );
        // A cached file that cannot be read or parsed is deleted, and the null sends
        // GetInstruction on to the download, so a damaged copy does not block the texts.
        var table = Parse(text);
        if (table is null)
            QEXDebug.Localization.Guard("LoadableLangText: Delete cache error:", () => Device.Files.Delete(path));
        return table;
    }

    private IEnumerator<Wait> Download()
    {
        // The extension belongs to the request only. The cache name is built from the bare
        // identifier for both reading and writing, and the two must stay alike.
        var request = new DownloadRequest(identifier + LocalizationManager.FileExtension(format));
        using var download = IHttp.Current.Get(request);
        while (!download.IsDone)
            yield return Wait.NextFrame;

        var table = Parse(download.Content.ToText());
        // Reported before the cache is written, so a failed write cannot hold back the texts. Only
        // content that has parsed is stored.
        Report(table);
        if (table is not null)
            QEXDebug.Localization.Guard(
                "LoadableLangText: Write cache error:",
                () => Device.Files.Write(GetCachePath(identifier), download.Content)
            );
    }

    private LocalizationText? Parse(string? text) =>
        !string.IsNullOrEmpty(text) && LocalizationText.TryParse(text, format, out var table, targetLang.ToString())
            ? table
            : null;

    private void Report(LocalizationText? table) => onDone(table, table is not null, targetLang);
}
