/*
 * Keeps the number of unlocked days under one key and a claim flag for each day under a prefix
 * plus its number, so day 3 is CLAMPED_DAY_INDEX3. Nothing here flushes; that is left to the
 * caller.
 */
namespace Game.Interface;

/// <summary>The preferences of the reward calendar.</summary>
public static partial class DataStorePrefs
{
    public const string CURRENT_REWARD_DAY = "CURRENT_REWARD_DAY";
    public const string CLAMPED_DAY_INDEX = "CLAMPED_DAY_INDEX";

    private const int FlaggedDays = 10;

    public static void SaveClampedDayIndex(int dayIndex) => Preferences.SetInt(CLAMPED_DAY_INDEX + dayIndex, 1);

    public static bool GetClampedDayIndex(int dayIndex) => Preferences.GetInt(CLAMPED_DAY_INDEX + dayIndex) == 1;

    public static int GetRewardDay() => Math.Max(0, Preferences.GetInt(CURRENT_REWARD_DAY));

    public static void SaveRewardDay(int day) => Preferences.SetInt(CURRENT_REWARD_DAY, day);

    /// <summary>
    /// Covers numbers 0 to 9, which includes the calendar's 1 to 7.
    /// </summary>
    public static void ClearClampedDayIndex()
    {
        for (int day = 0; day < FlaggedDays; day++)
            Preferences.Delete(CLAMPED_DAY_INDEX + day);
    }
}
