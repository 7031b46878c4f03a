namespace QEX;

/// <summary>The version check. Updates are the store's business, so it never finds one.</summary>
public static class CheckVersionModule
{
    public static event Action<string>? OnVersionChecked
    {
        add { }
        remove { }
    }

    public static bool IsAvailableUpdateApp() => false;
}
