/*
 * Runs the serving as a queue. InitCharacters builds the line and starts listening; after that,
 * each call of InitCharacterWish gives the turn to the next eater. An eater with both courses
 * raises OnFinishAction, which calls InitCharacterWish again, so the queue drives itself to its
 * end. Meanwhile touches on drinks and cakes go to the eater whose turn it is, and a release or a
 * pause ends the reach. The first InitCharacterWish has to come from outside and after
 * InitCharacters, since with an empty line it would raise OnAllCharactersEating at once.
 */
using ZideridVelora.Party.Candles.Blowing;

namespace ZideridVelora.Party.Candles.Eating;

/// <summary>Lines the client and two guests up at the buffet, and hands the turn from one to the next.</summary>
internal sealed class CandleEatingCharactersController : Component
{
    private const float IdleStagger = 0.5f;
    private const float AdTransitionSeconds = 2;

    [Authored] internal List<MoveSprite> _drinks = [];
    [Authored] internal List<MoveSprite> _cakes = [];
    [Authored] internal List<Node> _spawnPoints = [];
    [Authored] internal List<Node> _hidePoints = [];

    /// <summary>Where the eaters stand for the last picture.</summary>
    [Authored] internal List<Node> _endPoints = [];

    [Authored] internal Node _posInTable;
    [Authored] internal Node _centrePoint;
    [Authored] internal float _eaterScale = 1;
    [Authored] internal EatController _eatController;
    [Authored] internal CandleCharactersController _charactersController;
    private List<EatingCandlesCharacter> _characters = [];
    /// <summary>
    /// Index of the eater whose turn it is. At -1, and again once past the end, Current is null and
    /// touches reach no one.
    /// </summary>
    private int _countCharacter = -1;

    public event Action? OnAllCharactersEating;

    /// <summary>
    /// The main character, as InitCharacters puts it at the front. Before that the list is empty
    /// and the indexer throws.
    /// </summary>
    public EatingCandlesCharacter FirstCharacter => _characters[0];

    private EatingCandlesCharacter? Current => _characters.ElementAtOrDefault(_countCharacter);

    public void InitCharacters()
    {
        var guests = _charactersController.CharacterList;
        // The last guest is left out: with three guests, the line is the main character and the
        // first two.
        guests.LastOrDefault()?.Activate(false);
        var eaters = guests.SkipLast(1).Prepend(_charactersController.MainCharacter);
        _characters = [.. eaters.Select(character => character.Node.Require<EatingCandlesCharacter>())];
        // Zip stops at the shorter list, so there must be a spawn point for each eater, or the
        // surplus ones don't get their Init.
        foreach (var (eater, place) in _characters.Zip(_spawnPoints))
        {
            eater.Init(_posInTable, _hidePoints, _eatController);
            eater.Node.Position = place.Position;
            eater.SetScale(_eaterScale);
            eater.Character.CharacterMovement.RefreshRotation(_centrePoint.Position);
        }

        StartRoutine(IEPlayAnimCharacters());
        Listen();
        if (FBRemoteConfig.IsOn(ConfigKey.AB_More_inter))
        {
            Log.Info("AB_More_inter Interstitial");
            SceneLoader.SimulateTransition(on_screen_obscured: null, show_ads: true, AdTransitionSeconds);
        }
    }

    public void InitCharacterWish()
    {
        // The last in the line steps up to the place that the first leaves.
        if (++_countCharacter == 1 && _characters.ElementAtOrDefault(2) is { } last)
        {
            last.Character.CharacterAnimations.ResetToIdleImmediate();
            last.Character.Activate(true);
            last.MoveToTable();
        }

        Current?.InitWish();
        // With three eaters, the first three calls start wishes at 0, 1 and 2. The fourth reaches
        // 3, where Current is null, and raises the event.
        if (_countCharacter == _characters.Count)
            OnAllCharactersEating?.Invoke();
    }

    public void GatherAtTheCake()
    {
        // The mean of the end points, which the eaters are turned to face.
        var middle = _endPoints.Aggregate(Vector3.Zero, (sum, point) => sum + point.Position) / _endPoints.Count;
        foreach (var (eater, place) in _characters.Zip(_endPoints))
            eater.StandAt(place.Position, middle);
    }

    protected override void OnDisable()
    {
        Pause.OnPaused -= OnPaused;
        _characters.ForEach(eater => eater.OnFinishAction -= InitCharacterWish);
        _drinks.ForEach(drink => drink.OnTouchDown -= TakeDrink);
        _cakes.ForEach(cake => cake.OnTouchDown -= TakeCake);
        foreach (var item in _drinks.Concat(_cakes))
            item.OnTouchUp -= StopTake;
    }

    // The items listen already, so a drop is tested before StopTake takes the eaters' colliders away.
    private void Listen()
    {
        Pause.OnPaused += OnPaused;
        _characters.ForEach(eater => eater.OnFinishAction += InitCharacterWish);
        _drinks.ForEach(drink => drink.OnTouchDown += TakeDrink);
        _cakes.ForEach(cake => cake.OnTouchDown += TakeCake);
        foreach (var item in _drinks.Concat(_cakes))
            item.OnTouchUp += StopTake;
    }

    private IEnumerator IEPlayAnimCharacters()
    {
        foreach (var eater in _characters)
        {
            eater.Character.CharacterAnimations.Play(new AnimRandomIdleLoop());
            // The pause keeps the eaters from idling in step: three of them begin at 0, 0.5 and 1
            // seconds.
            yield return Wait.Seconds(IdleStagger);
        }
    }

    private void TakeCake() => Offer()?.TakeCake();

    private void TakeDrink() => Offer()?.TakeDrink();

    public void EnableCharactersCollider() => _characters.ForEach(eater => eater.EnableCollider());

    public void DisableCharactersCollider() => _characters.ForEach(eater => eater.DisableCollider());

    /// <summary>Readies everyone for a drop, and gives the one whose turn it is.</summary>
    private EatingCandlesCharacter? Offer()
    {
        EnableCharactersCollider();
        Current?.Character.CharacterAnimations.ResetToIdleImmediate();
        return Current;
    }

    private void StopTake()
    {
        // The eater goes back to the pose for what it already holds. Once it has both courses its
        // StopTake does nothing, so the walk off isn't disturbed.
        Current?.StopTake();
        DisableCharactersCollider();
    }

    // A pause ends a drag without a release.
    private void OnPaused(bool isPaused) => StopTake();
}
