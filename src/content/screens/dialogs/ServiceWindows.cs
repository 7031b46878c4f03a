using QEX;

namespace Forecourt.Content.Screens;

/// <summary>The templates that the framework's own windows are made from.</summary>
public static class ServiceWindows
{
    public static void AddTo(ResourceCatalogue resources)
    {
        resources.AddTemplate(WarningPanel.TemplateName, MessageBox.Build);
        resources.AddTemplate(ServiceMessage.TemplateName, Toast.Build);
        resources.AddTemplate(ServiceFade.TemplateName, FadeScreen.Build);
        resources.Add(WarningPanel.NoConnectionSprite, () => MessageBox.NoConnection);
    }
}
