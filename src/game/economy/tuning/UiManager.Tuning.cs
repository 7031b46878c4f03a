/*
 * Holds the tuning panel's parts and fills its row of wheel buttons. Each part has to be set
 * before it is first read, because Wired throws an exception naming the property while its field
 * is null.
 */
namespace Game.Interface;

public sealed partial class UiManager
{
    public SceneObject tuningPanel
    {
        get => Wired(field);
        set;
    }

    public SceneObject panelForDamagedCar
    {
        get => Wired(field);
        set;
    }

    public Slider metallicSlider
    {
        get => Wired(field);
        set;
    }

    public Slider smoothnessSlider
    {
        get => Wired(field);
        set;
    }

    public Func<TuningWheelItemUI> templateWheelButtonUI
    {
        get => Wired(field);
        set;
    }

    public Element parentWheelPanel
    {
        get => Wired(field);
        set;
    }

    public Label totalPriceText
    {
        get => Wired(field);
        set;
    }

    public Toggle driftToggle
    {
        get => Wired(field);
        set;
    }

    public Toggle racingToggle
    {
        get => Wired(field);
        set;
    }

    /// <summary>
    /// Only appends, so a second call without ClearWheelPanel in between would show each design
    /// twice.
    /// </summary>
    public void InitializeWheelPanel()
    {
        // The index is the design's position in wheelsResName, from 0. The button later hands it
        // to ChangeWheel and compares it with the car's idWheel, so the list's order matters.
        foreach (var (index, design) in CarAllList.instance.wheelsResName.Index())
        {
            var item = templateWheelButtonUI();
            item.SetIcon(Resources.Get<Texture>(CarAllList.WheelIconsFolder + design));
            item.SetIndexWheel(index);
            parentWheelPanel.Owner.Add(item.Owner);
        }
    }

    public void ClearWheelPanel() => parentWheelPanel.Clear();
}
