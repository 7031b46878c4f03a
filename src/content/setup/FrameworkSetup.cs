/*
 * Registers the framework's modules, settings, text tables, service windows, rating dialogue,
 * first scenes and start-up operations with the application. The settings begin as project.json,
 * then take on bundle storage and the policy addresses from the configuration. AddTextTables needs
 * the same project file for its prefix, so that file is read while Register runs.
 */
using Forecourt.Content.Scenes;
using Forecourt.Content.Screens;
using Game.Interface;
using QEX;
using QEX.Initialize;
using QEX.Linker;
using QEX.Localization;
using QEX.SceneManagement;
using QEX.Services;

namespace Forecourt.Content.Setup;

/// <summary>What the framework's core asks of an application: settings, texts, windows and start-up operations.</summary>
public static class FrameworkSetup
{
    /// <summary>
    /// Read once, on first use, and shared afterwards. A failed read is remembered too, and the
    /// same exception is thrown at each later use.
    /// </summary>
    private static readonly Lazy<ProjectSettingsContainer> project = new(() =>
        DataFiles.Read<ProjectSettingsContainer>("project.json")
    );

    public static void Register(Application application)
    {
        application.Modules.AddRange(typeof(QEXSettings).Assembly, typeof(SleeplessSceneOffer).Assembly);
        application.Resources.Add(QEXSettings.ResourceName, ConfiguredSettings);
        AddTextTables(application.Resources);
        ServiceWindows.Register(application);
        RateMeDialogue.Register(application);
        application.Scenes.Add(SceneLoaderBase.zero_scene, StartUpScene.Build);
        application.Scenes.Add(SceneLoaderBase.none_scene, _ => { });
        application.Scenes.Add(HiddenInformation.SceneName, HiddenInformation.BuildScene);

        // The movie comes first: by reading the settings it sets the gate that the later operations pass.
        application.BeforeFirstScene.AddRange(SplashMovie.Play, InAppUpdate.Init, AwakeStaticAttribute.RunMarked);
        application.AfterFirstScene.AddRange(
            SceneLoaderBase.StaticAwake,
            PauseManager.StaticAwake,
            TweenInit.InitDefault,
            InitLocalization.Init
        );
        BundleSetup.Register(application);
    }

    private static QEXSettingsData ConfiguredSettings()
    {
        string policy = Configuration.Current.PrivacyPolicyAddress?.AbsoluteUri ?? "";
        string terms = Configuration.Current.TermsOfUseAddress?.AbsoluteUri ?? "";
        // Each with expression works on a copy, so the cached project settings stay as they were
        // read.
        return project.Value.WithConfiguredStorage() with
        {
            android_policy_url = policy,
            ios_policy_url = policy,
            android_terms_url = terms,
            ios_terms_url = terms,
        };
    }

    private static void AddTextTables(ResourceCatalogue resources)
    {
        string folder = project.Value.localized_text_path.prefix;
        // The prefix and the bare file name form the key: with the prefix texts/,
        // languages/en.json becomes texts/en. Names must therefore differ in more than their
        // extension. The loop variable is new in each round, so each reader keeps its own path.
        foreach (string path in DataFiles.In("languages/"))
            resources.Add(folder + Path.GetFileNameWithoutExtension(path), () => DataFiles.ReadText(path));
    }
}
