/*
 * Resolves the choice of birds in the simpler flow. PicnicBird.OnBirdSelected brings each pressed
 * bird here; it is lit and added to _selectedBirds, and nothing more happens until a second joins
 * it. A mismatch leads through Later to DeselectSelected, a pair to DisableSelected, and either
 * one empties the list and then tells PicnicBirdController. Colliders are off from
 * OnSelectMatchBird to OnDeselectMatchBird, so that no third bird is pressed meanwhile.
 */
namespace ZideridVelora.Picnic.FindMatch;

/// <summary>The simpler flow's choice: two birds of a kind fly off, a wrong second bird resets the choice.</summary>
internal sealed class SelectedBirdController : Component
{
    public const string FoundSound = "foundbutterfly";
    private const float Volume = 0.6f;
    private const float MismatchSeconds = 1;
    /// <summary>
    /// Must outlast the flight, which ends at FlightDelay + FlightSeconds = 1.5, or the birds would
    /// vanish in the air.
    /// </summary>
    private const float PairSeconds = 1.6f;
    private const float FlightSeconds = 1;
    private const float FlightDelay = 0.5f;
    private const float Rise = 7;

    private readonly List<PicnicBird> _selectedBirds = [];
    private Tween? _tween;
    private Action? _routine;

    /// <summary>Every bird's collider goes off while a choice resolves, and on again after.</summary>
    public static event Action? OnSelectMatchBird;

    public static event Action? OnDeselectMatchBird;

    public event Action? OnDeselect;

    public event Action? OnFindMatch;

    public void OnBirdSelected(PicnicBird bird)
    {
        bird.Select();
        _selectedBirds.Add(bird);
        if (_selectedBirds.Exists(other => other.type != _selectedBirds[0].type))
        {
            OnSelectMatchBird?.Invoke();
            Later(DeselectSelected, MismatchSeconds);
            return;
        }

        if (_selectedBirds.Count < 2)
            return;
        foreach (var flier in _selectedBirds)
        {
            var outwards = Dice.Range(8, 12);
            flier.StartFly();
            var local = flier.Node.LocalPosition;
            // The side comes from the world position, the target is local: a bird at world X -3
            // with a draw of 10 heads for local x -10.
            var to = new Vector3(flier.Node.Position.X <= 0 ? -outwards : outwards, local.Y + Rise, 0);
            _tween = flier.Node.LocalMoveTo(to, FlightSeconds).Delayed(FlightDelay).OwnedBy(flier);
        }

        OnSelectMatchBird?.Invoke();
        AudioController.PlaySound(FoundSound, StreamGroup.FX, Volume);
        Later(DisableSelected, PairSeconds);
    }

    public void DeselectSelected()
    {
        foreach (var bird in _selectedBirds)
            bird.Deselect();
        OnDeselectMatchBird?.Invoke();
        _selectedBirds.Clear();
        _routine = null;
        OnDeselect?.Invoke();
    }

    public void DisableSelected()
    {
        foreach (var bird in _selectedBirds)
        {
            bird.Deselect();
            bird.Node.Active = false;
        }

        OnDeselectMatchBird?.Invoke();
        // Emptied before OnFindMatch, whose listener may spawn the next stage's birds at once.
        _selectedBirds.Clear();
        _routine = null;
        OnFindMatch?.Invoke();
    }

    protected override void OnEnable() => PicnicBird.OnBirdSelected += OnBirdSelected;

    protected override void OnDisable() => PicnicBird.OnBirdSelected -= OnBirdSelected;

    protected override void OnDestroy() => _tween?.Kill();

    private void Later(Action action, float seconds)
    {
        _routine = action;
        CallLater(action, seconds, realTime: true);
    }
}
