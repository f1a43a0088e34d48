/*
 * Takes the player from choosing a racer to an open wardrobe. StateStartedLogic shows the panel
 * and listens for a choice; InitCharacterOnSelection stores the racer's settings in Buffer and
 * starts LoadCharacter, which creates the character and hands it to the later steps.
 * EndStateButton, called by that routine or by the Next button, then starts OpenWardrobe, which
 * fills the clothes panel and completes the state. _selectedCharacter and _ending guard that
 * passage, so it needs a character and happens once.
 */
using ZideridVelora.Characters.Diving;
using ZideridVelora.Characters.Dressing;

namespace ZideridVelora.Beach.RaceSelectJetSki;

/// <summary>
/// The first step of the choice: who races. The chosen character comes onto the jetty, is handed to the dressing steps and the
/// jet-ski step, and the wardrobe for its kind is built.
/// </summary>
internal sealed class CharactersSelectState : LevelStateBase
{
    public const string AFX_SELECT_CHARACTER = "velora_n_114";
    public const string AFX_SELECT_OUTFIT = "velora_n_115";
    private const float ArriveSeconds = 0.5f;
    private const float HandOverSeconds = 0.1f;
    private const float WardrobeSeconds = 0.5f;
    private const float CompleteSeconds = 0.2f;
    private const float OutfitVoiceSeconds = 1;

    [Authored] internal DressingJetSkiControll _dressingJetSkiControll_SW;
    [Authored] internal DressingJetSkiControll? _dressingJetSkiControll_Mask;
    [Authored] internal JetSkiSelectState _jetSkiSelectState;
    [Authored] internal СharacterSpawnSettings? _defaultСharacterSpawnSettings;
    [Authored] internal Node _spawnPoint;
    [Authored] internal UIPanelBase _panelСharacter;
    [Authored] internal ClientHolder _clientHolder;
    [Authored] internal ClothesPanelController _clothesPanelController;
    [Authored] internal List<ClothesGroupSO> _clothesGroups = [];
    [Authored] internal ParticleEmitter? _fxCloserCheng;
    [Authored] internal DefaultDressService _defaultDressService;
    [Authored] internal List<СharacterSpawnSettings> _JetSkiСharacters = [];
    [Authored] internal CreatorParticleController _creatorParticleController;

    private СharacterSpawnSettings? _selectedJetSkiСharacter;
    private CharacterParamsSO? _currentСharacterSettings;
    private Character? _selectedCharacter;
    private bool _listeningToChoice;
    private bool _ending;

    public Character? SelectedCharacter => _selectedCharacter;

    public void InitCharacterOnSelection(CharacterParamsSO? profile, RandomCharParam record)
    {
        // Listening stops at once, so a second tap during loading cannot create another character.
        ListenToChoice(false);
        // The first settings that match both type and gender win, otherwise the first in the list,
        // which therefore must not be empty.
        _selectedJetSkiСharacter = _JetSkiСharacters.Find(settings =>
            settings.racerSpawnParams.CharacterType == record.characterType
            && settings.racerSpawnParams.CharacterGenderType == record.characterGenderType) ?? _JetSkiСharacters[0];
        Buffer.selecdedJetSkiRacer = _selectedJetSkiСharacter.racerSpawnParams.ToEmptyCharacterParam();
        if (profile is null)
        {
            // Without a profile there is nobody to load, so the choice opens again; Buffer already
            // holds the racer of this attempt.
            ListenToChoice(true);
            return;
        }
        _currentСharacterSettings = profile;
        StartRoutine(LoadCharacter(record));
    }

    /// <summary>Moves on to dressing; ignored until the character is there, so that the choice never ends with nobody.</summary>
    public void EndStateButton()
    {
        // The Next button can get here in the 0.1 seconds between the character being set and
        // LoadCharacter making its own call; _ending turns the later of the two away.
        if (_selectedCharacter is null || _ending)
            return;
        _ending = true;
        NextStateButton.OnButtonClick -= EndStateButton;
        if (_panelСharacter.IsShown)
            _panelСharacter.Hide();
        StartRoutine(OpenWardrobe());
    }

    /// <summary>Dresses the chosen character in its kind's diving pack, from the skin out.</summary>
    public void InitStartClothes()
    {
        if (_selectedCharacter is null)
            return;
        _selectedCharacter.CharacterSkinController.SetMeNaked();
        _defaultDressService.SetBasicDiverDress(_selectedCharacter);
    }

    public override void EndStateLogic() => ListenToChoice(false);

    protected override void OnStart() => DeviceInfo.SleepTimeout = DeviceInfo.NeverSleep;

    protected override void StateStartedLogic()
    {
        NextStateButton.OnButtonClick += EndStateButton;
        _panelСharacter.Show(() => AudioControllerBase.PlayVoice(AFX_SELECT_CHARACTER));
        ListenToChoice(true);
    }

    protected override void OnDisable()
    {
        ListenToChoice(false);
        NextStateButton.OnButtonClick -= EndStateButton;
    }

    /// <summary>
    /// The last matching group wins, so a later entry overrides an earlier one. Without a match the
    /// first group is used, and an empty list gives null.
    /// </summary>
    private ClothesGroupSO? GroupFor(CharacterParamsSO profile) =>
        _clothesGroups.FindLast(group => group.Target.CharacterType == profile.CharacterType
            && group.Target.CharacterGenderType == profile.CharacterGenderType) ?? _clothesGroups.FirstOrDefault();

    private IEnumerator LoadCharacter(RandomCharParam record)
    {
        var character = _clientHolder.CreateOverridedInstanceSync<Character>(record);
        character.Node.Position = _spawnPoint.Position;
        character.Node.Rotation = Quaternion.Identity;
        yield return Wait.Seconds(ArriveSeconds);
        // Set only after the arrival wait, so until then EndStateButton ignores the Next button
        // although the character already stands on its point.
        _selectedCharacter = character;
        _creatorParticleController.Init(character);
        // The dressing and jet-ski steps must have the character before EndStateButton runs,
        // because that leads to the state being completed.
        _dressingJetSkiControll_SW.InitFromCharacterSelectState(character, _creatorParticleController);
        _dressingJetSkiControll_Mask?.InitFromCharacterSelectState(character, _creatorParticleController);
        _jetSkiSelectState._character = character;
        if (character.Node.Get<CapsuleCollider>() is { } capsule)
            capsule.Enabled = false;
        yield return Wait.Seconds(HandOverSeconds);
        EndStateButton();
    }

    private IEnumerator OpenWardrobe()
    {
        yield return Wait.Seconds(WardrobeSeconds);
        _fxCloserCheng?.Play();
        // The profile cannot be null here: EndStateButton requires _selectedCharacter, which is
        // set only by LoadCharacter, and that starts after the profile is stored.
        _clothesPanelController.Init(GroupFor(_currentСharacterSettings!));
        _clothesPanelController.SetRandomReadyCharParams(_defaultDressService.SavedDefaultPack);
        yield return Wait.Seconds(CompleteSeconds);
        // Completion comes 0.7 seconds after the routine starts and the voice a second later, so
        // this routine has to outlast the completion for the voice to be heard.
        SetCompleteState();
        yield return Wait.Seconds(OutfitVoiceSeconds);
        AudioControllerBase.PlayVoice(AFX_SELECT_OUTFIT);
    }

    private void ListenToChoice(bool listen)
    {
        // Several paths switch listening off, such as a choice, EndStateLogic and OnDisable. The
        // flag makes repeated calls harmless and keeps the static event from holding this handler
        // twice.
        if (listen == _listeningToChoice)
            return;
        _listeningToChoice = listen;
        if (listen)
            ButtonSelectCharacter.OnSCharSelected += InitCharacterOnSelection;
        else
            ButtonSelectCharacter.OnSCharSelected -= InitCharacterOnSelection;
    }
}
