namespace Forecourt.Content.Cars;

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
