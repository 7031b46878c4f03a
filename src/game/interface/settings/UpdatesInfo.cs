namespace Game.Interface;

/// <summary>Lets its notice be seen once for each version of the application.</summary>
public sealed class UpdatesInfo : Component
{
    protected override void OnEnable()
    {
        string key = $"Updates_{Engine.Current.Application.Version}";
        if (Preferences.Has(key))
        {
            Owner.Active = false;
            return;
        }

        Preferences.SetInt(key, 1);
        Preferences.Flush();
    }
}
