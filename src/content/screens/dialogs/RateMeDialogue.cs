/*
 * Supplies what the rating module asks for by name: a scene, a canvas template, its text and a
 * voice for each language. Register must run before the module looks them up. BuildCanvas makes
 * the dialogue for both uses, and BuildScene adds a backdrop and the wordmark to it.
 */
using Forecourt.Content.Art.Sounds;
using QEX.Localization;
using RateMePlugin;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>The framework's request for a rating: as a canvas over any scene, and as a scene between two others.</summary>
public static class RateMeDialogue
{
    private const int StarCount = 5;
    /// <summary>
    /// Stars 4 and 5 count as positive, 1 to 3 do not.
    /// </summary>
    private const int FewestGoodStars = 4;

    /// <summary>Above every scene's canvases, and beneath the services' windows.</summary>
    private const int CanvasOrder = 30_000;

    public static void Register(Application application)
    {
        application.Scenes.Add(nameof(QEX.Scenes.RateMeScene), BuildScene);
        application.Resources.AddTemplate(RateMeModule.CanvasResource, BuildCanvas);
        application.Resources.Add(RateMeModule.TextResource, () => DataFiles.ReadText("rate-me.txt"));
        // The module names a voice resource per language, so each name is registered, all with the
        // same chime.
        foreach (var language in Enum.GetValues<Languages.Language>())
            application.Resources.Add(RateMeModule.VoiceResource(language), () => SoundEffects.Chime);
    }

    private static void BuildScene(SceneObject root)
    {
        var dusk = new Gradient(Colour.Hex(0xE08A5A), IsVertical: true);
        root.Add(new Canvas("Backdrop") { Colour = Colour.Hex(0x3A3C7A), Gradient = dusk }.Owner);
        // The wordmark goes on this scene's canvas after it is built, so the canvas shown over
        // other scenes lacks it.
        root.Add(BuildCanvas()).Get<Canvas>().Add(FadeScreen.Wordmark().Pin(Anchors.Top, y: 84));
    }

    private static SceneObject BuildCanvas()
    {
        // CloseButton() makes the visible button, and new CloseButton() is the component attached
        // to it.
        var panel = Panel(
            Header(Localized(Title(""), "rateme_title"), CloseButton().With(new CloseButton())),
            Label("").Coloured(Theme.Muted).With(new TextScript()),
            Row([.. Enumerable.Range(1, StarCount).Select(Star)]).Gathered(Align.Centre).Padded(0, Theme.SmallGap),
            RateButton()
        );
        return new Canvas("RateMeCanvas", CanvasOrder)
            .Containing(Dimmer(panel.Width(440)).With(new PanelScript()))
            .Owner;
    }

    private static Button Star(int number) =>
        Button(null, Icon(Icons.Star, 40).Coloured(Theme.Accent).As(out var image))
            .Named($"Star {number}")
            .Sized(68, 64)
            .Padded(0)
            .Coloured(Theme.Raised.Shaded(0.8f))
            .With(new StarScript { positive = number >= FewestGoodStars, starImage = image });

    private static Button RateButton()
    {
        var button = Button(null, Localized(Label("").Bold(), "rateme_send")).Primary().WithKey(Key.Enter);
        // Scales the button evenly between 0.985 and 1.015, about once every 1.26 seconds (2π /
        // 5). The button and its script share this one animator, so the script can control the
        // motion that is seen.
        var breathing = new Animator(
            channelCount: 1,
            swell => button.Owner.LocalScale = new Vector3(1 + swell[0]),
            new AnimationState("Breathe", (time, _, swell) => swell[0] = 0.015f * MathF.Sin(5 * time))
        )
        {
            InRealTime = true,
        };
        return button.With(breathing, new RateButtonScript { animator = breathing });
    }

    /// <summary>
    /// The label starts empty and carries its key in a LanguageTextKey, so no wording is fixed
    /// here.
    /// </summary>
    private static Label Localized(Label label, string key) =>
        label.OneLine().With(new LanguageTextKey { text_key = key });
}
