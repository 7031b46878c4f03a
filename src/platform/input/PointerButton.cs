/*
 * Names the button in pointer events, which assume Primary when none is given.
 */
namespace Forecourt.Platform.Input;

public enum PointerButton
{
    Primary,
    Secondary,
}
