/*
 * Registers the builders of the framework's warning, toast and fade under the names which their
 * own classes declare.
 */
using QEX;

namespace Forecourt.Content.Screens;

/// <summary>The templates that the framework's own windows are made from.</summary>
public static class ServiceWindows
{
    public static void Register(Application application)
    {
        application.Resources.AddTemplate(WarningPanel.TemplateName, MessageBox.Build);
        application.Resources.AddTemplate(ServiceMessage.TemplateName, Toast.Build);
        application.Resources.AddTemplate(ServiceFade.TemplateName, FadeScreen.Build);
        // The lambda puts off reading the sprite until the resource is asked for.
        application.Resources.Add(WarningPanel.NoConnectionSprite, () => MessageBox.NoConnection);
    }
}
