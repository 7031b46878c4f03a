namespace Game.Economy;

/// <summary>Calls the keypad to a price field whenever that is given the caret.</summary>
public sealed class KeyboardActivator : Component
{
    public required TextField inputFieldForKeyboard;

    /// <summary>The place in the panel's layout that is kept for the keypad.</summary>
    public required Element transformForKeyboard;
    public required KeyboardPanel keyboardGO;

    public event Action? OnKeyboardActivated;

    public void ActivateKeyboard()
    {
        transformForKeyboard.Owner.Add(keyboardGO.Owner).Active = true;
        keyboardGO.currentInputField = inputFieldForKeyboard;
        keyboardGO.firstUse = true;
        OnKeyboardActivated?.Invoke();
    }

    protected override void OnWake() => inputFieldForKeyboard.Focused += ActivateKeyboard;

    protected override void OnDisable() => keyboardGO.Owner.Active = false;
}
