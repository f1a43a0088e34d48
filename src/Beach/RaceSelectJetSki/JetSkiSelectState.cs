/*
 * Lets the player choose a jet ski, then leaves for the next scene. Clicks reach OnSelected
 * through a static event; it restarts the wait and shows or hides the rope. The rope click, the
 * timer and fast selection all lead to EndStateButton, which closes the panels, makes the racer
 * cheer, unsubscribes and starts Leave. That coroutine waits, switches scene and calls UseUsable
 * on a pick other than the default.
 */
using ZideridVelora.Beach.Race.JetSkis;

namespace ZideridVelora.Beach.RaceSelectJetSki;

/// <summary>
/// The last step of the choice: a jet ski. A choice brings the rope button, whose pull (or a long wait) makes the racer
/// cheer and leaves for the race.
/// </summary>
internal sealed class JetSkiSelectState : LevelStateBase
{
    public const string AFX_SELECT_JETSKI = "velora_n_12";
    private const float LeaveSeconds = 1.5f;

    [Authored] internal JetSki_Selection[] _selectBuutons = [];
    [Authored] internal JetSki_Selection _defaultOpenButton;
    [Authored] internal UIPanelBase?[] _panelsToShowHide = [];
    [Authored] internal Button[] _buttonsToOff = [];
    [Authored] internal MoveButtonOnRope _buttonOnRope;
    [Authored] internal Scenes _nextScene = Scenes.BeachRace;
    [Authored] internal float _timeToNext = 15;
    [Authored] internal bool _fastSelect;
    [Authored] internal Character? _character;

    private float _timer = 15;
    private bool _timerIsOn;
    private bool _isResultWaited;
    /// <summary>
    /// Remembers what the rope was last told, so a second pick while it is out does not call
    /// ShowButton again.
    /// </summary>
    private bool _buttonShow;
    private JetSki_Selection? _selected_JetSki;

    public void SetCharacter(Character character) => _character = character;

    public void OnSelected(JetSki_Selection button, bool selected)
    {
        _selected_JetSki = button;
        _timer = _timeToNext;
        if (_fastSelect)
        {
            EndStateButton();
            return;
        }
        if (selected && !_buttonShow)
        {
            _buttonShow = true;
            _buttonOnRope.ShowButton();
        }
        else if (!selected && _buttonShow)
        {
            _buttonShow = false;
            _buttonOnRope.HideButton();
        }
    }

    public void EndStateButton()
    {
        // Panels and buttons are closed on each call; the _isResultWaited check below keeps a
        // second call during the wait from repeating the cheer and starting another Leave.
        foreach (var panel in _panelsToShowHide)
            panel?.Hide();
        foreach (var button in _buttonsToOff)
            button.Interactable = false;
        _timerIsOn = false;
        if (_isResultWaited)
            return;
        _isResultWaited = true;
        _character?.CharacterAnimations.JoyRandom();
        if (_buttonShow)
            _buttonOnRope.HideButton();
        Listen(false);
        StartRoutine(Leave());
    }

    public override void EndStateLogic() { }

    protected override void StateStartedLogic()
    {
        Log.Info("JetSkiSelectState : StateStartedLogic()");
        (_timerIsOn, _timer) = (true, _timeToNext);
        var voiced = false;
        foreach (var panel in _panelsToShowHide)
        {
            if (panel is null)
            {
                Log.Info("слетела ссылка на UIPanelBase");
                continue;
            }
            // Only the first panel that is not null gets the voice callback: for null, A, B it
            // goes to A, and B gets null.
            panel.Show(voiced ? null : () => AudioControllerBase.PlayVoice(AFX_SELECT_JETSKI));
            voiced = true;
        }
        Listen(true);
        foreach (var button in _selectBuutons)
            button.InitUsable();
    }

    protected override void OnUpdate()
    {
        if (!_timerIsOn)
            return;
        _timer -= Clock.DeltaTime;
        if (_timer > 0)
            return;
        if (_selected_JetSki is not null)
            _selected_JetSki = _defaultOpenButton;
        EndStateButton();
    }

    protected override void OnDisable() => Listen(false);

    /// <summary>
    /// Runs when the coins panel starts to show and gives the full wait again, so time spent before
    /// that does not count.
    /// </summary>
    private void RestartTimer() => (_timerIsOn, _timer) = (true, _timeToNext);

    private void Listen(bool listen)
    {
        // Removing first keeps one subscription per handler even if Listen(true) runs twice. The
        // rope and selection events are static and would otherwise hold on to this step after it
        // is disabled.
        MoveButtonOnRope.OnClick -= EndStateButton;
        JetSki_Selection.OnClick -= OnSelected;
        PanelNotEnoughCoins.Instance?.OnStartShowPanel -= RestartTimer;
        if (!listen)
            return;
        MoveButtonOnRope.OnClick += EndStateButton;
        JetSki_Selection.OnClick += OnSelected;
        PanelNotEnoughCoins.Instance?.OnStartShowPanel += RestartTimer;
    }

    private IEnumerator Leave()
    {
        yield return Wait.Seconds(LeaveSeconds);
        _isResultWaited = false;
        if (!SceneLoader.IsLoadingLevel())
            SceneLoader.SwitchToScene(_nextScene);
        // With no pick the default stands in, and UseUsable is skipped for it.
        _selected_JetSki ??= _defaultOpenButton;
        if (_selected_JetSki != _defaultOpenButton)
            _selected_JetSki.UseUsable();
    }
}
