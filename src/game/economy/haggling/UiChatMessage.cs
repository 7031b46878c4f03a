/*
 * Fades a chat bubble in as it wakes, taking its opacity from 0 to 1 in 0.18 seconds of real time.
 */
namespace Game.Economy;

/// <summary>A chat bubble, which fades in.</summary>
public sealed class UiChatMessage : Component
{
    private const float FadeSeconds = 0.18f;

    public required Label message;

    protected override void OnWake()
    {
        var bubble = Owner.Get<Element>();
        bubble.Opacity = 0;
        Owner.Animate(0, 1, FadeSeconds, opacity => bubble.Opacity = opacity).InRealTime();
    }
}
