/*
 * Each showing of the panel schedules a pointing finger, unless a choice was saved in the
 * preferences before; a choice, hiding or disabling calls it off.
 */
namespace ZideridVelora.Characters.Selection;

/// <summary>Points at the first character of a panel, until the player has chosen one for the first time.</summary>
internal sealed class TutorialHandler : PanelCompanion
{
    public const string TutorialKey = "TutorialForCharacterSelection";

    private const float DelaySeconds = 3;

    [Authored] internal CharacterSelector _characterSelector;
    private FingerTutorial? _fingerTutorial;

    protected override void OnEnable()
    {
        base.OnEnable();
        ButtonSelectCharacter.OnSICharSelected += Pass;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ButtonSelectCharacter.OnSICharSelected -= Pass;
        StopPointing();
    }

    protected override void OnShown()
    {
        // Drops a call or finger left from an earlier showing, so that two never overlap.
        StopPointing();
        if (!Prefs.HasKey(TutorialKey))
            CallLater(Point, DelaySeconds);
    }

    protected override void OnStartHide() => StopPointing();

    private void Point()
    {
        // Only added buttons count, and a row without them gets no hint.
        if (_characterSelector.DynamicButtons is [var first, ..])
            _fingerTutorial = Hints.Tap(first.Node);
    }

    private void Pass(ICharSelectHandler chosen)
    {
        // The event is static, so a choice on any character button ends the hint for good, not
        // just one in this row.
        Prefs.SetInt(TutorialKey, 1);
        StopPointing();
    }

    private void StopPointing()
    {
        // Stopping the finger alone is not enough: a call still waiting out its delay would bring
        // up a new one.
        CancelCalls();
        _fingerTutorial?.Stop();
        _fingerTutorial = null;
    }
}
