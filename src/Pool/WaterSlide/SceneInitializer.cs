/*
 * Runs the opening of the race as a level state: it starts the ambient sound, shows the character
 * panel and waits for the static selection event. SelectCharacters then makes the player's
 * character, picks a rival among the guests and calls Init, which creates track, racers and screen
 * and wires them together. Only after that can the characters be given to the racers, and their
 * swim rings follow at the end of the frame. The debug route does the same without waiting for a
 * choice.
 */
using ZideridVelora.Pool.WaterSlide.Animations;
using ZideridVelora.Pool.WaterSlide.Sound;
using ZideridVelora.Pool.WaterSlide.UserInterface;

namespace ZideridVelora.Pool.WaterSlide;

/// <summary>Waits for the child to choose who slides, then builds the race against another guest of the party.</summary>
internal sealed class SceneInitializer : LevelStateBase
{
    /// <summary>
    /// WaterSlideScene passes one and the same camera for this and for _worldCamera.
    /// </summary>
    [Authored] internal Camera _uiCamera;
    [Authored] internal Camera _worldCamera;
    [Authored] internal GameFactory _gameFactory;
    [Authored] internal FollowSmoothCamera _followSmoothCamera;
    [Authored] internal PoolWaterSlideCoinsController _poolWaterSlideCoins;
    [Authored] internal Game _game;
    [Authored] internal UIPanelBase _panelCharacters;
    [Authored] internal AmbientPlayer _ambientPlayer;
    [Authored] internal Game.CounterSounds _counterSounds;
    [Authored] internal FloatsPropsRandomEquipper _floatsPropsRandomEquipper;
    [Authored] internal RandomDressService _dressService;
    [Authored] internal ClientHolder _clientHolder;
    [Authored] internal bool _isDebugCharacterSelect;
    /// <summary>
    /// When null, the debug route takes the client of the current order instead.
    /// </summary>
    [Authored] internal RandomCharParam? _debugCharacter;
    /// <summary>
    /// Null until Init has run, as are the rival, the track and the screen.
    /// </summary>
    private Player? _player;
    private Enemy? _enemy;
    private Track? _track;
    private UI? _ui;
    /// <summary>
    /// Filled by SelectCharacters, which has to happen before GetRandomEnemy reads it.
    /// </summary>
    private List<Character> _guests = [];

    public Player? Player => _player;

    public Enemy? Enemy => _enemy;

    protected override void StateStartedLogic()
    {
        _ambientPlayer.PlayAmbient();
        _panelCharacters.Show();
        if (_isDebugCharacterSelect)
            DebugCharacterSelect();
    }

    public override void EndStateLogic()
    {
    }

    /// <summary>Another guest than the one the player took, if there is one: a child never races themself.</summary>
    public static T PickRival<T>(IReadOnlyList<T> guests, Func<T, bool> isPlayer)
    {
        // With three guests of whom one matches, the pick is between two; if all match, it falls
        // back to the full list and the rival is the player's double.
        var others = guests.Where(guest => !isPlayer(guest)).ToList();
        return Dice.Pick(others.Count > 0 ? others : guests);
    }

    public void SelectCharacters(ICharSelectHandler handler)
    {
        _panelCharacters.Hide();
        _guests = _clientHolder.Guests;
        var picked = handler.RandomCharParam;
        var player = GetCharPlayer(handler);
        var rival = GetRandomEnemy(picked);
        Init();
        var provider = new AnimationProvider();
        // Runs only as far as its first wait here, so the rings go on after the dressing and both
        // Init calls below.
        StartRoutine(DelayFloatsEquip([player, rival]));
        _dressService.RandomDressCharacter(player);
        _dressService.RandomDressCharacter(rival);
        _enemy!.Init(rival, provider);
        _player!.Init(player, provider);
    }

    public void DebugCharacterSelect()
    {
        _panelCharacters.Hide();
        // One record makes both racers, so they look alike, and the guests are left as they are.
        var record = _debugCharacter ?? OrderController.Order.orderParams.ClientParams;
        var player = _clientHolder.CreateOverridedInstanceSync<Character>(record);
        var rival = _clientHolder.CreateOverridedInstanceSync<Character>(record);
        Init();
        var provider = new AnimationProvider();
        StartRoutine(DelayFloatsEquip([player, rival]));
        _enemy!.Init(rival, provider);
        _player!.Init(player, provider);
        _dressService.RandomDressCharacter(player);
        _dressService.RandomDressCharacter(rival);
    }

    public void Init()
    {
        // The order matters: the track gives the spawn places, the screen needs both racers'
        // progress, and the player needs the screen's input. Each call creates a new set, so call
        // it once per race.
        _track = _gameFactory.CreateTrack();
        _enemy = _gameFactory.CreateEnemy();
        _player = _gameFactory.CreatePlayer();
        _player.Node.Position = _track.PlayerSpawnPosition;
        _enemy.Node.Position = _track.EnemySpawnPosition;
        _ui = _gameFactory.CreateUI();
        var playerProgress = new ProgressCalculation(_player.Node, _track.StartXPosition, _track.EndXPosition);
        var enemyProgress = new ProgressCalculation(_enemy.Node, _track.StartXPosition, _track.EndXPosition);
        _ui.Initialize(_uiCamera, _worldCamera, playerProgress, enemyProgress, _player.Magnet);
        _player.Initialize(_ui.UIInputSystem, _track.BeginMovementDirectionCalculation);
        _enemy.Initialize(_track.BeginMovementDirectionCalculation, _game);
        // Only the player's collector is connected to the coins, not the rival's.
        _poolWaterSlideCoins.Init(_player.MyCollector);
        _followSmoothCamera.Target = _player.Node;
        // Comes last because it takes nearly everything made above.
        _game.Initialize(_player, _enemy, _ui.Countdown, _track.FinishChecker, _followSmoothCamera, _ui, _counterSounds);
    }

    public Character GetCharPlayer(ICharSelectHandler handler)
    {
        // The waiting client is hidden, since a new character made from the chosen record takes
        // the slide.
        _clientHolder.Client.Node.Active = false;
        return _clientHolder.CreateOverridedInstanceSync<Character>(handler.RandomCharParam);
    }

    public Character GetRandomEnemy(RandomCharParam picked)
    {
        // Compares type and gender, so every guest who shares both with the player is ruled out.
        var rival = PickRival(_guests, guest => guest.Is(picked.characterType, picked.characterGenderType));
        foreach (var guest in _guests.Where(guest => guest != rival))
            guest.Node.Active = false;
        return rival;
    }

    protected override void OnEnable() => ButtonSelectCharacter.OnSICharSelected += SelectCharacters;

    /// <summary>
    /// The event is static and would otherwise keep calling this object after it is disabled.
    /// </summary>
    protected override void OnDisable() => ButtonSelectCharacter.OnSICharSelected -= SelectCharacters;

    private IEnumerator DelayFloatsEquip(Character[] characters)
    {
        yield return Wait.EndOfFrame;
        foreach (var character in characters)
            _floatsPropsRandomEquipper.EquipRandomFloatProps(character);
    }
}
