using static Languages;

namespace QEX.Localization;

/// <summary>Shows the current language's flag in the image on its object, and fills a list with a toggle for each flag.</summary>
public sealed partial class LangButton : Component
{
    /// <summary>The flags, each named after its language.</summary>
    public required IReadOnlyList<Sprite?> lang_array;

    /// <summary>Hidden when there is no language to choose.</summary>
    public SceneObject? parentSettings;
    public Element? toggles_parrent;
    public Template? toggle_template;
    public Label? language_text;

    private readonly OrderedDictionary<Language, Sprite> lang_icons = [];

    public Image GetButtonImage() => Owner.Get<Image>();

    public void ParseIcons()
    {
        lang_icons.Clear();
        foreach (var flag in lang_array.OfType<Sprite>())
        {
            if (flag.Name.ToEnum<Language>() is not Language.None and var lang)
                lang_icons[lang] = flag;
            else
                QEXDebug.Localization.Error($"Icon Key should be language name, but is: {flag.Name}");
        }
    }

    public Sprite? GetLangSprite(Language lang)
    {
        if (!lang_icons.TryGetValue(lang, out var flag))
            QEXDebug.Localization.Error($"Language icon not found for name: {lang}");
        return flag;
    }

    public void SetSprite(Language lang)
    {
        if (GetLangSprite(lang) is { } flag)
            GetButtonImage().Sprite = flag;
        language_text?.Text = GetLangText(lang);
    }

    public void SpawnToggles()
    {
        if (toggles_parrent is null || toggle_template is null)
            return;

        if (lang_icons.Count == 0)
            ParseIcons();
        toggles_parrent.Clear();
        var group = new ToggleGroup();
        foreach (var (lang, flag) in lang_icons)
        {
            // Filled in before it joins the list, where it wakes and hides itself if it has no language.
            var entry = toggle_template();
            entry.Name = lang.ToString();
            entry.FindBeneath<Image>()?.Sprite = flag;
            entry.Find<LangToggle>()?.lang = lang;
            entry.Find<Toggle>()?.Group = group;
            toggles_parrent.Owner.Add(entry);
        }
    }

    protected override void OnWake()
    {
        if (available_languages.Length <= 1)
            parentSettings?.Active = false;
        ParseIcons();
    }

    protected override void OnEnable()
    {
        SetSprite(GetLanguage());
        LocalizationManager.OnLanguageLoaded += SetSprite;
    }

    protected override void OnDisable() => LocalizationManager.OnLanguageLoaded -= SetSprite;
}
