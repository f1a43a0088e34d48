using ZideridVelora.Beach.Diver.Sound;
using ZideridVelora.Characters.Diving;
using ZideridVelora.Characters.Dressing;
using ZideridVelora.Common.Tutorials;
using StarBurst = ZideridVelora.Characters.Diving.StarBurst;

namespace ZideridVelora.Beach.DiverDressing;

/// <summary>Runs the diver's dressing room: who dives, in what, and off to the sea. Left alone, it dresses the diver itself.</summary>
internal sealed class DressingController : Component
{
    public const string DiverSaveKey = "DiverSavedKey";

    private const string WeDidGreatSound = "velora_18";
    private const string ChooseCostumeSound = "velora_n_115";
    private const float IdleSeconds = 15;
    private const float FourToThreeAspect = 1.33f;
    private const float AspectTolerance = 0.05f;
    private const float PapaCameraY = -0.15f;
    private const float PapaCameraSeconds = 0.7f;

    // Halfway through the divers' slide-out: the room built ahead has woken by then, and is taken over on a frame of its own.
    private const float RoomTakeOverSeconds = 0.25f;

    private static readonly Vector2 ButtonPlace = new(77, 150);
    private static readonly Vector2 ButtonPlaceFourToThree = new(-56, 150);

    [Authored] internal CreatorParticleController _creatorParticleController;
    [Authored] internal DefaultDressService _defaultDressService;
    [Authored] internal ClientHolder _clientHolder;
    [Authored] internal Vector2 _characterPos = new(-1.47f, -1.15f);
    [Authored] internal StarBurst _starBurst;
    [Authored] internal ParticleEmitter _poofParticle;
    [Authored] internal MoveButtonOnRope _button;
    [Authored] internal List<ClothesGroupSO> _clothesGroups = [];
    [Authored] internal PanelCharacterSelector _panelCharacterSelector;
    [Authored] internal ClothesPanelController _clothesPanelController;
    [Authored] internal CameraController _cameraController;
    [Authored] internal CamParam _dressRoomCamParam;
    [Authored] internal DressingTutorial _tutorial;

    private DiverCharacter? _selectedCharacter;
    private bool _isShowed;
    private bool _hasRoom;
    private bool _isSaved;

    private DiverCharacter Diver => _selectedCharacter ?? throw new InvalidOperationException("No diver has been chosen.");

    public static void ActivateCoinsPanel(bool shown) => PanelCoinsSystem.Instance.ShowHide(shown);

    public void InitCharacterOnSelection(CharacterParamsSO profile, RandomCharParam record) =>
        _clientHolder.CreateOverridedInstanceAsync<Character>(record, character => Welcome(character, profile, record));

    public void LoadBeachDiverScene()
    {
        // An item that is tapped as its panel slides out would be worn here and missing on the dive. What is missing is put on,
        // and the whole saved, on the next frame, which has less to do than the press's; at the latest as the diver leaves.
        StopListeningToControls();
        _button.HideButton();
        _clothesPanelController.HideAllPanelsWithClothes();
        _clothesPanelController.HidePanelCategories();
        StartRoutine(SavingNextFrame());
        this.Wait(Diver.Character.CharacterAnimations.JoyRandom(), Leave);
    }

    /// <summary>First puts on whatever a diver must have and still lacks. Once: the gear is fixed by then.</summary>
    public void RunCharacterSave()
    {
        if (_isSaved)
            return;
        _isSaved = true;
        JsonData.Save(DiverSaveKey, new SavedDiverData(Diver.RandomCharParam, Diver.ClothSaver.GetSavedItems(Diver.Character)));
    }

    // The figure that clothes are framed on and the hint's hand take milliseconds to build the first time: the load does it.
    protected override void OnCreate()
    {
        _defaultDressService.Validate();
        ClothesPicture.Prepare();
        FingerManager.LoadTemplate();
    }

    protected override void OnEnable()
    {
        ButtonSelectCharacter.OnSCharSelected += InitCharacterOnSelection;
        MoveButtonOnRope.OnClick += LoadBeachDiverScene;
    }

    protected override void OnStart()
    {
        _cameraController.FitToSpriteImmediate(_dressRoomCamParam.FitToSprite, CameraController.FitType.Full);
        _panelCharacterSelector.Show();

        // Every diver is offered the same gear, so the room is built while the divers are looked at, out of sight.
        if (_clothesGroups.Count > 0)
            _clothesPanelController.BuildAhead(_clothesGroups[0]);
    }

    protected override void OnDisable()
    {
        ButtonSelectCharacter.OnSCharSelected -= InitCharacterOnSelection;
        _selectedCharacter?.Character.CharacterSkinController.OnEquipSucess -= RecordEquipped;
        StopListeningToControls();
        CancelCalls(DressAndLeave);
    }

    private void StopListeningToControls()
    {
        MoveButtonOnRope.OnClick -= LoadBeachDiverScene;
        _clothesPanelController.GetAllItems().ForEach(item => item.OnDecorSelected -= PutOn);
    }

    private void Welcome(Character character, CharacterParamsSO profile, RandomCharParam record)
    {
        _selectedCharacter = new(character, profile, record, new DiverClothSaver(_defaultDressService));
        character.Node.Position2D = _characterPos;
        var fun = character.Node.Add(new ClickCharacterFun());
        fun.Init();
        fun.SetInteractable(true);
        _poofParticle.Play();
        if (character.CharacterType == CharacterType.Papa)
            _cameraController.MoveTo(_cameraController.Node.Position2D.WithY(PapaCameraY), PapaCameraSeconds);

        _creatorParticleController.Init(character);
        character.CharacterSkinController.OnEquipSucess += RecordEquipped;

        // The room built ahead wakes a panel a frame while the divers slide away, and is taken over before they are gone.
        _clothesPanelController.WakeAhead();
        CallLater(() => TakeOverRoom(profile), RoomTakeOverSeconds);
        _panelCharacterSelector.Hide(onCompleteMove: () => OfferGear(profile));
    }

    private void TakeOverRoom(CharacterParamsSO profile)
    {
        if (_hasRoom)
            return;
        _hasRoom = true;
        _clothesPanelController.Build(RoomOf(profile));
        _clothesPanelController.GetAllItems().ForEach(item => item.OnDecorSelected += PutOn);
        _clothesPanelController.SetRandomReadyCharParams(_defaultDressService.SavedDefaultPack);
    }

    private void OfferGear(CharacterParamsSO profile)
    {
        TakeOverRoom(profile);
        ActivateCoinsPanel(true);
        _clothesPanelController.ShowPanelCategories(ItemType.Body, ShowHint);
        AudioController.PlayVoice(ChooseCostumeSound);
        CallLater(DressAndLeave, IdleSeconds);
        var isFourToThree = MathF.Abs(_cameraController.Camera.Aspect - FourToThreeAspect) < AspectTolerance;
        ((RectNode)_button.Node).AnchoredPosition = isFourToThree ? ButtonPlaceFourToThree : ButtonPlace;
    }

    // The room built ahead serves whoever offers the same categories.
    private ClothesGroupSO? RoomOf(CharacterParamsSO profile)
    {
        var group = _clothesGroups.Find(group => group.Target.Is(profile.CharacterType, profile.CharacterGenderType));
        return group is not null && group.ClothesItems == _clothesGroups.FirstOrDefault()?.ClothesItems ? _clothesGroups[0] : group;
    }

    private void ShowHint()
    {
        if (!_isShowed)
            _tutorial.ShowFinger();
    }

    private void PutOn(SelectionType how, ClothesParams item)
    {
        BeachDiverAudioManager.PlayButtonClick();
        Diver.Character.CharacterSkinController.Equip(item);
        _creatorParticleController.Play(item);
    }

    private void RecordEquipped(ClothParams item)
    {
        Diver.ClothSaver.SaveCloth(item);
        if (_isShowed)
            return;

        _isShowed = true;
        CancelCalls(DressAndLeave);
        _tutorial.HideFinger();
        _button.ShowButton();
        _starBurst.Play(true);
        AudioController.PlayVoice(WeDidGreatSound);
    }

    private IEnumerator SavingNextFrame()
    {
        yield return null;
        RunCharacterSave();
    }

    private void Leave()
    {
        RunCharacterSave();
        _starBurst.Play(false);

        // Home may have been pressed while the diver rejoiced.
        if (!SceneLoader.IsLoadingLevel())
            SceneLoader.SwitchToScene(Scenes.BeachDiver);
    }

    private void DressAndLeave()
    {
        _defaultDressService.SetBasicDiverDress(Diver.Character);
        LoadBeachDiverScene();
    }
}
