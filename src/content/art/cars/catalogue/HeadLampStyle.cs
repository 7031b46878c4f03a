namespace Forecourt.Content.Cars;

public enum HeadLampStyle
{
    Round,
    Block,
    Twin,
    Swept,
    Blade,
}
