namespace Forecourt.Content.Scenes;

/// <summary>Sways a camera slowly about its place while it keeps looking at one point.</summary>
internal sealed class DriftingView(Vector3 place, Vector3 towards) : Component
{
    private static readonly Vector3 reach = new(0.5f, 0.12f, 0.25f);
    private static readonly Vector3 secondsPerSway = new(34, 23, 47);

    private float elapsed;

    protected override void OnWake() => Aim();

    protected override void OnFrame()
    {
        elapsed += Clock.Delta;
        Aim();
    }

    private void Aim() =>
        Owner.At(place + reach * Vector3.Sin(new Vector3(elapsed * MathF.Tau) / secondsPerSway)).LookAt(towards);
}
