/*
 * Grows one stroke on a line renderer, with a width curve keyed by length along the line. Init
 * must come first, as it sets the first point and starts the curve from the bubble's keys. Each
 * AddPosition then adds a point, measures length and speed, and either extends the curve or raises
 * OnLineBreak. OnEndDraw appends the closing keys. The curve is squeezed to the times 0 to 1 each
 * time it is handed to the renderer.
 */
namespace ZideridVelora.Common.Sauce;

/// <summary>One stroke of sauce: a fat drop, and then a line that wobbles and gets thinner the faster it is drawn.</summary>
internal sealed class CreatedLine : Component
{
    private const float DropMargin = 0.1f;
    private const int FewPoints = 10;
    private const int MostSmoothings = 3;
    private const float SmoothingStep = 0.1f;

    [Authored] internal LineRenderer _lineRenderer;
    [Authored] internal float _randomMaxDelta = 0.1f;
    [Authored] internal float _randomStepLeght = 5;
    [Authored] internal float _normalSize = 0.3f;
    [Authored] internal float _minimalSize = 0.025f;
    [Authored] internal float _criticalSpeed = 20;
    [Authored] internal float _positionZ;

    // The times of these curves' keys are lengths along the line.
    [Authored] internal Curve _endLine;
    [Authored] internal Curve _endBubble;
    [Authored] internal Curve _bubbleCurve;
    private Curve _currentCurve = new();
    private float _currentSpeed;
    private float _drawTime;
    private float _currentLineRange;
    private float _lastLineRange;
    private float _currentRandomStep;
    private float _bubbleLeght;
    private float _bubbleExitsize;

    /// <summary>A long line was drawn too fast to hold together.</summary>
    public event Action<CreatedLine>? OnLineBreak;

    public LineRenderer LineRenderer => _lineRenderer;

    /// <summary>Spreads a curve over the times 0 to 1.</summary>
    public static Curve SqueezeThisCurve(Curve curve)
    {
        var length = curve.Keys[^1].Time;
        // Keys at 0, 2 and 4 become 0, 0.5 and 1. A length of 0 can't be divided by and a length
        // of 1 already fits, so both return the curve itself.
        return length is 0 or 1 ? curve : new(curve.Keys.Select(key => key with { Time = key.Time / length }));
    }

    /// <summary>Fills in points on the way to each given one, stopping a step short of it.</summary>
    public static List<Vector3> SmoothPoints(IReadOnlyList<Vector3> points, float step)
    {
        List<Vector3> smooth = [points[0]];
        foreach (var point in points.Skip(1))
        {
            // Starts from the last filled-in point, not the last given one. With a step of 0.1 the
            // float sum passes 1 just before the end, so t stops near 0.9 and each stretch adds
            // ten points.
            var from = smooth[^1];
            for (var t = 0f; t <= 1; t += step)
                smooth.Add(Vector3.Lerp(from, point, t));
        }
        return smooth;
    }

    public void Init(Vector3 point)
    {
        (_bubbleLeght, _bubbleExitsize) = (_bubbleCurve.Keys[^1].Time, _bubbleCurve.Keys[^1].Value);
        _lineRenderer.SetPoints(point);
        _drawTime = 0;
        AddStartPoints();
    }

    public void AddPosition(Vector3 point)
    {
        // The order matters: the old length is saved before the new one is measured, and the speed
        // needs the previous draw time, so that is renewed afterwards.
        _lastLineRange = _currentLineRange;
        _lineRenderer.AddPoint(point + Vector3.UnitZ * _positionZ);
        _currentLineRange = CalculateLeght();
        _currentSpeed = DrawSpeed();
        _drawTime = Clock.Time;
        UpdateCurve();
    }

    public float CalculateLeght() => _lineRenderer.Points.Zip(_lineRenderer.Points.Skip(1), Vector3.Distance).Sum();

    /// <summary>
    /// The time is at least one real frame, so two points at the same clock time don't divide by
    /// zero. Moving 0.5 in 0.02 seconds gives 25, above the default critical speed of 20.
    /// </summary>
    public float DrawSpeed() => (_currentLineRange - _lastLineRange) / MathF.Max(Clock.Time - _drawTime, Clock.RealDeltaTime);

    public List<Vector3> GetAllPoints() => [.. _lineRenderer.Points];

    public void SetSize(float multiplier) => _lineRenderer.Width = multiplier;

    /// <summary>Rounds the stroke off: a long one with a drop, a short one with a tip.</summary>
    public void OnEndDraw()
    {
        foreach (var key in (_currentLineRange > 3 * _bubbleLeght ? _endBubble : _endLine).Keys)
            _currentCurve.AddKey(key with { Time = key.Time + _currentLineRange });
        if (_lineRenderer.PointCount is >= 2 and < FewPoints)
        {
            // Two points a and b are passed on as a, b, b and come back as 1 + 10 + 10 = 21, so a
            // single pass already goes over the limit.
            for (var i = 0; i < MostSmoothings && _lineRenderer.PointCount <= FewPoints; i++)
                ExtrapolateLine();
        }
        UpdateCurrenCurve();
    }

    public void DisappearLine() => Tween.Sequence().OwnedBy(this)
        .Append(_lineRenderer.Material.FadeTo(0, 1)).Append(Tween.To(1, 0, 1.5f, SetSize));

    private void AddStartPoints()
    {
        _currentCurve = new(_bubbleCurve.Keys);
        UpdateCurrenCurve();
        _currentLineRange = 0;
    }

    private void UpdateCurve()
    {
        var length = _currentLineRange;
        // Until the line outgrows the bubble, a key at its length would fall among the bubble's
        // own keys.
        if (length <= _bubbleLeght + DropMargin)
            return;
        // With a bubble length of 0.5 and an exit size of 0.3, a fast line can break only beyond 3
        // * 0.8 = 2.4.
        if (length / 3 > _bubbleLeght + _bubbleExitsize && _currentSpeed > _criticalSpeed && _lineRenderer.PointCount > 3)
        {
            OnLineBreak?.Invoke(this);
            return;
        }

        // The step starts at 0, so the first pass adds a key rather than moving the bubble's last
        // one. After that the newest key is carried along with the line's end until a step's
        // length has been drawn.
        if (_currentRandomStep <= 0)
        {
            _currentRandomStep = _randomStepLeght;
            AddRandomPointInCurve(_currentSpeed, length);
        }
        else
        {
            _currentRandomStep -= length - _lastLineRange;
            MoveLastPointInCurve(length);
        }
        UpdateCurrenCurve();
    }

    private void AddRandomPointInCurve(float speed, float length)
    {
        // At half the critical speed the default base width is 0.3 * 0.5 = 0.15. Above the
        // critical speed the base turns negative, and the lower limit keeps the line visible.
        var width = _normalSize * (1 - speed / _criticalSpeed) + _randomMaxDelta * Dice.Value;
        _currentCurve.AddKey(new(length, MathF.Max(MathF.Min(width, 1), _minimalSize)));
    }

    private void MoveLastPointInCurve(float length) =>
        _currentCurve.MoveKey(_currentCurve.Keys.Count - 1, _currentCurve.Keys[^1] with { Time = length });

    private void UpdateCurrenCurve() => _lineRenderer.WidthCurve = SqueezeThisCurve(_currentCurve);

    // Each point after the first counts twice, which lets the smoothing get close to it.
    private void ExtrapolateLine() => _lineRenderer.SetPoints(
        [.. SmoothPoints([.. _lineRenderer.Points.SelectMany(point => new[] { point, point }).Skip(1)], SmoothingStep)]);
}
