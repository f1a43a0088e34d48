using ZideridVelora.Characters.Dressing;

namespace ZideridVelora.Characters.Creator;

/// <summary>The creator's first step: a body type, and then a preset, which is put on the stage to be dressed.</summary>
internal sealed class StateSelectWhoCreate : LevelStateBase
{
    private const float FadeSeconds = 1;
    private const float PresetLockSeconds = 1.5f;

    [Authored] internal ClothesPanelController _clothesPanelController;
    [Authored] internal List<ClothesGroupSO> _clothesGroupSOs = [];
    [Authored] internal UIPanelBase _panelCharacterType;
    [Authored] internal List<ButtonCharacterType> _buttonCharactes = [];
    [Authored] internal PanelCharacterPreset _panelPreset;
    [Authored] internal Node _charPos;
    [Authored] internal Node _charPosABSuiteFix;
    [Authored] internal StateDecoration _stateDecoration;
    [Authored] internal CamParam _camParam;
    [Authored] internal List<RandomCharReadySO> _randomCharReadySOs = [];
    [Authored] internal TutorialService _tutorialService;
    [Authored] internal FingerParam _fingerParam;
    [Authored] internal ScrollView _scrollRectPanel;

    private bool _hasChosenType;
    private bool _hasChosenPreset;
    private Routine? _copyingAhead;
    private Character? _copiedAhead;

    public event Action<CharacterGenderType>? OnGenderSelection;

    private List<ButtonSelectCharacter> PresetButtons => _panelPreset.CharacterSelector.AllButtons;

    public override void EndStateLogic()
    {
        Touches.MultiTouchEnabled = true;
        _panelCharacterType.Hide();
        PresetButtons.ForEach(button => button.OnCharSelected -= E_OnCharSelected);
    }

    protected override void StateStartedLogic()
    {
        Touches.MultiTouchEnabled = false;
        if (!_tutorialService.IsTutorialCompleted())
            _scrollRectPanel.Enabled = false;
        FakeFade.Instance.DoFade(EnterRoom, FadeSeconds);
        AudioController.PlayVoice("velora_n_114");

        // Every body type's presets are built while the player chooses, so that the choice only wakes its shelf.
        _panelPreset.BuildAhead(_buttonCharactes.Select(button => button.DecorConfig), PresetsOf);
    }

    // The figure that the clothes are framed on.
    protected override void OnCreate() => ClothesPicture.Prepare();

    protected override void OnEnable() => _buttonCharactes.ForEach(button => button.OnCharacterSelected += E_OnCharacterSelected);

    protected override void OnDisable() => _buttonCharactes.ForEach(button => button.OnCharacterSelected -= E_OnCharacterSelected);

    protected override void OnDestroy() => Touches.MultiTouchEnabled = true;

    private void EnterRoom()
    {
        CameraController.Instance.Stop().FitToSpriteImmediate(_camParam.FitToSprite, CameraController.FitType.Vertical);
        _panelCharacterType.Show(() => PointAt(_hasChosenType ? null : _buttonCharactes.FirstOrDefault()));
    }

    private void PointAt(UIButtonBase? button)
    {
        if (button is not null)
            _tutorialService.CreateFinger(button.Node.Position, _fingerParam);
    }

    private void E_OnCharacterSelected(CharacterParamsSO profile)
    {
        _hasChosenType = true;
        _tutorialService.Stop();
        OnGenderSelection?.Invoke(profile.CharacterGenderType);
        _panelPreset.Show(() => PointAt(_hasChosenPreset ? null : PresetButtons.FirstOrDefault()));
        _panelPreset.Init(profile, PresetsOf(profile));
        _panelCharacterType.Hide();
        PresetButtons.ForEach(button => button.OnCharSelected += E_OnCharSelected);
        if (GroupOf(profile) is { } group)
            _clothesPanelController.BuildAhead(group);
    }

    private IEnumerable<RandomCharReadySO> PresetsOf(CharacterParamsSO profile) =>
        _randomCharReadySOs.Where(preset => preset.CharacterGenderType == profile.CharacterGenderType);

    private ClothesGroupSO? GroupOf(CharacterParamsSO profile) =>
        _clothesGroupSOs.Find(group => group.Target.Is(profile.CharacterType, profile.CharacterGenderType));

    private void E_OnCharSelected(CharacterParamsSO profile, RandomCharParam preset)
    {
        _hasChosenPreset = true;
        _tutorialService.Stop();
        PresetButtons.ForEach(button => button.SetInteractable(false));
        _clothesPanelController.WakeAhead();
        this.Wait(PresetLockSeconds, () => PresetButtons.ForEach(button => button.SetInteractable(true)));
        _copyingAhead = StartRoutine(CopyingAhead(profile));
        FakeFade.Instance.DoFade(() => BeginDressing(profile, preset), FadeSeconds);
    }

    // The character to dress is composed and copied as the screen darkens, after the room's panels have woken, and left
    // asleep: it wakes and puts the preset on where it always did, behind the fade.
    private IEnumerator CopyingAhead(CharacterParamsSO profile)
    {
        _copiedAhead = null;
        yield return Wait.Seconds(FadeSeconds / 4);
        profile.LoadTemplate();
        yield return null;
        _copiedAhead = profile.GetCharacterInstanceAsleep<Character>();
    }

    private void BeginDressing(CharacterParamsSO profile, RandomCharParam preset)
    {
        _copyingAhead?.Finish();
        var character = _copiedAhead ?? profile.GetCharacterInstanceAsleep<Character>();
        (_copyingAhead, _copiedAhead) = (null, null);
        Stage.ActiveScene.AddChild(character.Node);
        character.CharacterSkinController.Equip(preset);
        character.With(new LayerElement());
        var holder = character.Node.Add(new RandomCharCreatorHolder());
        holder.Init(character, profile);
        character.Node.Position = (FBRemoteConfig.IsOn(ConfigKey.AB_Suite_fix) ? _charPosABSuiteFix : _charPos).Position;

        _panelPreset.Hide();
        character.CharacterAnimations.Play(new AnimRandomIdleLoop());
        StartRoutine(StartingDressing(character, holder, profile, preset));
    }

    // The room and then the dressing are taken over in the next frames, still behind the curtain: with the character's
    // waking they are more than one frame's work. Neither draws on the dice.
    private IEnumerator StartingDressing(Character character, RandomCharCreatorHolder holder, CharacterParamsSO profile, RandomCharParam preset)
    {
        yield return null;

        // The room is built while the presets are looked at, and what is not built by now is built at once; its buttons picture
        // their items as it slides in, and frame those not framed by then.
        _clothesPanelController.SetCharacter(character).Build(GroupOf(profile));
        _clothesPanelController.SetRandomReadyCharParams(preset.clothParams);
        _stateDecoration.SetCharacter(holder);
        yield return null;

        _stateDecoration.StartState();
        SetCompleteState();
        EndStateLogic();
    }
}
