namespace Game.Interface;

/// <summary>Sweeps its element across its place again and again: a glint, when the parent clips it.</summary>
public sealed class BlickEffect : Component
{
    private const float ReachInWidths = 1.3f;
    private const float SweepSeconds = 1.5f;
    private const float RestSeconds = 1;

    protected override void OnStart()
    {
        var glint = Owner.Get<Element>();
        Sweep(glint, glint.Offset, glint.Extent.X * ReachInWidths);
    }

    private void Sweep(Element glint, Vector2 home, float reach)
    {
        glint.Offset = home with { X = home.X - reach };
        Owner
            .Animate(home.X - reach, home.X + reach, SweepSeconds, x => glint.Offset = home with { X = x })
            .OnComplete(() => Owner.CallAfter(RestSeconds, () => Sweep(glint, home, reach)).InRealTime());
    }
}
