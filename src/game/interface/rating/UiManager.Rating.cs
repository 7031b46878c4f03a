/*
 * Holds the rating prompt's controller, which must be set before it is read.
 */
using RateUS;

namespace Game.Interface;

public sealed partial class UiManager
{
    public RateUsController _rateUsController
    {
        get => Wired(field);
        set;
    }
}
