/*
 * Pours strokes while a drag is on and SetReadyToDraw has allowed it. Every frame of the drag,
 * UpdateTimer counts down the current phase, and then TryToDraw copies the template if no stroke
 * is open and feeds it the spout's position. ResetTrailTime lets go of the stroke and refills the
 * timers when the gap runs out, the spout leaves the plate, the line breaks or the drag ends.
 * Finished strokes stay in the list.
 */
namespace ZideridVelora.Common.Sauce;

/// <summary>The spout of a bottle. While it is dragged over the plate it pours strokes of sauce, with short gaps between them.</summary>
internal sealed class LineDraw : Component
{
    private const string PouringSound = "SFX_sauce_loop_PicnicBBQ";
    private const float StartPause = 0.1f;

    [Authored] internal CreatedLine? _exampleSauseLine;
    [Authored] internal Node? _spawnPivot;
    [Authored] internal Node? _platePivot;

    /// <summary>With 0, everywhere is on the plate.</summary>
    [Authored] internal float _plateRadius;
    [Authored] internal float _minimalDistanse = 0.1f;
    [Authored] internal float _SauseDrawTime = 2;
    [Authored] internal float _SauseDrawRandomTime = 0.5f;
    [Authored] internal float _SauseDrawPauseTime = 0.2f;
    private readonly List<CreatedLine> _spawnedSausesLines = [];
    private bool _inDrag;
    private bool _isReadyToDraw;
    private float _SauseDrawCurrentTimer;
    private float _SauseDrawPauseTimer = StartPause;
    private float _SauseDrawStartPauseTimer = StartPause;
    private CreatedLine? _currentSauseLine;
    private Vector3 _lastDrawPoint;

    /// <summary>
    /// The event is static, so its listeners would otherwise outlast a reset of the game.
    /// </summary>
    static LineDraw() => GameLoop.WasReset += () => OnAddedSouse = null;

    /// <summary>Carries the length that was poured, or 0 when the drag ends.</summary>
    public static event Action<float>? OnAddedSouse;

    public event Action? OnDragStart;

    public event Action? OnDragEnd;

    public IReadOnlyList<CreatedLine> SpanwedLines => _spawnedSausesLines;

    public void SetDraw(CreatedLine template, Node spawnPivot, Node platePivot) =>
        (_exampleSauseLine, _spawnPivot, _platePivot) = (template, spawnPivot, platePivot);

    public void SetReadyToDraw(bool isReady = true) => _isReadyToDraw = isReady;

    public void MouseDragOnDragStart()
    {
        _inDrag = true;
        AudioController.PlaySound(PouringSound, StreamGroup.FX, loop: true);
        OnDragStart?.Invoke();
    }

    public void MouseDragOnDragEnd()
    {
        _inDrag = false;
        ResetTrailTime();
        AudioController.StopSound(PouringSound);
        OnAddedSouse?.Invoke(0);
        OnDragEnd?.Invoke();
    }

    /// <summary>
    /// Raises the same event as the end of a drag, but leaves the drag flag, the timers and the
    /// sound alone.
    /// </summary>
    public void SauseStartMoveToTable() => OnDragEnd?.Invoke();

    public bool IsCanDraw() => _isReadyToDraw && _SauseDrawCurrentTimer > 0;

    /// <summary>
    /// With a radius above 0 but no plate set, nowhere counts as on the plate.
    /// </summary>
    public bool PointOnPlate() =>
        _plateRadius <= 0 || (_platePivot is { } plate && Vector3.Distance(plate.Position, Node.Position) < _plateRadius);

    protected override void OnUpdate()
    {
        if (!_inDrag)
            return;
        UpdateTimer();
        if (!IsCanDraw())
            return;
        // Off the plate, the reset is made only while a stroke is open; repeated every frame, it
        // would keep refilling the timers.
        if (PointOnPlate())
            TryToDraw();
        else if (_currentSauseLine is not null)
            ResetTrailTime();
    }

    /// <summary>
    /// Just one timer runs down per frame. The draw timer is 0 at first, so the two 0.1 second
    /// pauses pass before the first reset fills it; the end of a drag fills it too, so the next
    /// drag needn't wait.
    /// </summary>
    private void UpdateTimer()
    {
        if (_SauseDrawStartPauseTimer > 0)
            _SauseDrawStartPauseTimer -= Clock.DeltaTime;
        else if (_SauseDrawCurrentTimer > 0)
            _SauseDrawCurrentTimer -= Clock.DeltaTime;
        else if (_SauseDrawPauseTimer > 0)
            _SauseDrawPauseTimer -= Clock.DeltaTime;
        else
            ResetTrailTime();
    }

    private void TryToDraw()
    {
        if (_exampleSauseLine is null || _spawnPivot is null)
            return;
        var point = Node.Position - _spawnPivot.Position;
        // Held in a local because AddPosition can raise OnLineBreak, which clears the field.
        var stroke = _currentSauseLine ??= GetNewTrail(_exampleSauseLine, point);
        // Measured from the last point drawn, not the last frame, so slow movement adds up: three
        // frames of 0.04 make 0.12 and pass the default 0.1. A new stroke has just set that point
        // to the spout, so its first frame adds nothing beyond Init's point.
        var distance = Vector3.Distance(_lastDrawPoint, Node.Position);
        if (distance <= _minimalDistanse)
            return;
        OnAddedSouse?.Invoke(distance);
        stroke.AddPosition(point);
        _lastDrawPoint = Node.Position;
    }

    private CreatedLine GetNewTrail(CreatedLine template, Vector3 point)
    {
        _lastDrawPoint = Node.Position;
        var stroke = template.Copy(_spawnPivot);
        stroke.Init(point);
        stroke.OnLineBreak += OnLineBreake;
        _spawnedSausesLines.Add(stroke);
        return stroke;
    }

    private void OnLineBreake(CreatedLine stroke) => ResetTrailTime();

    private void ResetTrailTime()
    {
        // Forgetting the stroke is what makes the next TryToDraw begin a new one.
        _currentSauseLine = null;
        _SauseDrawStartPauseTimer = StartPause;
        _SauseDrawCurrentTimer = _SauseDrawTime + _SauseDrawRandomTime * Dice.Value;
        _SauseDrawPauseTimer = _SauseDrawPauseTime;
    }
}
