namespace Forecourt.Platform.Ui;

/// <summary>A control that is clicked or held, by the pointer or by the key it carries.</summary>
public class Button : Control
{
    public Button(string? name = null)
        : base(name) => Tapped += _ => ClickAsPlayer();

    public event Action? Clicked;

    /// <summary>Presses the button, but only when a click could.</summary>
    public Key Key { get; set; }

    /// <summary>Does the same as <see cref="Key"/>, as an arrow does for a letter.</summary>
    public Key OtherKey { get; set; }

    /// <summary>Whether the button makes no click sound, like a pedal.</summary>
    public bool IsSilent { get; set; }

    /// <summary>Whether the pointer or a key is holding the button down.</summary>
    public bool IsHeld => Interactable && (IsPressed || IsHeldByKey);

    /// <summary>The button's own text, if it has one.</summary>
    public Label? Caption => Owner.FindBeneath<Label>();

    /// <summary>What shows the key. It is put away while the button is disabled, when the key could not press it.</summary>
    internal Element? KeyCap { get; set; }

    protected override bool LooksPressed => IsPressed || LooksHeldByKey;

    private bool LooksHeldByKey { get; set; }

    private bool IsHeldByKey =>
        (Keyboard.IsHeld(Key) || Keyboard.IsHeld(OtherKey))
        && Key != Key.None
        && !UserInterface.OwnsKeys
        && CanBeClicked;

    /// <summary>Does what a click does, whatever state the button is in.</summary>
    public void Click() => Clicked?.Invoke();

    public void ClearClicked() => Clicked = null;

    internal bool Carries(Key key) => key != Key.None && (key == Key || key == OtherKey);

    internal void ClickAsPlayer()
    {
        if (!Interactable)
            return;

        if (!IsSilent)
            UserInterface.AnnounceClick();
        Click();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UserInterface.Keys.Buttons.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        UserInterface.Keys.Buttons.Remove(this);
    }

    protected override void OnFrame()
    {
        LooksHeldByKey = Key != Key.None && IsHeldByKey;
        KeyCap?.Owner.Active = Interactable;
    }
}
