/*
 * The shape of tail lamp that a model's Styling selects.
 */
namespace Forecourt.Content.Art.Cars;

public enum TailLampStyle
{
    Round,
    Block,
    Upright,
    Wrap,
    Triple,
    Bar,
}
