// The framework's components under the names by which older scenes know them. None adds behaviour.
namespace ZMR.Linker;

/// <summary>
/// Each class is an empty subclass, so a change in behaviour belongs in its base. The bases are
/// written with their namespace wherever the bare name would mean the class being declared.
/// </summary>
public sealed class Alignment : ScreenFitting.Alignment;

public sealed class CanvasBlocker : Views.CanvasBlocker;

public sealed class DialoguePanel : Views.DialoguePanel;

public sealed class LanguageTextKey : Localization.LanguageTextKey;

public sealed class PausePanel : Views.PausePanel;

public sealed class PointerClickHandler : Views.PointerClickHandler;

public sealed class ProjectSettingsContainer : ZMRSettingsData;

public sealed class QuitMenu : Views.QuitMenu;

public sealed class ServiceFade : SceneManagement.ServiceFade;

public sealed class ServiceMessage : Views.ServiceMessage;

/// <summary>
/// Shares its base with DialoguePanel, so code that looks for Views.DialoguePanel finds both.
/// </summary>
public sealed class SettingsPanel : Views.DialoguePanel;

public sealed class SlidingPanel : Localization.SlidingPanel;

public sealed class SmartAspectRatio : ScreenFitting.SmartAspectRatio;

public sealed class WarningPanel : Views.WarningPanel;
