using static Languages;

namespace QEX.Localization;

/// <summary>Makes the toggle on its object choose a language, or hides it when that language is not offered.</summary>
public sealed class LangToggle : Component
{
    public Language lang;

    public void OnValueChanged(bool on)
    {
        if (on)
            SetLanguage(lang);
    }

    protected override void OnWake()
    {
        if (!IsAvailable(lang))
        {
            Owner.Active = false;
            return;
        }

        var toggle = Owner.Get<Toggle>();
        toggle.IsOn = lang == GetLanguage();
        toggle.Changed += OnValueChanged;
    }
}
