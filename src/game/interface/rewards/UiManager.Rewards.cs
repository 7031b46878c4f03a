/*
 * Hands out the reward controller, passing each read through Wired.
 */
using Game.UI;

namespace Game.Interface;

public sealed partial class UiManager
{
    public DailyRewardController DailyRewardController
    {
        get => Wired(field);
        set;
    }
}
