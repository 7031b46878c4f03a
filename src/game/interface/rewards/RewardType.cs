/*
 * Selects the payout that DailyRewardController.SetReward makes for a reward.
 */
namespace Game.UI;

public enum RewardType
{
    Money,

    /// <summary>Tow points.</summary>
    Evacuator,
    Car,
}
