namespace QEX.Localization;

/// <summary>Keeps the label on its object in the current language.</summary>
public abstract class LocalizedLabel : Component
{
    public void Refresh(Languages.Language lang = default)
    {
        var label = Owner.Get<Label>();
        label.Text = LookUp(label.Text);
    }

    protected abstract string LookUp(string shown);

    // A downloaded table arrives some time after its language has become the current one.
    protected override void OnEnable()
    {
        Refresh();
        LocalizationManager.OnLanguageLoaded += Refresh;
        LocalizationManager.OnTextLoaded += Refresh;
    }

    protected override void OnDisable()
    {
        LocalizationManager.OnLanguageLoaded -= Refresh;
        LocalizationManager.OnTextLoaded -= Refresh;
    }
}
