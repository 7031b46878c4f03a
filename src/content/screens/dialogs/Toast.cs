/*
 * Builds the toast, a pill at the bottom edge, and gives its label to a ServiceMessage component,
 * through which the text can be set.
 */
using QEX;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>The template of the toast.</summary>
public static class Toast
{
    /// <summary>
    /// The object bears the same name as ServiceWindows registers this builder under.
    /// </summary>
    public static SceneObject Build() =>
        Stack(
                Pill(Icon(Icons.Information).Coloured(Theme.Information), Label(out var message))
                    .Padded(20, 14)
                    .Spaced(Theme.Gap)
                    .Rounded(Theme.PanelRadius)
                    .MaxWidth(640)
            )
            .Named(ServiceMessage.TemplateName)
            .Padded(Theme.LargeGap, 64)
            .Pin(Anchors.Bottom)
            .With(new ServiceMessage { message = message })
            .Owner;
}
