using ZideridVelora.Characters.Dressing;
using ZideridVelora.Common.Spotlight;

namespace ZideridVelora.Characters.Creator;

/// <summary>Leads through the first dressing: to a suggested outfit, and from there to the OK button.</summary>
internal sealed class DecorationTutorial : Component
{
    private const float FrozenSeconds = 1;
    private const float ButtonFingerDelay = 1.2f;
    private const float ScrolledAway = 0.5f;
    private const float SpotlightSize = 2.8f;

    [Authored] internal TutorialService _tutorialService;
    [Authored] internal ClothesPanelController _clothesPanelController;
    [Authored] internal FingerParam _fingerParamForPanelItem;
    [Authored] internal FingerParam _fingerParamForButton;

    private Routine? _fingerWatch;
    private bool _isFingerForButtonShowed;

    public void DragPanelDisable()
    {
        if (!_tutorialService.IsTutorialCompleted())
            SetScrolling(false);
    }

    /// <summary>For when the outfits have slid in.</summary>
    public void Begin(CharacterGenderType gender)
    {
        if (TutorialService.IsFirstRun && !_isFingerForButtonShowed)
            CreateTutorialFinger(gender);
        if (_tutorialService.IsTutorialCompleted())
            return;

        _clothesPanelController.AllPanels.ForEach(panel => panel.PanelAutoScroll.SetAutoScrollSpeedToZero());
        CallLater(() => SetScrolling(true), FrozenSeconds);
        _fingerWatch = StartRoutine(DelayForFingerPositionChange());
    }

    /// <summary>For when an item has been chosen.</summary>
    public void LeadToOk()
    {
        StopRoutine(_fingerWatch);
        if (_isFingerForButtonShowed)
            return;

        _isFingerForButtonShowed = true;
        _tutorialService.Stop();
        CallLater(InitFingerButton, ButtonFingerDelay);
    }

    public void Finish()
    {
        CancelCalls(InitFingerButton);
        _tutorialService.Stop();
        _tutorialService.SetTutorialPassed();
        LiftSpotlight();
    }

    public void LiftSpotlight() => Fader.Instance?.UnFade();

    private void SetScrolling(bool enabled) => _clothesPanelController.AllPanels.ForEach(panel => panel.ScrollRect.Enabled = enabled);

    private void CreateTutorialFinger(CharacterGenderType gender)
    {
        var suggested = _tutorialService.GetClothesParam(gender);
        // Straight over the panels, with no copy of their buttons: this runs in the frame that the outfits have slid in.
        foreach (var panel in _clothesPanelController.AllPanels)
        {
            foreach (var item in panel.UIDressingPanelItems)
            {
                if (item.DecorConfig != suggested)
                    continue;
                _tutorialService.CreateFinger(item.Node.Position, _fingerParamForPanelItem, item.Node);
                Fader.Instance?.SetVisibleMaskToPosition(item.Node.Position, SpotlightSize, MaskFormType.Circle);
            }
        }
    }

    // A child who scrolls the list or opens another one has no more need of the hand.
    private IEnumerator DelayForFingerPositionChange()
    {
        if (_tutorialService.GetFingerTransform() is not { } finger)
            yield break;

        var start = finger.Position2D;
        while (Vector2.Distance(finger.Position2D, start) < ScrolledAway)
            yield return null;
        _tutorialService.Stop();
        LiftSpotlight();
    }

    private void InitFingerButton()
    {
        var button = MoveButtonOnRope.Instance._myButton.Node;
        _tutorialService.CreateFinger(button.Position, _fingerParamForButton);
        LiftSpotlight();
    }
}
