namespace RateMePlugin;

/// <summary>Puts the dialogue's question into the label on its object.</summary>
public sealed class TextScript : Component
{
    public string localizationKey = RateMeModule.audioFileQEXName;

    protected override void OnEnable() => Owner.Get<Label>().Text = RateMeModule.GetLocalisedText(localizationKey);
}
