/*
 * Runs one tree of the pair game, from layout to win. OnCreate makes two copies of every template
 * and lays out the first round; taps then reach Select through HandleTouch. The first tap lights a
 * place, and the second starts MatchRoutine, which compares the two birds. Matched birds leave
 * ActiveBirds and fly off, and each calls TryWin once its take-off ends, so OnWin comes after the
 * last pair is in the air. IsActive is set from outside and decides whether taps count.
 */
using ZideridVelora.Common.SceneInput;

namespace ZideridVelora.Picnic.FindMatch;

/// <summary>One night tree: its birds, its two flashlights and the taps that light its places.</summary>
internal sealed class BirdsController : Component
{
    public const string MatchSound = "Goodoctail";
    private const float MatchVolume = 0.7f;
    private const float CelebrationVolume = 0.6f;
    private static readonly Vector3 LightAbovePlace = new(0, 1, 0);

    [Authored] internal int _spawnCountOfPairs = 2;
    [Authored] internal Flashlight _firstLight;
    [Authored] internal Flashlight _secondLight;

    /// <summary>One template a kind of bird.</summary>
    [Authored] internal Node[] _birdTemplates = [];
    [Authored] internal BirdPosition[] _birdPositions = [];
    [Authored] internal Camera _camera;
    [Authored] internal ParticleEmitter[] _particles = [];
    [Authored] internal FindMatchTutorial _tutorial;
    /// <summary>
    /// The whole pool, with the two copies of a kind side by side at 2k and 2k + 1. Respawn draws
    /// pairs by that layout.
    /// </summary>
    private readonly List<Bird> _instantiatedBirds = [];
    private InputService? _inputService;
    private BirdPosition? _selectedFirst;
    private BirdPosition? _selectedSecond;
    private byte _spawnAmount = 3;
    /// <summary>
    /// Both birds of the last pair call TryWin with the list already empty; this lets only the
    /// first call raise OnWin.
    /// </summary>
    private bool _invoked;

    public event Action? OnWin;

    public event Action? OnFindMatch;

    public bool IsActive { get; set; }

    /// <summary>
    /// The birds still to be matched. Two pairs give a count of 4, then 2, then 0, which means the
    /// tree is won.
    /// </summary>
    public List<Bird> ActiveBirds { get; } = [];

    /// <summary>Lays the tree out afresh: every pair of the pool may be drawn, and each bird gets a place drawn at random.</summary>
    public void Respawn()
    {
        _selectedFirst = null;
        // Places are emptied before any bird is dealt, because Init returns at once on a place
        // that still holds one.
        foreach (var place in _birdPositions)
            place.Empty();
        foreach (var bird in _instantiatedBirds)
            bird.Node.Active = false;

        var pool = new List<Bird>(_instantiatedBirds);
        var free = new List<BirdPosition>(_birdPositions);
        ActiveBirds.Clear();
        var scale = _birdTemplates[0].LocalScale;
        for (var j = 0; j < _spawnCountOfPairs * 2; j += 2)
        {
            // Draws a pair, not a bird. With 8 birds in the pool, pair is 0 to 3, and pair 2 takes
            // indexes 4 and 5. Removing both keeps the rest aligned in twos. The pool must hold at
            // least _spawnCountOfPairs pairs, and there must be a place for each bird.
            var pair = Dice.Range(0, pool.Count / 2);
            ActiveBirds.Add(pool[2 * pair]);
            ActiveBirds.Add(pool[2 * pair + 1]);
            pool.RemoveRange(2 * pair, 2);
            for (var k = j; k < j + 2; k++)
            {
                var bird = ActiveBirds[k];
                bird.Node.Active = true;
                var place = free[Dice.Range(0, free.Count)];
                bird.Node.SetParent(place.Node, keepWorldPose: false);
                place.Init(bird, this);
                // Set after the reparenting, so that the bird sits exactly on its place. Every
                // bird gets the first template's scale.
                bird.Node.LocalPosition = Vector3.Zero;
                bird.Node.LocalScale = scale;
                free.Remove(place);
            }
        }

        if (_spawnAmount < _birdTemplates.Length)
            _spawnAmount++;
        _invoked = false;
    }

    public void HandleTouch(CustomTouchPhase phase)
    {
        // Two selected places mean that MatchRoutine is still showing them; further taps are
        // dropped until it clears both.
        if (phase != CustomTouchPhase.clickStart || !IsActive || (_selectedFirst is not null && _selectedSecond is not null))
            return;
        // Only this tree's own places count, should another tree's ever come into view.
        if (Physics2D.Raycast(_inputService!.GetCurrentInput(), Vector2.Zero) is { } hit && !_inputService.IsPointerOverUIGameObject()
            && hit.Node.Get<BirdPosition>() is { } place && Array.IndexOf(_birdPositions, place) >= 0)
            Select(place);
    }

    public void Select(BirdPosition? place)
    {
        if (place is null || place == _selectedFirst)
            return;
        _tutorial.StopFinger();
        // A first place that still holds its bird makes this tap the second of a pair. Otherwise
        // the tapped place becomes the first.
        if (_selectedFirst is { IsEmpty: false })
        {
            StartRoutine(MatchRoutine(place));
            return;
        }

        _firstLight.TurnOn();
        _firstLight.LightTo(place.Node.Position + LightAbovePlace);
        _selectedFirst = place;
        place.Select();
    }

    public void TryWin()
    {
        if (_invoked || ActiveBirds.Count > 0)
            return;
        _invoked = true;
        OnWin?.Invoke();
    }

    public void PlayParticles()
    {
        AudioController.PlaySound(MatchSound, StreamGroup.FX, CelebrationVolume);
        foreach (var particles in _particles)
            particles.Play();
    }

    protected override void OnCreate()
    {
        _inputService = new InputServiceInitializer().GetInputService(_camera);
        _inputService.EnableInput = true;
        _inputService.OnDifferentTouchState += HandleTouch;
        foreach (var template in _birdTemplates)
        {
            for (var copy = 0; copy < 2; copy++)
                _instantiatedBirds.Add(template.Copy(Node).Require<Bird>());
        }

        Respawn();
    }

    protected override void OnUpdate() => _inputService?.HandleInput();

    protected override void OnDisable()
    {
        if (_inputService is not null)
            _inputService.OnDifferentTouchState -= HandleTouch;
    }

    protected override void OnEnable()
    {
        if (_inputService is not null)
        {
            // OnCreate may have subscribed already, so the handler is removed before it is added.
            // Attached twice, it would run twice for one tap.
            _inputService.OnDifferentTouchState -= HandleTouch;
            _inputService.OnDifferentTouchState += HandleTouch;
        }
    }

    private IEnumerator MatchRoutine(BirdPosition place)
    {
        var first = _selectedFirst!;
        _secondLight.TurnOn();
        _secondLight.LightTo(place.Node.Position + LightAbovePlace);
        _selectedSecond = place;
        place.Select();
        // A second place without a bird gives a null kind, which equals no bird's kind, so it
        // counts as a mismatch.
        if (place != first && first.bird!.birdType == place.bird?.birdType)
        {
            AudioController.PlaySound(MatchSound, StreamGroup.FX, MatchVolume);
            yield return Wait.Seconds(1);
            // Both birds must leave the list before RemoveBird, which empties the place and would
            // leave its bird null here. The list must also be up to date when the take-off ends
            // and TryWin checks its count.
            ActiveBirds.Remove(first.bird);
            ActiveBirds.Remove(place.bird);
            OnFindMatch?.Invoke();
            first.RemoveBird();
            place.RemoveBird();
            yield return Wait.Seconds(1);
        }
        else
        {
            yield return Wait.Seconds(1);
        }

        // After a mismatch this calms and darkens both birds. After a match the places are already
        // empty, and both calls return without effect.
        first.Unselect();
        place.Unselect();
        (_selectedFirst, _selectedSecond) = (null, null);
        _firstLight.TurnOff();
        _secondLight.TurnOff();
    }
}
