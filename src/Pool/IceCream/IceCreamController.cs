namespace ZideridVelora.Pool.IceCream;

/// <summary>
/// Runs the kitchen's states one after another, from the client's arrival to the shown ice cream, and then opens the win
/// panel with three stars, whatever was picked.
/// </summary>
internal sealed class IceCreamController : Component
{
    public const int Stars = 3;

    /// <summary>Either kitchen dish counts for the kitchen's button.</summary>
    public const string KitchenScene = nameof(Scenes.PoolIceCreamAndSalate);

    [Authored] internal List<IceCreamState> _states = [];
    [Authored] internal IceCreamCameraController _cameraController;
    private IceCream? _iceCreams;
    private IceCreamState? _currentState;

    public IceCream? IceCream => _iceCreams;

    public IceCreamState? CurrentState => _currentState;

    /// <summary>The chosen serving stays the one being built for the rest of the game; the client's wish is drawn for it.</summary>
    public void InitIceCream(IceCream serving)
    {
        _iceCreams = serving;
        serving.IceGenerator.GenerateIceCream();
    }

    public void ShowWellDonePanel()
    {
        _currentState = null;
        LevelDataStore.MarkCompleted(KitchenScene);
        UIPanelWin.Instance.ShowPanel(() => SceneLoader.SwitchToScene(Scenes.PoolMainLocation))
            .SetStarsAndCoinsAuto(Stars).SetResultText(ResultTextVariants.WellDone);
        AudioLauncher.PlayVoice("velora_16");
    }

    protected override void OnEnable() => IceCreamState.OnStateCompleted += Completed;

    protected override void OnStart()
    {
        Touches.MultiTouchEnabled = false;
        if (_states.Count > 0)
        {
            _currentState = _states[0];
            _currentState.StartState();
        }
        _cameraController.Init();
        SmallBannerSwitcher.HideAllAndNullLast();
    }

    protected override void OnUpdate()
    {
        // The developers' shortcut past a step; Q alone belongs to the players.
        if (!Buffer.DebugEnabled || !Keyboard.WasPressed(Key.Q))
            return;
        Log.Info("<color=black>KeyCode.A)</color>");
        _currentState?.SetCompleteState();
    }

    protected override void OnDisable() => IceCreamState.OnStateCompleted -= Completed;

    protected override void OnDestroy()
    {
        // As the scene closes its banner holder may already be gone; the next scene's then decides.
        if (SmallBannerHolder.Instance.IsAlive())
            SmallBannerSwitcher.SmallBannerShow();
        Touches.MultiTouchEnabled = true;
    }

    // A state's own completion may still come after the shortcut has moved on: only the current state's counts.
    private void Completed(IceCreamState state)
    {
        if (state != _currentState)
            return;
        state.EndState();
        if (_states.NextThan(state) is { } next)
        {
            _currentState = next;
            next.StartState();
        }
        else
        {
            ShowWellDonePanel();
        }
    }
}
