using System.Globalization;
using Forecourt.Platform.Services;

namespace Game.Scripts.CustomAnlytics.TimeCounters;

/// <summary>The time spent in one zone over all runs. It is reported at key points, and after the last at even steps.</summary>
public sealed class Counter
{
    private const string INTEREST_POINT_PARAM_NAME = "interest_point";
    private const string COUNT_PARAM_NAME = "count";
    private const string SAVED_TIME_KEY = "Ip_TIME_";
    private const string PLUS_TIME_INDEX_KEY = "Ip_PLUS_TIME_";

    public required InteresPointsEnum InteresPoint;

    /// <summary>In seconds and ascending. There is at least one.</summary>
    public required int[] KeyPoints;

    /// <summary>The seconds from one report to the next, after the last key point.</summary>
    public required int PlusTime;
    public bool IsPaused = true;

    private float _curTime;
    private int _defTimeIndex;
    private int _plusTimeIndex;

    private bool _isPlusTime => _defTimeIndex == KeyPoints.Length;
    private string TimeKey => SAVED_TIME_KEY + (int)InteresPoint;
    private string PlusTimeKey => PLUS_TIME_INDEX_KEY + (int)InteresPoint;
    private AnalyticsParameter Zone => new(INTEREST_POINT_PARAM_NAME, $"{InteresPoint}");

    public void Load()
    {
        _curTime = Preferences.GetFloat(TimeKey);
        _defTimeIndex = KeyPoints.Count(point => point <= _curTime);
        _plusTimeIndex = _isPlusTime ? Preferences.GetInt(PlusTimeKey) : 0;
    }

    public void Save()
    {
        Preferences.SetFloat(TimeKey, _curTime);
        Preferences.SetInt(PlusTimeKey, _plusTimeIndex);
    }

    /// <summary>The time is stored only along with a report, since every change of a preference rewrites the save.</summary>
    public void Count(float seconds)
    {
        _curTime += seconds;
        if (!_isPlusTime && _curTime > KeyPoints[_defTimeIndex])
            ReportKeyPoint();
        else if (_isPlusTime && _curTime > KeyPoints[^1] + (_plusTimeIndex + 1L) * PlusTime)
            ReportStep();
    }

    private void ReportKeyPoint()
    {
        float minutes = KeyPoints[_defTimeIndex++] / 60f;
        AnalyticsManager.SendEvent(string.Create(CultureInfo.InvariantCulture, $"IPT_{minutes}_min"), Zone);
        Save();
    }

    private void ReportStep()
    {
        AnalyticsManager.SendEvent("IPT_Plus", Zone, new(COUNT_PARAM_NAME, ++_plusTimeIndex));
        Save();
    }
}
