/*
 * Lists banner positions; the default value is TopCentre, not Undefined.
 */
namespace Forecourt.Platform.Services;

public enum BannerPosition
{
    TopCentre,
    TopLeft,
    TopRight,
    BottomCentre,
    BottomLeft,
    BottomRight,
    MiddleCentre,
    MiddleLeft,
    MiddleRight,
    Undefined,
}
