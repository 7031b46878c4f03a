namespace QEX.Linker;

// The names under which an application may use the framework's components in its own scenes. They add nothing.

public sealed class ServiceMessage : QEX.ServiceMessage;

public sealed class WarningPanel : QEX.WarningPanel;

public sealed class ServiceFade : QEX.ServiceFade;

public sealed class Alignment : QEX.Alignment;

public sealed class CanvasBlocker : QEX.CanvasBlocker;

public sealed class DialoguePanel : QEX.DialoguePanel;

public sealed class PausePanel : QEX.PausePanel;

public sealed class PointerClickHandler : QEX.PointerClickHandler;

public sealed class QuitMenu : QEX.QuitMenu;

public sealed class SettingsPanel : QEX.DialoguePanel;

public sealed class SmartAspectRatio : QEX.SmartAspectRatio;

public sealed class LanguageTextKey : Localization.LanguageTextKey;

public sealed class SlidingPanel : Localization.SlidingPanel;
