namespace Ambler.PlayerStats;

/// <summary>Shows itself when the player's health is gone, and offers to start the scene again.</summary>
public sealed class DeathScreen : Component
{
    public required SceneObject screen;

    public void RestartGame() => Stage.Load(Stage.Current.Name);

    protected override void OnEnable() => PlayerHealth.PlayerDeath += Show;

    protected override void OnDisable() => PlayerHealth.PlayerDeath -= Show;

    private void Show()
    {
        screen.Active = true;
        screen.LocalScale = Vector3.Zero;
        screen.ScaleTo(Vector3.One, 0.3f).InRealTime();
    }
}
