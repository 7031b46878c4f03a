namespace Forecourt.Content.Cars;

public enum TailLampStyle
{
    Round,
    Block,
    Upright,
    Wrap,
    Triple,
    Bar,
}
