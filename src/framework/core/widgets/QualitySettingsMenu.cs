/*
 * Applies the saved level on wake, shows the device's level on enable, and lets two click handlers
 * move targetLevel one step at a time within the list. Each step updates the bar, the label and
 * the saved preference at once, while the device itself changes only on disable.
 */
namespace QEX;

/// <summary>Steps through the quality levels. The chosen one is applied when the menu closes.</summary>
public class QualitySettingsMenu : Component
{
    public const string settingLevelPref = "QualitySettingsLevel";

    public required Label levelName;
    public required Element fillProgress;
    public required PointerClickHandler increaseLevel;
    public required PointerClickHandler decreaseLevel;

    public int targetLevel { get; private set; }

    /// <summary>
    /// The highest level index, not the number of levels: with six names it is 5, so level 5 fills
    /// the bar and level 2 fills 0.4 of it.
    /// </summary>
    private static int levelCount => Device.QualityNames.Count - 1;

    public void SetLevel(int level)
    {
        targetLevel = level;
        fillProgress.Anchoring = new Anchors(0, 0, (float)level / levelCount, 1);
        levelName.Text = GetLevelName(level);
        Preferences.SetInt(settingLevelPref, level);
    }

    public void IncreaseLevel(PointerEvent pointer)
    {
        if (targetLevel < levelCount)
            SetLevel(targetLevel + 1);
    }

    public void DecreseLevel(PointerEvent pointer)
    {
        if (targetLevel > 0)
            SetLevel(targetLevel - 1);
    }

    protected virtual string GetLevelName(int level) => Device.QualityNames[level];

    protected override void OnWake()
    {
        Device.QualityLevel = Preferences.GetInt(settingLevelPref, Device.QualityLevel);
        increaseLevel.click += IncreaseLevel;
        decreaseLevel.click += DecreseLevel;
    }

    protected override void OnEnable() => SetLevel(Device.QualityLevel);

    protected override void OnDisable() => Device.QualityLevel = targetLevel;
}
