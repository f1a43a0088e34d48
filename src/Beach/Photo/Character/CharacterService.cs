/*
 * Casts the characters when constructed, then dresses, launches and stops them on request. The
 * camera service and both factories must be registered in AllServices before that. Guests are
 * taken from the front of one list, so each has at most one role, while a second list keeps the
 * whole cast for stopping and disabling. Reactions to photos arrive through the IPlayerReaction
 * event, which stays subscribed until Disable.
 */
using ZideridVelora.Beach.Photo.Camera;
using ZideridVelora.Beach.Photo.Core;
using ZideridVelora.Beach.Photo.Data;
using ZideridVelora.Common.Services;

namespace ZideridVelora.Beach.Photo.Character;

/// <summary>
/// The safari's cast: the client takes photos in the boat, the first guest drives it, and the next one rides a jet ski across the
/// sea once the clock runs. The client cheers for a dolphin and frames the hands for anything else.
/// </summary>
internal sealed class CharacterService : IDisableable
{
    private readonly Vector3 _charLocalPosForBoatAsPlayer = new(-1.429f, -0.75f, 0);
    private readonly Vector3 _charLocalPosForBoatAsDriver = new(0.16f, -1.192f, 0);
    private readonly IPlayerReaction _playerReaction;
    private readonly DressService _dressService;
    private readonly CharacterDataProvider _characterDataProvider;
    private readonly ParticleEmitter _jetSkiParticle;
    private readonly SceneCharacter _boatCharacter;
    /// <summary>
    /// Guests still without a role. Taking one shortens this list, which is the very one the
    /// factory returned.
    /// </summary>
    private readonly List<SceneCharacter> _activityCharacters;
    /// <summary>
    /// Never shortened, so StopActivities and Disable also reach the guests that have left the
    /// waiting list.
    /// </summary>
    private readonly List<SceneCharacter> _allCharacters = [];
    private SceneCharacter? _boatDriverCharacter;
    private SceneCharacter? _jetSkiRider;
    private SceneCharacter? _diver;

    public CharacterService(Node boat, IPlayerReaction playerReaction, IReadOnlyList<CharacterData> characterData)
    {
        _playerReaction = playerReaction;
        _playerReaction.OnRightReaction += HandleBoatCharacterReaction;
        var services = AllServices.Container;
        var cameraService = services.Single<ICameraService>();
        var characterFactory = services.Single<ICharacterFactory>();
        // Set before anyone is attached to the boat, because ScaleForBoat looks up its records
        // during this constructor.
        _characterDataProvider = new CharacterDataProvider(characterData);
        _dressService = new DressService(_characterDataProvider);

        _boatCharacter = characterFactory.GetBoatCharacter(cameraService);
        _boatCharacter.AttachToBoat(boat, _charLocalPosForBoatAsPlayer, ScaleForBoat(_boatCharacter));
        _allCharacters.Add(_boatCharacter);

        _activityCharacters = characterFactory.GetActivityCharacters(cameraService);
        foreach (var guest in _activityCharacters)
        {
            guest.Activate(false);
            _allCharacters.Add(guest);
        }
        // With three guests the first drives, the second is next for the jet ski and the third is
        // left for SpawnDiver. With none, the boat has no driver and both spawn methods do
        // nothing.
        if (_activityCharacters.Count > 0)
        {
            _boatDriverCharacter = TakeNextGuest();
            _boatDriverCharacter.AttachToBoat(boat, _charLocalPosForBoatAsDriver, ScaleForBoat(_boatDriverCharacter));
            _boatDriverCharacter.LaunchBoatDriverActivity();
        }
        _jetSkiParticle = services.Single<IParticleFactory>().GetJetSkiParticle();
        // Kept inactive until a rider exists, then passed to that rider's launch.
        _jetSkiParticle.Node.Active = false;
    }

    public void DressBoatCharacter()
    {
        _dressService.DressBoatCharacter(_boatCharacter);
        if (_boatDriverCharacter is not null)
            _dressService.DressBoatCharacter(_boatDriverCharacter);
    }

    public void PrepareBoatCharacter() => _boatCharacter.AnimateIdlePhoto();

    public void SpawnJetSkiRider()
    {
        if (_activityCharacters.Count == 0)
            return;
        // A second call would take another guest and replace this field, yet the earlier rider
        // would still be stopped and disabled through the full cast.
        _jetSkiRider = TakeNextGuest();
        _dressService.DressJetSkiRider(_jetSkiRider);
        _jetSkiRider.LaunchJetSkiActivity(_jetSkiParticle);
    }

    public void SpawnDiver()
    {
        if (_activityCharacters.Count == 0)
            return;
        // Draws from the same waiting list as the jet ski, so the order of the spawn calls decides
        // who gets which role.
        _diver = TakeNextGuest();
        _dressService.DressDiverCharacter(_diver);
        _diver.LaunchDiverActivity();
    }

    public void ActivateCharactersActivity() => SpawnJetSkiRider();

    public void HandleBoatCharacterReaction(bool isRight) => _boatCharacter.AnimateReaction(isRight);

    /// <summary>Every run under way ends as planned, and none follows it.</summary>
    public void StopActivities()
    {
        foreach (var character in _allCharacters)
            character.SetCompletedActionToNull();
    }

    /// <summary>
    /// Unsubscribing matters as much as disabling: otherwise a later reaction would still animate
    /// the boat character, and the event would keep this service alive.
    /// </summary>
    public void Disable()
    {
        foreach (var character in _allCharacters)
            character.Disable();
        _playerReaction.OnRightReaction -= HandleBoatCharacterReaction;
    }

    private SceneCharacter TakeNextGuest()
    {
        var guest = _activityCharacters[0];
        _activityCharacters.RemoveAt(0);
        return guest;
    }

    /// <summary>
    /// A character without a matching record is attached at scale one instead of failing.
    /// </summary>
    private Vector3 ScaleForBoat(SceneCharacter character) =>
        _characterDataProvider.GetData(character.CharacterType, character.GenderType)?.LocalScaleForBoat ?? Vector3.One;
}
