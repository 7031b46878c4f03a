namespace Game.Interface;

/// <summary>Switches the game's texts, and the framework's with them, when the toggle on its object is turned on.</summary>
public sealed class LanguageButton(TermLanguage language) : Component
{
    public TermLanguage Language => language;

    protected override void OnWake() => Owner.Get<Toggle>().Changed += Switch;

    private void Switch(bool on)
    {
        if (!on)
            return;

        Terms.Language = language;
        Languages.SetLanguageByName(language.ToString());
    }
}
