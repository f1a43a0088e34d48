using ZMR.Analytics;

namespace ZideridVelora.Common.Win;

/// <summary>The end of a mini-game: slides in, records the win, shows extras, stars and coins, and then offers to go on.</summary>
internal sealed class UIPanelWin : UIPanelBase
{
    private const float BackgroundSeconds = 2;
    private const float SecondsBetweenElements = 0.35f;


    [Authored] internal UIButtonWinConfirm _uIButtonWinConfirm;
    [Authored] internal Button _restartButton;
    [Authored] internal Node _backGround;
    [Authored] internal UIWinParams _uIWinParams = UIWinParams.Usual;
    [Authored] internal UIWinCoins _uIWinCoins;
    [Authored] internal UIWinStars _uiWinStars;
    [Authored] internal WinPanelResultText _panelResultText;
    [Authored] internal WinPanelContent _panelContent;
    private Action? _onConfirmAction;

    public event Action? OnShowParticle;

    /// <summary>The one that woke last; every scene with a mini-game kit has one.</summary>
    public static UIPanelWin Instance { get; private set; }

    public int StarsCount => _uiWinStars.StarsCount;

    public int Reward => _uIWinCoins.Count;

    /// <summary>Set the stars, the caption and any extras right after this call.</summary>
    public UIPanelWin ShowPanel(Action? onConfirm, bool showParticle = true)
    {
        Log.Info("<color=cyan>ShowPanel</color>");
        if (showParticle)
            OnShowParticle?.Invoke();
        _onConfirmAction = onConfirm;
        Show();
        _restartButton.Node.Active = false;
        return this;
    }

    public UIPanelWin SetStarsAndCoinsAuto(int count)
    {
        _uiWinStars.SetStars(Math.Clamp(count, 0, Stars.ThreeStars));
        return SetCoins(_uIWinParams.GetCoins(StarsCount));
    }

    public UIPanelWin SetCoins(int count)
    {
        _uIWinCoins.SetCoins(count);
        return this;
    }

    public UIPanelWin SetRandomResultText(ResultTextType textType)
    {
        _panelResultText.SetRandomResultText(textType);
        return this;
    }

    public UIPanelWin SetResultText(ResultTextVariants textVariant)
    {
        _panelResultText.SetResultText(textVariant);
        return this;
    }

    /// <summary>Switches an extra on, and returns it to be filled in; null if this panel has none of the kind.</summary>
    public T? AddContentOnPanel<T>() where T : BaseWinPanelElement
    {
        _panelContent.ShowContent<T>();
        return _panelContent.GetContent<T>();
    }

    public void RestartGame() => SceneLoader.SwitchToScene(Buffer.MinigameScene);

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        PanelHidden();
    }

    protected override void OnEnable()
    {
        _uIButtonWinConfirm.OnButtonPressed += Confirm;
        _restartButton.Clicked += RestartGame;
    }

    protected override void OnDisable()
    {
        _uIButtonWinConfirm.OnButtonPressed -= Confirm;
        _restartButton.Clicked -= RestartGame;
        // A game that opens itself again, onto its own level map or as a replay, goes on: its way back must hold. A replay opens
        // the scene the game was begun by, which for a game with a lead-up (a showroom, a dressing room) is not the game's own.
        if (SceneLoader.PendingScene is not { } next || (next != Node.Scene?.Name && next != $"{Buffer.MinigameScene}"))
            Buffer.PreviewScene = Scenes.None;
    }

    protected override void PanelStartShowing()
    {
        UIPanelWinSoundManager.PlayShowPanelSound();
        _uIButtonWinConfirm.AnimateHide(immediate: true);
        _panelContent.AnimateHideAllImmediate();
    }

    protected override void PanelShown()
    {
        LevelDataStore.SaveToCompleteLevel(Stage.ActiveScene.Name);
        StartRoutine(IeShow());
    }

    protected override void PanelHidden() => _backGround.SetLocalScale(0);

    private IEnumerator IeShow()
    {
        _backGround.ScaleTo(1, BackgroundSeconds).OwnedBy(this);
        yield return _panelContent.IePlay(SecondsBetweenElements);
        yield return _uiWinStars.IePlayStars();
        yield return _uIWinCoins.IePlay();
        _uIButtonWinConfirm.AnimateAppear();
        _restartButton.Node.Active = FBRemoteConfig.IsOn(ConfigKey.AB_Replay) && Buffer.MinigameScene != Scenes.None;
    }

    private void Confirm(UIButtonBase button)
    {
        var end = UsableItemStore.GetAppLauchCount() < 2 ? "_1appL_End_" : "_End_";
        var report = $"{SceneLoader.GetCurrentScene()}{end}{_panelResultText.CurrentResultText.Type}";
        if (Buffer.PreviewScene == Scenes.StartMenu)
        {
            Buffer.PreviewScene = Buffer.MinigameScene = Scenes.None;
            SceneLoader.SwitchToScene(Scenes.StartMenu);
        }
        else
        {
            _onConfirmAction?.Invoke();
        }
        AnalyticsManager.Log(AnalyticsEvents.LogScreen, report);
    }
}
