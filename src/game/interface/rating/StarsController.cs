namespace RateUS;

/// <summary>A row of stars, lit up to the one that was clicked.</summary>
public sealed class StarsController : Component
{
    public event Action? OnChangedStars;

    /// <summary>From left to right. The front image on each is the lit star.</summary>
    public required IReadOnlyList<Button> _stars { private get; init; }

    public int CurrentStars { get; private set; }

    public void Set(int i) => OnStarClick(i - 1);

    public void OnStarClick(int index)
    {
        CurrentStars = index + 1;
        foreach (var (position, star) in _stars.Index())
            star.Owner.AllBeneath<Image>()[^1].Colour = position <= index ? Colour.White : Colour.Clear;
        OnChangedStars?.Invoke();
    }

    protected override void OnWake()
    {
        foreach (var (position, star) in _stars.Index())
            star.Clicked += () => OnStarClick(position);
    }
}
