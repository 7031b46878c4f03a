namespace Forecourt.Platform.Graphics;

/// <summary>Gives a scene its atmosphere. A scene without one is lit by the default.</summary>
public sealed class Lighting : Component
{
    public static Atmosphere Current => Singleton<Lighting>.Find()?.Atmosphere ?? new Atmosphere();

    public Atmosphere Atmosphere { get; set; } = new();

    protected override void OnWake() => Singleton<Lighting>.Register(this);
}
