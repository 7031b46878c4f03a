/*
 * The grille shape a model's Styling selects, with None among the choices.
 */
namespace Forecourt.Content.Art.Cars;

public enum GrilleStyle
{
    None,
    Slim,
    Smile,
    Slats,
    Band,
    Bars,
    Shield,
    Split,
    Hexagon,
}
