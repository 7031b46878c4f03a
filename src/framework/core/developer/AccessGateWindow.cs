namespace QEX;

/// <summary>Asks for a code of digits. A wrong one gets no answer.</summary>
public class AccessGateWindow : CanvasConstructor
{
    private const float ControlGap = 10;

    private readonly TextField passwordInput;
    private readonly string targetValue;
    private readonly bool destroyWindowOnSuccses;
    private readonly string returnToSceneOnCancel;

    public AccessGateWindow(
        string password,
        Action<string>? OnSuccess,
        string sceneOnCancel,
        bool destroyWindowOnSuccses
    )
        : base("AccessGate", CreateSimpleCanvas())
    {
        (targetValue, returnToSceneOnCancel) = (password, sceneOnCancel);
        this.destroyWindowOnSuccses = destroyWindowOnSuccses;
        this.OnSuccess = OnSuccess;

        baseTran.Pin(new Anchors(0.2f, 0.35f, 0.8f, 0.75f)).Floating(Theme.PanelRadius);
        baseTran.Add(Heading());
        var controls = AddVertical(baseTran).Spaced(ControlGap).Pin(Anchors.Whole, Theme.LargeGap, Theme.LargeGap);
        passwordInput = AddInputField(controls);
        (passwordInput.DigitsOnly, passwordInput.IsMasked) = (true, true);
        passwordInput.Placeholder.Say("Access code").Font(22);
        passwordInput.Line.Font(30);
        AddButton(controls, "Enter", CheckValidPassword).Key = Key.Enter;
        AddButton(controls, "Cancel", CancelGate).Key = Key.Escape;
        passwordInput.Focus();
    }

    /// <summary>Raised with the scene to go back to.</summary>
    public event Action<string>? OnSuccess;

    public void CheckValidPassword()
    {
        // Without a code the gate opens for nothing, not even for an empty entry.
        if (OnSuccess is null || targetValue == "" || passwordInput.Text != targetValue)
        {
            // Selects what was typed, so that the next try replaces it.
            passwordInput.Focus();
            return;
        }

        if (destroyWindowOnSuccses)
            DestroyWindow();
        OnSuccess(returnToSceneOnCancel);
    }

    public void CancelGate()
    {
        if (returnToSceneOnCancel == "")
            DestroyWindow();
        else
            LeaveFor(returnToSceneOnCancel);
    }

    public void LoadFirstScene() => CancelGate();

    public void DestroyWindow() => baseTran.Canvas?.Owner.Destroy();

    private static Element Heading() =>
        Kit.Row(Kit.Icon(Icons.Lock, size: 30), Kit.Title("Developer menu").Font(34).OneLine())
            .Spaced(Theme.Gap)
            .Pin(Anchors.Top, y: -70);
}
