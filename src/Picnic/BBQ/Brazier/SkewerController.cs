/*
 * Leads the row through filling, cooking and serving with one index, _currentSkewer. A full skewer
 * raises OnFullSkewer, which moves the index up until OnAllSkewersFull; ShowCurrentSkewer later
 * walks the same index down, once from MoveToTable and again after each OnSkewerClear. So
 * MoveToTable has to follow the filling, or the skewers beyond the index aren't served. Between
 * the two come the turns, by RotateAllSkewers for the row or RotarOneSkewers for one skewer, each
 * with its speed lines.
 */
using ZideridVelora.Picnic.BBQ.Items;
using ZideridVelora.Picnic.BBQ.Sound;

namespace ZideridVelora.Picnic.BBQ.Brazier;

/// <summary>
/// The row of skewers: shows them one after another, tells the food cards which to fill, turns them over, and at the end
/// turns them to the table and sends them to the plate one at a time, the last first.
/// </summary>
internal sealed class SkewerController : Component
{
    [Authored] internal BaseBBQItem[] _foodsUI = [];
    [Authored] internal Skewer[] _skewers = [];
    [Authored] internal float _rotaredTime = 0.5f;
    [Authored] internal Ease _rotorType = Ease.OutElastic;
    [Authored] internal float _timeToShowPFX = 0.1f;
    /// <summary>
    /// Three entries for each skewer, in the order of _skewers; RotarOneSkewers picks its lines by
    /// that layout.
    /// </summary>
    [Authored] internal Node[] _speedLines = [];
    [Authored] internal DefaultMovePanel? _brizzerTimer;
    [Authored] internal float _targetZRotation = -55;
    private int _currentSkewer;
    /// <summary>
    /// Set by the first turn of the whole row. Turns of a single skewer leave it alone, so they
    /// don't bring the end of cooking nearer.
    /// </summary>
    private bool _isRotateSkewer;
    private Routine? _showing;
    private Routine? _effect;
    /// <summary>
    /// Held from a tap until the speed lines are gone, and shared by the row: while one skewer
    /// turns, a tap on another is ignored too.
    /// </summary>
    private bool _inSingleRotare;

    public event Action? OnUpdateSkewer;

    public event Action? OnFinishCooked;

    public event Action? OnAllSkewersFull;

    public event Action? OnRotateSkewers;

    /// <summary>The skewer being filled; the number of skewers once all are full.</summary>
    public int CurrentSkewer => _currentSkewer;

    public IReadOnlyList<Skewer> Skewers => _skewers;

    public void ShowSkewers() => _showing = StartRoutine(Showing());

    public void SetMeal(BBQItemMealSO meal)
    {
        // A card tapped once every skewer is full has nowhere to go.
        if (_currentSkewer < _skewers.Length)
            _skewers[_currentSkewer].SetFood(meal);
    }

    public void ShowHelper(BBQItemMealSO? meal)
    {
        // The index equals the array's length once the row is full, so it has to be checked before
        // use.
        if (_currentSkewer < _skewers.Length && meal is not null)
            _skewers[_currentSkewer].ShowFoodHelper(meal);
    }

    public void HideHelper()
    {
        if (_currentSkewer < _skewers.Length)
            _skewers[_currentSkewer].HideHelper();
    }

    public void CheakIsAllSkewersFull()
    {
        // With three skewers the index goes 0, 1, 2, 3. The third call raises OnUpdateSkewer and
        // then OnAllSkewersFull; a further one returns here, so neither is raised again.
        if (_currentSkewer == _skewers.Length)
            return;
        _currentSkewer++;
        OnUpdateSkewer?.Invoke();
        if (_currentSkewer == _skewers.Length)
            OnAllSkewersFull?.Invoke();
    }

    /// <summary>The first call turns the food over; a later one ends the cooking.</summary>
    public void RotateAllSkewers()
    {
        if (_isRotateSkewer)
        {
            StartRoutine(Ending());
            return;
        }

        _isRotateSkewer = true;
        OnRotateSkewers?.Invoke();
        foreach (var skewer in _skewers)
            skewer.RotateSkewer(_rotaredTime, _rotorType);
        _effect = StartRoutine(SpeedLines(_speedLines));
    }

    public void RotarOneSkewers(int index)
    {
        if (_inSingleRotare || index < 0 || index >= _skewers.Length)
            return;
        _inSingleRotare = true;
        _skewers[index].RotateSkewer(_rotaredTime, _rotorType);
        AudioController.PlaySound(SFXPlayer.GrillFoodTurnOver, StreamGroup.FX);
        // Index 1 skips three lines and takes entries 3, 4 and 5. If the array is too short this
        // gives fewer lines or none, and the skewer still turns.
        var lines = _speedLines.Skip(3 * index).Take(3).ToArray();
        StartRoutine(SingleTurn(lines));
    }

    /// <summary>Turns every skewer with its effect, raising nothing and counting no turn.</summary>
    public void TestButtonRotateAllSkewers()
    {
        foreach (var skewer in _skewers)
            skewer.RotateSkewer(_rotaredTime, _rotorType);
        _effect = StartRoutine(SpeedLines(_speedLines));
    }

    public void MoveToTable()
    {
        // Brings the skewers back to their unturned angle at once, ending any turn still running,
        // before the row itself is tilted.
        foreach (var skewer in _skewers)
            skewer.RotateSkewer();
        // Added to the present angle, not set, so a second call would tilt the row further.
        Node.LocalEulerAngles += new Vector3(0, 0, _targetZRotation);
        ShowCurrentSkewer();
        this.DelayedCall(1, () => SFXPlayer.Play(SFXVoice.DragTheFoodOntoAPlate));
    }

    public void ShowCurrentSkewer()
    {
        // Reached after the last skewer is cleared too; at zero there is none left to send. With
        // three skewers the calls serve indexes 2, 1 and 0.
        if (_currentSkewer <= 0)
            return;
        _currentSkewer--;
        _skewers[_currentSkewer].GoToPlate();
    }

    /// <summary>
    /// These links drive the row: a full skewer moves the filling on, and a cleared one sends the
    /// next to the plate. OnDisable undoes them one for one, so enabling again doesn't make a
    /// skewer count twice.
    /// </summary>
    protected override void OnEnable()
    {
        foreach (var skewer in _skewers)
        {
            skewer.OnFullSkewer += CheakIsAllSkewersFull;
            skewer.OnSkewerClear += ShowCurrentSkewer;
        }

        foreach (var card in _foodsUI)
        {
            card.OnNeedShowHelper += ShowHelper;
            card.OnNeedHideHelper += HideHelper;
        }
    }

    protected override void OnDisable()
    {
        foreach (var skewer in _skewers)
        {
            skewer.OnFullSkewer -= CheakIsAllSkewersFull;
            skewer.OnSkewerClear -= ShowCurrentSkewer;
        }

        foreach (var card in _foodsUI)
        {
            card.OnNeedShowHelper -= ShowHelper;
            card.OnNeedHideHelper -= HideHelper;
        }
    }

    protected override void OnDestroy()
    {
        StopRoutine(_showing);
        StopRoutine(_effect);
    }

    private IEnumerator Showing()
    {
        foreach (var skewer in _skewers)
        {
            skewer.Show();
            // Shorter than the half second a skewer takes to arrive, so the next sets off while
            // the last is still moving: at 0, 0.3 and 0.6 seconds for three.
            yield return Wait.Seconds(0.3f);
            SFXPlayer.PlaySFX_PutSkewer();
        }
    }

    private IEnumerator Ending()
    {
        _brizzerTimer?.Hide();
        // Half a second passes after the timer panel is told to hide before OnFinishCooked is
        // raised.
        yield return Wait.Seconds(0.5f);
        OnFinishCooked?.Invoke();
    }

    private IEnumerator SingleTurn(IReadOnlyList<Node> lines)
    {
        // Waits for the whole effect, 0.8 seconds at the default delay. That outlasts the default
        // half-second turn, so the next tap starts from a finished angle.
        yield return StartRoutine(SpeedLines(lines));
        _inSingleRotare = false;
    }

    private IEnumerator SpeedLines(IReadOnlyList<Node> lines)
    {
        // At the default delay the lines show from 0.1 to 0.8 seconds after the turn begins.
        yield return Wait.Seconds(_timeToShowPFX);
        foreach (var line in lines)
            line.Active = true;
        yield return Wait.Seconds(0.7f);
        foreach (var line in lines)
            line.Active = false;
    }
}
