/*
 * Optional features that a model's Styling lists and that builders query through Styling.Has.
 */
namespace Forecourt.Content.Art.Cars;

public enum Extra
{
    Chrome,
    BlackBumpers,
    BlackRoof,
    Cladding,
    Stripes,
    Sunroof,
    RoofRails,
    RoofLamps,
    RollBar,
    SpareWheel,
    SideSteps,
    SideIntakes,
    Scoop,
    Splitter,
    Spoiler,
    Lip,
    Wing,
    TwinExhausts,
}
