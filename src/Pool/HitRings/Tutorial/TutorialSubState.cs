/*
 * Runs the first-launch lesson for a level's hint holders. InitTutorial checks the saved counter,
 * collects the hand's drag points, opens one window in the darkening and blocks the ring input for
 * a short time. SetTutorialComplited then ends the lesson and counts it, while Abort ends it
 * uncounted. The started flag guards against a second start, and the fader flag allows a single
 * window.
 */
using ZideridVelora.Common.FingerHints;
using ZideridVelora.Common.Spotlight;
using ZideridVelora.Pool.HitRings.Input;

namespace ZideridVelora.Pool.HitRings.Tutorial;

/// <summary>
/// The first-time lesson: the screen darkens but for a window round the ring to pull, the pull is held back for a moment,
/// and a hand shows the gesture, until the first launch. A saved counter remembers that it was seen.
/// </summary>
internal sealed class TutorialSubState : Component
{
    public const string HIT_RING_TUTORIAL_PROGRESS = "HIT_RING_TUTORIAL_PROGRESS";

    [Authored] internal TutorialFingerControll _tutorialFingerControll;
    [Authored] internal GameTouchRingInput _gameTouchRingInput;
    [Authored] internal float _tutorialTime = 2;

    /// <summary>The scene's darkening, unless it is found when the scene starts.</summary>
    [Authored] internal Fader? _fader;

    private TutorialPositionsHolder[] _tutorialPositionsHolders = [];
    private int _tutorialComplited;
    private bool _tutorialStarted;
    private bool _faderShowed;

    public bool TutorialStarted => _tutorialStarted;

    public bool FaderShowed => _faderShowed;

    public void InitTutorial(TutorialPositionsHolder[] holders)
    {
        _tutorialComplited = Prefs.GetInt(HIT_RING_TUTORIAL_PROGRESS);
        if (_tutorialComplited >= 1)
        {
            // A player who has already seen the lesson gets the input at once, since no timer will
            // release it.
            _gameTouchRingInput.SetInteractable(true);
            return;
        }

        // Abort leaves the flag set, so this check is what keeps an aborted lesson from starting
        // again on the same component.
        if (_tutorialStarted)
            return;
        _tutorialStarted = true;
        _tutorialPositionsHolders = holders;
        _tutorialFingerControll.ClearPoints();
        foreach (var holder in holders)
        {
            // Holders may be null or already destroyed, and those are passed over.
            if (holder is null || !holder.IsAlive())
                continue;
            switch (holder.TutorialType)
            {
                case TutorialType.SameColor:
                    _tutorialFingerControll.AddTutorialPoints([holder.CentralPoint, holder.SecondPoint]);
                    break;
                case TutorialType.SingleTarget:
                    // A pull-back has no authored end, so GetPointToDrag places the node behind
                    // the ring before it is handed over. A type of none adds no points.
                    _tutorialFingerControll.AddTutorialPoints([holder.CentralPoint, holder.GetPointToDrag()]);
                    break;
            }

            // The first holder with a hint gets the window. Later holders still add their points
            // above but never move it.
            if (_faderShowed || !holder.HaveTutorial(out var form, out var position, out var size))
                continue;
            if (form == MaskFormType.None)
                return;
            _faderShowed = true;
            // A click can't dismiss the hand while the pull is held back. The timer below restores
            // this together with the input, so the two settings must change as a pair.
            _tutorialFingerControll.onClickSelfHideContoll = false;
            _gameTouchRingInput.SetInteractable(false);
            if ((_fader ??= Fader.Instance) is { } fader)
            {
                fader.Node.Active = true;
                fader.SetVisibleMaskToPosition(position, size, form);
            }

            this.Wait(_tutorialTime, () =>
            {
                _gameTouchRingInput.SetInteractable(true);
                _tutorialFingerControll.onClickSelfHideContoll = true;
            });
        }

        _tutorialFingerControll.Play();
    }

    public void SetTutorialComplited()
    {
        // Done before the started check, so the darkening is cleared even when no lesson is
        // running.
        HideFader();
        if (!_tutorialStarted)
            return;
        _tutorialStarted = false;
        // The increment comes first, so a first lesson stores 1, which is enough for InitTutorial
        // to skip it from then on.
        Prefs.SetInt(HIT_RING_TUTORIAL_PROGRESS, ++_tutorialComplited);
        _tutorialFingerControll.TutorialIsEnd();
    }

    public void SetTutorialComplitedOnLevelEnd()
    {
        // Counts from the stored value, not the field, and leaves the hand, the darkening and the
        // started flag alone.
        _tutorialComplited = Prefs.GetInt(HIT_RING_TUTORIAL_PROGRESS) + 1;
        Prefs.SetInt(HIT_RING_TUTORIAL_PROGRESS, _tutorialComplited);
    }

    /// <summary>Leaving for the map puts the lesson away without counting it; it isn't shown again in this visit.</summary>
    public void Abort()
    {
        HideFader();
        if (_tutorialStarted)
            _tutorialFingerControll.TutorialIsEnd();
    }

    public void HideFader()
    {
        if (!_faderShowed)
            return;
        // Cleared before the fade begins, so a second call returns early. The fader's node is
        // switched off only in the fade's callback.
        _faderShowed = false;
        var fader = _fader ??= Fader.Instance;
        fader?.UnFade(() => fader.Node.Active = false);
    }

    public void ShowFader() { }

    public void OnRingLaunced() { }

    protected override void OnStart()
    {
        _fader ??= Fader.Instance;
        _tutorialComplited = Prefs.GetInt(HIT_RING_TUTORIAL_PROGRESS);
    }
}
