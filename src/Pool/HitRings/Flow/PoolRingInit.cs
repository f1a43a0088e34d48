/*
 * Runs one level as a state: StateStartedLogic clears away the previous pool, LoadLvl puts the
 * chosen level's pool in place and hands it to the rings, hits, masks, bonuses, launcher and
 * camera, and OnLevelCompleted closes the state when the launcher reports the end. LoadAhead can
 * build the pool before the state starts; LoadLvl takes it through TakeAhead and turns to the
 * Catalog only when there is none to take. Guests in _spawnedClients are kept from level to level,
 * so just the shortfall is created. Bonuses and touch input are set up last, after a short wait.
 */
using ZideridVelora.Pool.HitRings.Bonuses;
using ZideridVelora.Pool.HitRings.Effects;
using ZideridVelora.Pool.HitRings.Input;
using ZideridVelora.Pool.HitRings.Levels;
using ZideridVelora.Pool.HitRings.Play;
using ZideridVelora.Pool.HitRings.Rings;
using ZideridVelora.Pool.HitRings.Steps;
using ZideridVelora.Pool.HitRings.Tutorial;

namespace ZideridVelora.Pool.HitRings.Flow;

/// <summary>
/// Loads the level picked on the map and plays it: the pool from its template, the rings with the party's guests seated in
/// the player's ones, the launches, the bonuses, and the input; it ends when the referee calls the level over.
/// </summary>
internal sealed class PoolRingInit : LevelStateBase
{
    public const string MissingLevel = "рывень не знайдено за адресою : ";

    [Authored] internal LaucherController _laucherController;
    [Authored] internal Node _clientsSpawnPoint;
    [Authored] internal ClientHolder? _clientHolder;
    [Authored] internal CommandStepsCounter _commandStepsCounter;
    [Authored] internal HitableHitController _hitableHitController;
    [Authored] internal FadeOnBonusUse _fadeOnBonusUse;
    [Authored] internal BonusBase[] _bonuses = [];
    [Authored] internal LevelSpriteSettings _levelSpriteSettings;
    [Authored] internal HitPFXPool _hitPFXPool;
    [Authored] internal LevelMaskLoader _levelMaskLoader;
    [Authored] internal PoolCharAutoDresser? _poolCharAutoDresser;
    [Authored] internal GameTouchRingInput _gameTouchRingInput;
    [Authored] internal TutorialSubState _tutorialSubState;
    [Authored] internal RingsSpawner _ringsSpawner;
    [Authored] internal CurrentLevelHolder _currentLevelHolder;
    [Authored] internal Node? _buttonPauseGO;
    [Authored] internal Node _levelParent;

    /// <summary>
    /// Guests made so far, kept between levels and seated from the front of the list each time.
    /// </summary>
    private readonly List<Character> _spawnedClients = [];
    private readonly RandomDressService _dressServise = new();
    private PoolRingLevelGO? _currentPoolRingLevelGO;
    private PoolRingLevelSO? _currentPoolRingLevelSO;
    /// <summary>
    /// At most one pool waits here with the level it was built for; it belongs to this class until
    /// TakeAhead hands it over or DropAhead destroys it.
    /// </summary>
    private (PoolRingLevelSO Level, PoolRingLevelGO Pool)? _ahead;
    /// <summary>
    /// Null until guests are first needed. After that it just shrinks, so a later level goes on
    /// from the records the earlier ones left.
    /// </summary>
    private List<RandomCharParam>? _charParamsToSpawn;
    /// <summary>
    /// The pick-ups OnPicUpItem was last attached to, remembered so that the next level can detach
    /// it.
    /// </summary>
    private PicUpAddBonus[] _picUpAddBonuses = [];
    private bool _listensToEnd;

    public int currentStars { get; private set; }

    public PoolRingLevelGO? CurrentLevel => _currentPoolRingLevelGO;

    public PoolRingLevelSO? CurrentLevelSO => _currentPoolRingLevelSO;

    public void OnLevelCompleted(int stars)
    {
        // The stars are stored before the state completes, so code run by the completion already
        // finds this level's result.
        currentStars = stars;
        SetCompleteState();
        _tutorialSubState.SetTutorialComplitedOnLevelEnd();
    }

    public override void EndStateLogic()
    {
        ListenToEnd(false);
        SmallBannerSwitcher.HideAllAndNullLast();
    }

    /// <summary>
    /// Builds a level's pool switched off, while the curtain in front of the map closes, and has its pictures rasterised
    /// meanwhile: the level's load behind the curtain then switches that pool on instead of building one, and the frame that
    /// shows it finds its water and deck made rather than waiting for them. Asked again, it builds the new level's instead.
    /// </summary>
    public void LoadAhead(PoolRingLevelSO level)
    {
        // The earlier pool goes before the template is looked up, so a level without a template
        // leaves nothing ahead and LoadLvl makes its own lookup.
        DropAhead();
        if (Catalog.Load<PoolRingLevelGO>(level.loadPath) is not { } template)
            return;
        var pool = template.Copy(_levelParent);
        pool.Node.Active = false;
        FrameRenderer.PictureAhead(pool.Node);
        _ahead = (level, pool);
    }

    public void HideOldLvl()
    {
        // The pool is switched off rather than destroyed, so ShowHidedLvl can bring it back;
        // StateStartedLogic destroys it when the next level starts.
        _currentPoolRingLevelGO?.Node.Active = false;
        _levelMaskLoader.HideMask();
    }

    public void ShowHidedLvl()
    {
        if (_currentPoolRingLevelGO is { } level && !level.Node.Active)
            level.Node.Active = true;
    }

    public void HideBonus()
    {
        foreach (var bonus in _bonuses)
            bonus.Hide();
    }

    public void AbortTutorial() => _tutorialSubState.Abort();

    /// <summary>Every bonus button is put away with its flags cleared, as at the end of a level.</summary>
    public void EndBonuses()
    {
        foreach (var bonus in _bonuses)
            bonus.OnLvlEnd(0);
    }

    public void GoToMap()
    {
        HideOldLvl();
        SetCompleteState();
    }

    protected override void StateStartedLogic()
    {
        this.Wait(1, () => _buttonPauseGO?.Active = true);
        // The old pool is held in a local because LoadLvl replaces the field before the delay runs
        // out; reading the field at that point would destroy the new pool.
        if (_currentPoolRingLevelGO is { } old)
            Tween.Delay(0.1f, () => old.Node.Destroy()).OwnedBy(this);
        if (_currentLevelHolder.currentlvl is PoolRingLevelSO level)
            LoadLvl(level);
        ListenToEnd(true);
        SmallBannerSwitcher.SmallBannerShow();
    }

    protected override void OnDisable() => ListenToEnd(false);

    private void ListenToEnd(bool listen)
    {
        // EndStateLogic and OnDisable may both switch listening off, and a second subscription
        // would complete the level twice; the flag lets just real changes through.
        if (listen == _listensToEnd)
            return;
        _listensToEnd = listen;
        if (listen)
            _laucherController.OnAllRingsHited += OnLevelCompleted;
        else
            _laucherController.OnAllRingsHited -= OnLevelCompleted;
    }

    private void LoadLvl(PoolRingLevelSO level)
    {
        if (TakeAhead(level) is { } ahead)
        {
            _currentPoolRingLevelGO = ahead;
        }
        else if (Catalog.Load<PoolRingLevelGO>(level.loadPath) is { } template)
        {
            _currentPoolRingLevelGO = template.Copy(_levelParent);
        }
        else
        {
            Log.Error(MissingLevel + level.loadPath);
            return;
        }

        _currentPoolRingLevelSO = level;
        var wanted = _currentPoolRingLevelGO.RingNedCharactersCount();
        // Guests from earlier levels count. With three already made and a level wanting five, two
        // more are spawned; with a level wanting two, none are.
        if (_spawnedClients.Count < wanted)
            SpawnAndHideClients(wanted);
        // The rings go in before GetIHitables is called, because that call gathers from the pool's
        // children and would otherwise miss them.
        RingsInit(_currentPoolRingLevelGO);
        _commandStepsCounter.InitLvl(level);
        _fadeOnBonusUse.Init(_currentPoolRingLevelGO.GetSpritsToFade());
        _levelMaskLoader.SetLevelGo(_currentPoolRingLevelGO);
        _hitableHitController.Init(_currentPoolRingLevelGO.GetIHitables());
        _laucherController.Init(_currentPoolRingLevelGO);
        InitPicUpItems(_currentPoolRingLevelGO);
        _currentPoolRingLevelGO.TryToUseCamParam();
        // GameTouchRingInput ignores presses until its Init has run, so a level can't be played
        // during this wait. That Init also empties the blocker list, which drops a blocker added
        // before it.
        this.Wait(0.5f, () =>
        {
            InitBonus();
            _gameTouchRingInput.Init();
        });
    }

    // The pool built ahead for this level, switched on; none for another level, whose pool goes.
    private PoolRingLevelGO? TakeAhead(PoolRingLevelSO level)
    {
        // The pool is refused when nothing was built, when it was built for another level, or when
        // it has been destroyed since; LoadLvl then copies the template itself.
        if (_ahead is not ({ } built, { } pool) || built != level || !pool.IsAlive())
        {
            DropAhead();
            return null;
        }

        // Ownership passes to the caller. Left in the field, the pool in play would be destroyed
        // by the next DropAhead.
        _ahead = null;
        pool.Node.Active = true;
        return pool;
    }

    private void DropAhead()
    {
        if (_ahead is (_, { } pool) && pool.IsAlive())
            pool.Node.Destroy();
        _ahead = null;
    }

    private void InitBonus()
    {
        foreach (var bonus in _bonuses)
            bonus.Init();
    }

    /// <summary>
    /// Brings _spawnedClients up to targetCount, or as near as the remaining records allow; with no
    /// holder or too few records the list stays shorter and RingsInit leaves some rings without a
    /// guest.
    /// </summary>
    private void SpawnAndHideClients(int targetCount)
    {
        var holder = _clientHolder ?? ClientHolder.Instance;
        if (holder is null)
            return;
        _charParamsToSpawn ??= InitListRandomCharParams(OrderController.EnsureOrder().orderParams);
        var used = new List<RandomCharParam>();
        foreach (var record in _charParamsToSpawn)
        {
            if (_spawnedClients.Count >= targetCount)
                break;
            // A record is spent even when its type is skipped, so it isn't met again. With two
            // guests wanted, none spawned yet and the records Papa, A, B, C, Papa is passed over,
            // A and B are spawned and C stays for a later level.
            used.Add(record);
            if (record.characterType is CharacterType.Orvina or CharacterType.Papa)
                continue;
            var character = holder.CreateOverridedInstanceSync<Character>(record);
            _spawnedClients.Add(character);
            _dressServise.RandomDressCharacter(character);
            character.Node.Position = _clientsSpawnPoint.Position;
            character.Node.LocalScale = Vector3.One;
        }

        // Spent records are removed after the loop, since a list can't be changed while foreach
        // walks it.
        _charParamsToSpawn.RemoveAll(used.Contains);
    }

    // The party's client and guests first; the order's default guests make up for a party too small for the level.
    internal static List<RandomCharParam> InitListRandomCharParams(OrderParams order)
    {
        var records = new List<RandomCharParam>();
        if (order.ClientParams is { } client)
            records.Add(client);
        records.AddRange(order.Guests);
        records.AddRange(order.DefaultGuests.Select(profile => profile.ToEmptyCharacterParam()));
        return records;
    }

    private void RingsInit(PoolRingLevelGO level)
    {
        var rings = _ringsSpawner.SpawnRings(level.PoolRingsSE, level.Node);
        level.SetRingsInLevel(rings);
        // A ring whose type has no entry in the settings gets no InitRingSprite call.
        foreach (var ring in rings)
            foreach (var sprites in _levelSpriteSettings.ringSpriteSettings.Where(sprites => sprites.type == ring.RingType))
                ring.InitRingSprite(sprites.up, sprites.down);
        // Guests go to the character rings in spawn order. With three such rings and two guests,
        // the first two rings take guests 0 and 1 and the third gets none.
        var seated = 0;
        foreach (var ring in rings.Where(ring => ring.HasCharacter))
            if (seated < _spawnedClients.Count)
                ring.InsertCharacterIntoRing(_spawnedClients[seated++]);
    }

    private void InitPicUpItems(PoolRingLevelGO level)
    {
        // Destroyed pick-ups are passed over. Detaching a handler that is no longer attached does
        // nothing, so the old array may stay in the field when the new level has no pick-ups.
        foreach (var pickUp in _picUpAddBonuses.Where(pickUp => pickUp.IsAlive()))
            pickUp.OnGetBonus -= OnPicUpItem;
        var found = level.GetPicUpBonuses();
        if (found.Length == 0)
            return;
        _picUpAddBonuses = found;
        foreach (var pickUp in _picUpAddBonuses)
            pickUp.OnGetBonus += OnPicUpItem;
    }

    private void OnPicUpItem(BonusType bonusType, int count)
    {
        _hitPFXPool.PlayBonusPicUpSound();
        foreach (var bonus in _bonuses.Where(bonus => bonus.BonusType == bonusType))
            bonus.AddBonusCount(count);
    }
}
