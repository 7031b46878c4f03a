/*
 * Builds the addresses of bundles and language texts from a prefix, a language and a postfix. The
 * prefix is resolved to a root at each call, so "main" follows the storage path in the settings,
 * while an empty prefix has no root and leads to a path inside the application. The Path overloads
 * fill in the current platform, version and assets folder step by step and end in the longest one.
 * GetRoot also drops the root for languages that are stored locally, if the caller allows it.
 */
using System.Text.Json.Serialization;
using static Languages;

namespace QEX;

/// <summary>Where a bundle or a language text lies: a root, then the language, then a postfix.</summary>
public sealed record PathInfo
{
    /// <summary>The prefix that stands for the project's bundle storage.</summary>
    public const string main_project_folder = "main";
    public const string postfix_bundles = "Bundles";
    public const string separator = "/";
    public const string osx_standalone_unified = "StandaloneOSX";
    public const string windows_standalone_unified = "StandaloneWindows";
    public const string android_unified = "Android";
    public const string ios_unified = "iOS";
    /// <summary>
    /// A marker rather than a version: the settings turn it into an empty folder name, which Path
    /// leaves out.
    /// </summary>
    public const uint without_version_folder = uint.MaxValue;

    [JsonConstructor]
    public PathInfo(string prefix, string postfix) => (this.prefix, this.postfix) = (prefix, postfix);

    /// <summary>
    /// A unique path gets the empty prefix and so has no root; the others share the project's
    /// storage.
    /// </summary>
    public PathInfo(string postfix, bool unique)
        : this(unique ? "" : main_project_folder, postfix) { }

    public string prefix { get; private set; }
    public string postfix { get; }

    private string? Root =>
        prefix switch
        {
            main_project_folder => QEXSettings.settings.global_bundle_storage_path,
            "" => null,
            _ => prefix,
        };

    public static string GetPlatformFolderName() => GetPlatformFolderName(Device.Platform);

    /// <summary>
    /// The postfix is joined to the result of whichever case applies, so Android gives
    /// "AndroidBundles".
    /// </summary>
    public static string GetPlatformFolderName(DevicePlatform platform) =>
        platform switch
        {
            DevicePlatform.MacOS => osx_standalone_unified,
            DevicePlatform.Windows => windows_standalone_unified,
            DevicePlatform.IOS => ios_unified,
            DevicePlatform.Android => android_unified,
            _ => platform.ToString(),
        } + postfix_bundles;

    public static void ClearOtherCachedVersions(string bundle, BundleHash version) =>
        IBundleStore.Current.ClearCached(bundle, except: version);

    public string Path(Language lang) =>
        Path(lang, GetPlatformFolderName(), QEXSettings.settings.global_assets_version_folder, true);

    public string Path(Language lang, string platform, string version, bool allow_editor_redirect) =>
        Path(lang, Device.AssetsFolder, platform, version, allow_editor_redirect, allow_local_lang: true);

    /// <summary>An address beneath the root or, without one, a path inside the application, which has no version.</summary>
    public string Path(
        Language lang,
        string local_root,
        string platform,
        string version,
        bool allow_editor_redirect,
        bool allow_local_lang
    )
    {
        string? root = GetRoot(lang, allow_local_lang);
        // No separator is added after the root, so it must bring its own. Root "r/", platform
        // "AndroidBundles", version "3", English and postfix "_ui" give
        // "r/AndroidBundles/3/english_ui"; an empty version drops its folder.
        return string.IsNullOrEmpty(root)
            ? Folder(local_root) + Folder(platform) + FileName(lang)
            : root + Folder(platform) + Folder(version) + FileName(lang);
    }

    public string? GetRoot(Language lang, bool allow_local_lang) =>
        allow_local_lang && IsLocalStorage(lang) ? null : Root;

    public string PathResource(Language lang, bool allow_local_lang, bool force_local) =>
        GetRootForResource(lang, allow_local_lang, force_local) + FileName(lang);

    /// <summary>The root, cut to its last folder for what is stored inside the application.</summary>
    public string? GetRootForResource(Language lang, bool allow_local_lang, bool force_local)
    {
        bool local = force_local || (allow_local_lang && IsLocalStorage(lang));
        // The pattern needs at least three pieces: "a/b/c/" splits into "a", "b", "c" and "",
        // which gives "c/", and "a/b/c" gives "b/c". A shorter root is returned whole, and a null
        // one stays null.
        return local && Root?.Split(separator) is [_, .., var folder, var rest] ? folder + separator + rest : Root;
    }

    public bool IsHttps(Language lang, bool allow_local_lang) =>
        GetRoot(lang, allow_local_lang)?.StartsWith("https://", StringComparison.Ordinal) == true;

    public bool IsLocal(Language lang, bool allow_local_lang) => !IsHttps(lang, allow_local_lang);

    /// <summary>
    /// A custom prefix counts as unique too, not just the empty one.
    /// </summary>
    public bool IsUnique() => prefix != main_project_folder;

    /// <summary>
    /// Either value overwrites a custom prefix, which is then lost.
    /// </summary>
    public void SetUnique(bool unique) => prefix = unique ? "" : main_project_folder;

    public override string ToString() => Root + postfix;

    private static string Folder(string name) => name.Length == 0 ? "" : name + separator;

    /// <summary>
    /// Language.None adds nothing, so files that do not depend on a language are named by the
    /// postfix alone.
    /// </summary>
    private string FileName(Language lang) =>
        (lang == Language.None ? "" : lang.ToString().ToLowerInvariant()) + postfix;
}
