namespace Forecourt.Content.Art.People;

/// <summary>How hair is cut and worn.</summary>
public enum HairStyle
{
    Crop,
    Parted,
    Quiff,
    Curls,
    Balding,
    Bob,
    Long,
    Ponytail,
    Bun,
}
