/*
 * Holds the framework's configuration as one record in which the properties have defaults, so a
 * plain new record is usable when no settings resource exists. QEXSettings loads it and hands it
 * out, and PathInfo reads the storage path and version folder from it. Values are fixed at
 * initialisation except available_languages, which can be assigned later. The two version
 * properties at the end are computed from custom_global_assets_version at each read.
 */
using QEX.ADS;
using QEX.Audio;
using QEX.Localization;
using static Languages;

namespace QEX;

/// <summary>How this application sets the framework up.</summary>
public record QEXSettingsData
{
    public string android_policy_url { get; init; } = "";
    public string ios_policy_url { get; init; } = "";
    public string android_terms_url { get; init; } = "";
    public string ios_terms_url { get; init; } = "";

    public string click_btn_sound { get; init; } = "Button - Click";
    public bool audio_controller_debug { get; init; }
    public Language audio_standard_lang { get; init; } = Language.Russian;

    /// <summary>The sound groups, by group id.</summary>
    public AudioGroupSettings[] audio_groups { get; init; } =
    [
        new(isMusicLike: false, isSoloGroup: false, volume_multiplier: 0.8f),
        new(isMusicLike: false, isSoloGroup: false, volume_multiplier: 1),
        new(isMusicLike: true, isSoloGroup: true, volume_multiplier: 0.3f),
    ];

    public bool scene_loader_debug { get; init; }
    public float transition_duration { get; init; } = 0.5f;

    [SceneName]
    public string first_scene_name { get; init; } = "MainMenu";

    [SceneName]
    public string video_player_scene_name { get; init; } = "VideoPlayer";
    public string splash_video_path { get; init; } = "";
    public TransitionMethod transition_method { get; init; } = TransitionMethod.Tween;

    /// <summary>The manifest of the bundles may replace them.</summary>
    public Language[] available_languages { get; set; } = [Language.English, Language.Russian];

    /// <summary>The languages that are built in, texts and bundles alike, rather than downloaded.</summary>
    public Language[] localized_local_storage { get; init; } = [];
    public TextFormat locale_text_format { get; init; } = TextFormat.none;
    /// <summary>
    /// The first argument is the prefix and the language name is joined straight to it, so
    /// PathResource gives "LanguageText/Textenglish" for English.
    /// </summary>
    public PathInfo localized_text_path { get; init; } = new("LanguageText/Text", "");

    public bool asset_bundle_storage_enabled { get; init; }
    /// <summary>
    /// The root for paths whose prefix is "main". It must end with a separator, since PathInfo.Path
    /// adds none; left empty, those paths point inside the application.
    /// </summary>
    public string global_bundle_storage_path { get; init; } = "";

    /// <summary>0 follows the application's version.</summary>
    public uint custom_global_assets_version { get; init; } = PathInfo.without_version_folder;
    public int asset_bundle_request_timeout { get; init; } = 30;
    public PathInfo[] asssetbundle_pathes { get; init; } = [];

    /// <summary>The ad kinds that stay enabled whatever the stored setting says.</summary>
    public AdTypeFlags minimum_ads { get; init; } = AdTypeFlags.None;
    public bool interstitial_ad_startup_delay { get; init; } = true;

    public bool experimental_logic { get; init; }
    public bool portrait_orientation_only { get; init; }
    /// <summary>
    /// Handed to AwakeStatic when QEXSettings loads this record.
    /// </summary>
    public bool static_awake_initialization { get; init; } = true;
    public Key resized_capture_hotkey { get; init; } = Key.F12;
    public bool locking_capture_aspects { get; init; }

    /// <summary>
    /// The marker without_version_folder gives 1, 0 gives the application's version number, and
    /// another value such as 7 stands for itself.
    /// </summary>
    public uint global_assets_version =>
        custom_global_assets_version switch
        {
            PathInfo.without_version_folder => 1,
            0 => ConstSettings.GetVersionNumber(),
            var version => version,
        };

    /// <summary>
    /// Tests the raw setting, because global_assets_version is 1 both for the marker and for a real
    /// version 1. The marker gives "", so the path has no version folder; a custom 1 gives "1".
    /// </summary>
    public string global_assets_version_folder =>
        custom_global_assets_version == PathInfo.without_version_folder ? "" : $"{global_assets_version}";
}
