/*
 * The shape of headlamp that a model's Styling selects.
 */
namespace Forecourt.Content.Art.Cars;

public enum HeadLampStyle
{
    Round,
    Block,
    Twin,
    Swept,
    Blade,
}
