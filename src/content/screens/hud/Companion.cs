namespace Forecourt.Content.Screens;

/// <summary>Keeps an object elsewhere, such as a panel's own camera, in play for as long as its own object is.</summary>
internal sealed class Companion(SceneObject other) : Component
{
    protected override void OnEnable() => other.Active = true;

    protected override void OnDisable() => other.Active = false;
}
