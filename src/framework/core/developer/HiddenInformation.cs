namespace QEX;

/// <summary>An unmarked spot on which a run of taps opens the developer menu, in an empty scene of its own.</summary>
public sealed partial class HiddenInformation : PointerClickBase
{
    public const string SceneName = "HiddenMenu";

    private const int TapsToOpen = 6;
    private const int TapsToOpenInDevelopment = 4;
    private const float SeriesSeconds = 8;
    private const int BackdropOrder = -1000;

    private static readonly Colour backdropColour = Colour.Hex(0x8C3939);

    public bool active = true;

    private int clicksInRow;
    private Routine? seriesEnd;

    /// <summary>Each subscriber adds one line to the column that it is given, while the menu is being built.</summary>
    public static event Action<Element>? onCreateGUI
    {
        add => Shared.onCreateGUI += value;
        remove => Shared.onCreateGUI -= value;
    }

    /// <summary>Whether the menu has been opened at any time in this run.</summary>
    public static bool isOpened => Shared.isOpened;

    private static State Shared => PerRun<State>.Value;

    /// <summary>Leaves the current scene and asks for the access code, unless this is the development environment.</summary>
    public static void ShowAccessWindow()
    {
        (Shared.SceneLeft, Shared.IsAdmitted) = (Stage.Current.Name, Utils.isEditor);
        Stage.Load(SceneName);
    }

    public static void ShowWindow(string backToSceneName) => _ = new HiddenWindow(backToSceneName);

    public static void BuildScene(SceneObject root) =>
        root.Add(new Canvas("Backdrop", BackdropOrder).Coloured(backdropColour).With(new Entrance()).Owner);

    protected override void Click(PointerEvent pointer)
    {
        if (!active)
            return;

        if (clicksInRow++ == 0)
            seriesEnd = DelayedCallHandler.DelayedCallScaled(() => clicksInRow = 0, SeriesSeconds);
        if (clicksInRow < (Utils.isEditor ? TapsToOpenInDevelopment : TapsToOpen))
            return;

        DelayedCallHandler.StopDelayedCall(seriesEnd);
        clicksInRow = 0;
        ShowAccessWindow();
    }

    private static void Admit(string backToSceneName)
    {
        Shared.IsAdmitted = true;
        ShowWindow(backToSceneName);
    }

    public sealed class AccessWindow(
        string password,
        Action<string>? OnSuccess,
        string sceneOnCancel,
        bool destroyWindowOnSuccses
    ) : AccessGateWindow(password, OnSuccess, sceneOnCancel, destroyWindowOnSuccses);

    /// <summary>Opens the gate or the menu with the scene, so that a control which reloads the scene strands nobody.</summary>
    private sealed class Entrance : Component
    {
        protected override void OnStart()
        {
            var state = PerRun<State>.Value;
            if (state.IsAdmitted)
                ShowWindow(state.SceneLeft);
            else
                _ = new AccessWindow(Configuration.Current.DeveloperAccessCode, Admit, state.SceneLeft, true);
        }
    }

    private sealed class State
    {
        public string SceneLeft = "";
        public bool IsAdmitted;
        public Action<Element>? onCreateGUI;
        public bool isOpened;
    }
}
