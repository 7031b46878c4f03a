namespace QEX;

/// <summary>Accepts links and does nothing with them: they join the window stack by themselves.</summary>
public static class ExternalLinksManager
{
    public static void AddLink(IExternalLinkView link) { }

    public static void DeleteLink(IExternalLinkView link) { }
}
