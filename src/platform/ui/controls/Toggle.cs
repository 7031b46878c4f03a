namespace Forecourt.Platform.Ui;

/// <summary>A control that a click turns on or off.</summary>
public sealed class Toggle : Control
{
    private bool isOn;

    public Toggle(string? name = null)
        : base(name) => Tapped += _ => Flip();

    public event Action<bool>? Changed;

    /// <summary>Setting it to another value raises <see cref="Changed"/>.</summary>
    public bool IsOn
    {
        get => isOn;
        set => Turn(value, quietly: false);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    /// <summary>Makes the toggle look on or off. It is called at once and at every change, quiet ones too.</summary>
    public Action<bool>? Look
    {
        get;
        set
        {
            field = value;
            value?.Invoke(isOn);
        }
    }

    public void SetQuietly(bool on) => Turn(on, quietly: true);

    public void ClearChanged() => Changed = null;

    private void Flip()
    {
        if (!Interactable)
            return;

        UserInterface.AnnounceClick();
        if (!isOn || Group is null)
            IsOn = !isOn;
    }

    private void Turn(bool on, bool quietly)
    {
        if (isOn == on)
            return;

        if (on)
            Group?.Members.ForEach(member => member.Turn(false, quietly));
        isOn = on;
        Look?.Invoke(on);
        if (!quietly)
            Changed?.Invoke(on);
    }
}
