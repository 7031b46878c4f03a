/*
 * Keeps in Preferences how many times a station was chosen, and whether the first choice after the
 * tutorial has been reported.
 */
namespace Game.Interface;

// The counters of bus rides, which a new game does not reset.
public static partial class DataStorePrefs
{
    public const string COUNT_STATION_CHANGE = "COUNT_STATION_CHANGE";
    public const string IS_FIRST_CHANGE_STATION = "IS_FIRST_CHANGE_STATION";

    public static int GetCurrentCountChangeStation() => Preferences.GetInt(COUNT_STATION_CHANGE);

    public static void SaveCountChangeStation() =>
        Preferences.SetInt(COUNT_STATION_CHANGE, GetCurrentCountChangeStation() + 1);

    /// <summary>
    /// The stored number runs against the answer: 0 gives true, and the 1 from
    /// SaveFirstChangeStation gives false.
    /// </summary>
    public static bool IsFirstChangeStation() => Preferences.GetInt(IS_FIRST_CHANGE_STATION) <= 0;

    public static void SaveFirstChangeStation() => Preferences.SetInt(IS_FIRST_CHANGE_STATION, 1);
}
