/*
 * Chooses where content lies in spare room; an unset value means Start.
 */
namespace Forecourt.Platform.Ui;

public enum Align
{
    Start,
    Centre,
    End,
    Stretch,
}
