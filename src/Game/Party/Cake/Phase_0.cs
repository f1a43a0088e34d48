/*
 * Plays the opening and then hands one chosen cake to the state machine. OnStart creates and
 * dresses the client, and PlayIntro walks both characters in before it starts a cake or shows the
 * shelf. Picks from the shelf arrive through static events, and they meet the automatic first cake
 * in Choose, which lets only one through. Behind the fade the cake is spawned, and InitSpawnedCake
 * connects it to the loader, the candles and the photo maker before it starts the machine.
 */
using ZideridVelora.Characters.Kinds;
using ZideridVelora.Party.Cake.Collection;
using ZideridVelora.Party.Cake.Letters;
using ZideridVelora.Party.Cake.Steps;
using ZideridVelora.Party.Cake.Templates;

namespace ZideridVelora.Party.Cake;

/// <summary>Opens the scene: Orvina and the client walk up to the counter, a cake is chosen, and its steps are set going.</summary>
internal sealed class Phase_0 : Component
{
    public const string IsFirstTimePlaying = "CookingCake | First Time PLaying";

    private const float WalkSeconds = 1.5f;
    private const float FadeSeconds = 1;

    [Authored] internal Character _characterOrvina;
    [Authored] internal ClientHolder _clientHolder;
    [Authored] internal Node _characterStartTablePos;
    [Authored] internal Node _characterEndTablePos;
    [Authored] internal Node _clientStartPos;
    [Authored] internal Node _clientEndPos;
    [Authored] internal CamParam _camParamOnCharacters;
    [Authored] internal CamParam _camParamOnCreateCake;
    [Authored] internal UIPanelBase _uIPanelBase;
    [Authored] internal UINewCakeCreateItem _createCakeButton;
    [Authored] internal CakeConfigSO _firstTimePlayingCake;
    [Authored] internal ParamsLoadedCakeController _savedCakeTemplate;
    [Authored] internal Node cakeParentObject;
    [Authored] internal Node _cakePlatePoint;
    [Authored] internal CreatorCakeStateController _cakeStateMachine;
    [Authored] internal CakeLoader _cakeLoader;
    [Authored] internal SetCandelsState _setCandlesState;
    [Authored] internal TutorialService _tutorialService;
    [Authored] internal CakePhotoMaker _cakePhotoSaver;
    private Player? _client;
    private bool _hasChosen;

    /// <summary>
    /// The copy is made inside the lambda, so nothing is spawned until the fade calls it, or at all
    /// if a cake was already chosen.
    /// </summary>
    public void OnNewCakeSelected(CakeConfigSO config) =>
        Choose(() => InitSpawnedCake(new(config.TemplatePath, config.ConfigPath), config.Template.Copy(cakeParentObject)));

    /// <summary>
    /// Saved cakes share one template; what sets this one apart is its photo, put on before the
    /// cake is initialised.
    /// </summary>
    public void OnCompletedCakeSelected(CakeSavedParams saved) => Choose(() =>
    {
        var cake = _savedCakeTemplate.Copy(cakeParentObject);
        cake.ChangeCakeSprite(saved.LoadPhoto());
        InitSpawnedCake(saved, cake);
    });

    public void InitSpawnedCake(CakeSavedParams cakeParams, CakeInitControllerBase cakeInitController)
    {
        cakeInitController.SetCakePlacePoint(_cakePlatePoint);
        // Only a CustomCakeController's cake is marked for the collection. A saved cake uses the
        // other template and so isn't added a second time.
        _cakeLoader.InitCakeSaveData(cakeParams, shouldSaveCakeInCollection: cakeInitController is CustomCakeController);
        if (cakeInitController is CustomCakeController own)
        {
            own.InitTutorial(_tutorialService);
            _cakeLoader.InitPhase3(own.LoadPhase3());
            _cakeStateMachine.InsertStatesToStartList(own.LoadAllCookingStates());
        }

        // The cake's states, like the cooking states of an own cake above, have to be in the list
        // before StartStateMachine at the end.
        _cakeStateMachine.InsertStatesToListSeparatorState(cakeInitController.CakeStates);
        _setCandlesState.Init(cakeInitController.CandleController);
        _cakePhotoSaver.Init(cakeInitController.Cake);
        SmallBannerSwitcher.SmallBannerShow(AdSize.Banner, AdPosition.BottomLeft);
        _cakeStateMachine.StartStateMachine();
    }

    protected override void OnEnable()
    {
        UINewCakeCreateItem.OnNewCakeCreate += OnNewCakeSelected;
        UICakeCollectionItem.OnSelected += OnCompletedCakeSelected;
    }

    protected override void OnDisable()
    {
        UINewCakeCreateItem.OnNewCakeCreate -= OnNewCakeSelected;
        UICakeCollectionItem.OnSelected -= OnCompletedCakeSelected;
    }

    protected override void OnStart()
    {
        _client = _clientHolder.CreateOverridedInstanceSync<Player>(OrderController.Order.orderParams.ClientParams);
        new CharacterParamsLoader().DressClientForBackUpParams(_client);
        StartRoutine(PlayIntro(_client));
    }

    private IEnumerator PlayIntro(Character client)
    {
        SmallBannerSwitcher.HideAllAndNullLast();
        _camParamOnCharacters.CutTo();
        _characterOrvina.Node.Position = _characterStartTablePos.Position;
        client.Node.Position = _clientStartPos.Position;
        var animations = client.CharacterAnimations;
        // The client's walk is not waited for; only Orvina's is, and both last 1.5 seconds. On
        // arrival the client plays a joy animation, and JoyRandom's result is the delay before the
        // change to idle.
        client.CharacterMovement.MoveTo(_clientEndPos, WalkSeconds, () => CallLater(Idle, animations.JoyRandom(), realTime: true));
        yield return _characterOrvina.CharacterMovement.MoveTo(_characterEndTablePos, WalkSeconds).OwnedBy(this);
        yield return AudioController.PlayVoice("velora_n_108");

        // The remote switch comes before the first-time check: with it on, creating an own cake is
        // tried at once, and the shelf appears only on refusal. Otherwise a player without the key
        // gets the first-time cake without choosing, and one with the key gets the shelf. Only the
        // key's presence counts, not its value.
        if (FBRemoteConfig.IsOn(ConfigKey.AB_Only_custom))
        {
            _createCakeButton.TryCreate(onRefused: OfferCakes);
        }
        else if (Prefs.HasKey(IsFirstTimePlaying))
        {
            OfferCakes();
        }
        else
        {
            OnNewCakeSelected(_firstTimePlayingCake);
            Prefs.SetInt(IsFirstTimePlaying, 1);
        }

        void Idle() => animations.Play(new AnimIdleSingle());
    }

    private void OfferCakes()
    {
        _uIPanelBase.Show();
        PanelCoinsSystem.Instance.Show();
    }

    private void Choose(Action spawnCake)
    {
        // Hiding the panel and fading take time, and a second tap in between would spawn a second
        // cake. The flag is not reset here, so one instance serves one cake.
        if (_hasChosen)
            return;
        _hasChosen = true;
        _uIPanelBase.Hide(onCompleteMove: () => FakeFade.Instance.DoFade(ClearTheCounter, FadeSeconds));

        void ClearTheCounter()
        {
            // Calls still waiting, such as the client's change to idle, are dropped before the
            // client is switched off.
            CancelCalls();
            _camParamOnCreateCake.CutTo();
            _client?.Node.Active = false;
            // This also runs OnDisable, which ends the subscriptions. The cake is spawned
            // afterwards, so cakeParentObject must not lie under this node or the cake would be
            // inactive too.
            Node.Active = false;
            PanelCoinsSystem.Instance.Hide();
            spawnCake();
        }
    }
}
