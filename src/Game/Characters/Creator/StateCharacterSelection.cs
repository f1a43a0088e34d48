/*
 * Shows the shelf of clients and leaves by one of two ways. Picking a client writes it into the
 * current order, saves that and starts the arrival state, while a create button completes this
 * state and starts the creator a frame later. With the AB_Only_custom switch on, the shelf stays
 * away and the creator starts by itself after a delay. The _isChoosing flag is what keeps late or
 * repeated presses from starting the creator again.
 */
namespace ZideridVelora.Characters.Creator;

/// <summary>Asks whose party it is: someone on the panel, or a new character.</summary>
internal sealed class StateCharacterSelection : LevelStateBase
{
    private const float OnlyCustomDelay = 3;
    private const float FrozenSeconds = 2;

    [Authored] internal PanelCharacters _panelCharacterSelection;
    [Authored] internal List<UIButtonBase> _uIButtonAddCharacter = [];
    [Authored] internal LevelStateBase _stateSelectWhoCreate;
    [Authored] internal LevelStateBase _stateIncomeClient;
    [Authored] internal TutorialService _tutorialService;
    [Authored] internal FingerParam _fingerParam;
    [Authored] internal ScrollView _scrollRectPanel;
    [Authored] internal Vector2 _shown = new(-376, -100);
    [Authored] internal Vector2 _hidden = new(-376, 317);
    [Authored] internal AnchorPos _achors = AnchorPos.TopRight;

    // Picking a client ends the state without completing it, so IsActiveNow does not tell.
    private bool _isChoosing;

    public void ScrollToEnd() => _panelCharacterSelection.NormalizedPos(1);

    public override void EndStateLogic()
    {
        // Cleared here for both ways out, so that a create button pressed while the shelf slides
        // away does nothing.
        _isChoosing = false;
        Touches.MultiTouchEnabled = true;
        _panelCharacterSelection.Hide();
        // Also runs when AB_Only_custom skipped the subscribing. Removing a handler that was not
        // added has no effect.
        _panelCharacterSelection.PanelItems.ForEach(item => item.OnCharacterSelected -= E_OnCharacterSelected);
        PanelCoinsSystem.Instance.Hide();
        _tutorialService.Stop();
    }

    protected override void StateStartedLogic()
    {
        _isChoosing = true;
        Touches.MultiTouchEnabled = false;
        if (FBRemoteConfig.IsOn(ConfigKey.AB_Only_custom))
        {
            CallLater(StartCreator, OnlyCustomDelay);
            return;
        }

        // Until the tutorial is completed the shelf cannot be scrolled for the first two seconds,
        // which keeps the first create button in its place.
        if (!_tutorialService.IsTutorialCompleted())
        {
            _scrollRectPanel.Enabled = false;
            CallLater(() => _scrollRectPanel.Enabled = true, FrozenSeconds);
        }

        // Announced before anything is chosen, as a picked client leads straight there.
        // StartCreator takes it back.
        _stateIncomeClient.ComesNext();
        _panelCharacterSelection.Show(PointAtAddButtons);
        _panelCharacterSelection.PanelItems.ForEach(item => item.OnCharacterSelected += E_OnCharacterSelected);
        PanelCoinsSystem.Instance.SetCustomShownPos(_shown, _hidden, _achors).Show();
    }

    /// <summary>
    /// The buttons are heard whenever this component is enabled, even while the state is not
    /// running, so StartCreator has to check _isChoosing.
    /// </summary>
    protected override void OnEnable() => _uIButtonAddCharacter.ForEach(button => button.OnButtonPressed += OnAddPressed);

    protected override void OnDisable() => _uIButtonAddCharacter.ForEach(button => button.OnButtonPressed -= OnAddPressed);

    /// <summary>
    /// The touch setting is global and would stay off if the scene went away in the middle of the
    /// choice.
    /// </summary>
    protected override void OnDestroy() => Touches.MultiTouchEnabled = true;

    private void PointAtAddButtons()
    {
        // There is a create button at either end of the shelf, and each one that is active gets
        // its own finger.
        foreach (var button in _uIButtonAddCharacter)
        {
            if (button.Node.IsActiveInHierarchy)
                _tutorialService.CreateFinger(button.Node.Position, _fingerParam, button.Node);
        }
    }

    private void OnAddPressed(UIButtonBase button) => StartCreator();

    private void StartCreator()
    {
        // Reached from the buttons and from the AB_Only_custom delay; whichever comes first ends
        // the choosing and the rest stop here.
        if (!_isChoosing)
            return;

        SetCompleteState();
        EndStateLogic();
        _stateIncomeClient.NoLongerNext();
        StartRoutine(StartingCreator());
    }

    // The creator begins a frame after the press, which has the shelf's leaving to do, and the first press its first use.
    private IEnumerator StartingCreator()
    {
        yield return null;
        _stateSelectWhoCreate.StartState();
    }

    private void E_OnCharacterSelected(CharacterParamsSO profile, RandomCharParam record)
    {
        // The client goes into the order before the save, so that the stored order already has it
        // when the arrival starts.
        OrderController.Order.orderParams.SetClient(record);
        OrderCollection.Save(OrderController.Order);
        EndStateLogic();
        _stateIncomeClient.StartState();
    }
}
