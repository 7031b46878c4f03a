/*
 * The spoke layout a WheelDesign pairs with its spoke count.
 */
namespace Forecourt.Content.Art.Cars;

public enum SpokePattern
{
    Disc,
    Straight,
    Paired,
    Crossed,
    Swept,
    Forked,
    Block,
}
