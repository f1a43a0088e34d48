/*
 * Runs one dressing step for a racer handed over beforehand by InitFromCharacterSelectState.
 * Starting the step subscribes to the panel's items, the shared rope click and, unless in fast
 * mode, the racer's equip event, so a pick is equipped, copied to the chosen racer and, once the
 * equip succeeds, brings out the rope. The rope click, a pick in fast mode and the timer in
 * OnUpdate meet in EndStateButton, which unsubscribes, hides the rope and completes the step after
 * a short wait.
 */
using ZideridVelora.Characters.Dressing;
using ZideridVelora.Common.ClothesContainer;

namespace ZideridVelora.Beach.RaceSelectJetSki;

/// <summary>
/// A dressing step: the racer picks from one kind of clothes until the rope button, or after a while by itself, when it may
/// put the kind's default outfit on. The step ends once, whatever ends it.
/// </summary>
internal sealed class DressingJetSkiControll : LevelStateBase
{
    public const string AFX_PUT_ON_MASK = "velora_n_66";
    private const float CloseSeconds = 1;

    [Authored] internal ItemType _closerType = ItemType.Outfits;
    [Authored] internal MoveButtonOnRope _buttonOnRope;
    [Authored] internal ClothesPanelController _clothesPanelController;
    [Authored] internal bool _playSound;
    [Authored] internal float _timeToNext = 15;
    [Authored] internal bool _autoSelectItem = true;
    [Authored] internal ContainerWithClothes _containerWithClothes;
    [Authored] internal bool _setMeNakedOnEquip;
    [Authored] internal bool _fastState;

    private float _timer = 15;
    private bool _timerIsOn;
    private bool _ended;
    private Character? _character;
    private CreatorParticleController? _creatorParticleController;
    private bool _listening;

    public bool IsEnded => _ended;

    public void InitFromCharacterSelectState(Character character, CreatorParticleController particles)
    {
        _creatorParticleController = particles;
        // Must run before _character changes: ListenToEquips works on the current character, and
        // the old one would otherwise keep ShowRope. Call this method before the step starts,
        // since equips are subscribed to only then and a null character is skipped.
        ListenToEquips(false);
        _character = character;
    }

    public void OnDecorSelected(SelectionType how, ClothesParams item)
    {
        if (_character is null || _ended)
            return;
        // A pick turns off the default outfit for good, as StateStartedLogic does not set the flag
        // again, and restarts the wait: with 15 seconds, a pick at second 10 moves the end to
        // second 25.
        _autoSelectItem = false;
        _timer = _timeToNext;
        var skin = _character.CharacterSkinController;
        if (_setMeNakedOnEquip)
            skin.SetMeNaked();
        skin.Equip(item);
        if (Buffer.selecdedJetSkiRacer is { } racer)
            racer.clothParams = [.. skin.ClothParams];
        _creatorParticleController?.Play(item);
        if (_fastState)
            EndStateButton();
    }

    /// <summary>Puts on the kind's default outfit, item by item; a kind with none is left as it is.</summary>
    public void AutoSelectItem()
    {
        _autoSelectItem = false;
        // The lookup goes by character alone, so _closerType does not narrow what is put on.
        if (_character is null || _containerWithClothes.GetClothParams(_character) is not { } outfit)
            return;
        // One step's end at most, however many items the outfit has.
        var fast = _fastState;
        // In fast mode OnDecorSelected would end the step on the first item, and _ended would then
        // reject the rest, so an outfit of suit and mask would lose its mask.
        _fastState = false;
        foreach (var item in outfit.ToList())
            OnDecorSelected(SelectionType.Click, item);
        _fastState = fast;
    }

    public void ShowPanel() => _clothesPanelController.ShowPanelWithClothes(_closerType);

    public void HidePanel() => _clothesPanelController.HidePanelWithClothes(_closerType);

    public void EndStateButton()
    {
        if (_ended)
            return;
        _ended = true;
        _timerIsOn = false;
        MoveButtonOnRope.OnClick -= EndStateButton;
        _buttonOnRope.HideButton();
        Listen(false);
        ListenToEquips(false);
        StartRoutine(Close());
    }

    public override void EndStateLogic() { }

    protected override void OnCreate()
    {
        // A remote value of 2 overrides both authored flags, so the step then waits for the rope
        // or the timer.
        if (FBRemoteConfig.GetValue(ConfigKey.AB_Suite_fix) == 2)
            _setMeNakedOnEquip = _fastState = false;
    }

    protected override void StateStartedLogic()
    {
        _ended = false;
        (_timerIsOn, _timer) = (true, _timeToNext);
        if (_playSound)
            AudioControllerBase.PlayVoice(AFX_PUT_ON_MASK);
        Listen(true);
        MoveButtonOnRope.OnClick += EndStateButton;
        ShowPanel();
        if (!_fastState)
            ListenToEquips(true);
    }

    protected override void OnUpdate()
    {
        if (!_timerIsOn)
            return;
        _timer -= Clock.DeltaTime;
        if (_timer > 0)
            return;
        if (_autoSelectItem)
            AutoSelectItem();
        // AutoSelectItem restarts the timer through OnDecorSelected, so the end is called directly
        // instead of waiting for another timeout.
        EndStateButton();
    }

    protected override void OnDisable()
    {
        MoveButtonOnRope.OnClick -= EndStateButton;
        Listen(false);
        ListenToEquips(false);
    }

    private void Listen(bool listen)
    {
        // Makes a repeated call do nothing, such as OnDisable after EndStateButton.
        if (listen == _listening)
            return;
        _listening = listen;
        foreach (var item in _clothesPanelController.GetAllItems())
        {
            item.OnDecorSelected -= OnDecorSelected;
            if (listen)
                item.OnDecorSelected += OnDecorSelected;
        }
    }

    private void ListenToEquips(bool listen)
    {
        if (_character is null)
            return;
        _character.CharacterSkinController.OnEquipSucess -= ShowRope;
        if (listen)
            _character.CharacterSkinController.OnEquipSucess += ShowRope;
    }

    private void ShowRope(ClothParams worn) => _buttonOnRope.ShowButton();

    private IEnumerator Close()
    {
        _buttonOnRope.HideButton();
        _clothesPanelController.HideAllPanelsWithClothes();
        yield return Wait.Seconds(CloseSeconds);
        SetCompleteState();
    }
}
