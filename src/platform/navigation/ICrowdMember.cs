namespace Forecourt.Platform.Navigation;

/// <summary>Someone on foot, whom walking agents keep out of.</summary>
internal interface ICrowdMember
{
    /// <summary>Where the person stands, seen from above.</summary>
    Vector2 Spot { get; }

    float Radius { get; }
}
