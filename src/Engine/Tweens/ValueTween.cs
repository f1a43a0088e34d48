namespace Engine.Tweens;

/// <summary>Takes a number, vector or colour straight from one value to another.</summary>
public sealed class ValueTween : Tween
{
    private readonly Func<Vector4> _get;
    private readonly Action<Vector4> _set;
    private readonly int _parts;
    private Vector4? _givenStart;
    private Vector4 _givenEnd;
    private bool _isRelative;
    private Vector4 _start;
    private Vector4 _end;

    internal ValueTween(Func<Vector4> get, Action<Vector4> set, Vector4 to, float seconds, int parts)
        : base(seconds, Ease.OutQuad)
    {
        _parts = parts;
        _get = get;
        _set = set;
        _givenEnd = to;
    }

    /// <summary>Whether the values are degrees, each to be reached the shorter way round.</summary>
    internal bool TurnsShortestWay { get; set; }

    private protected override float Distance => Vector4.Distance(_start, _end);

    /// <summary>Turns the tween round: it jumps to its end value at once and plays to the value there is now.</summary>
    public ValueTween From()
    {
        var present = _get();
        var start = _isRelative ? present + _givenEnd : _givenEnd;
        _givenEnd = present;
        _isRelative = false;
        return StartAt(start);
    }

    /// <summary>Jumps to a value at once and plays from there. One number stands for every part of a vector.</summary>
    public ValueTween From(float start) => StartAt(new(start, _parts > 1 ? start : 0, _parts > 2 ? start : 0, _parts > 3 ? start : 0));

    public ValueTween From(Vector2 start) => StartAt(_get() with { X = start.X, Y = start.Y });

    public ValueTween From(Vector3 start) => StartAt(new(start, 0));

    public ValueTween From(Color start) => StartAt(Pack(start));

    /// <summary>Reads the end value as an amount to add to the start value.</summary>
    public ValueTween Relative()
    {
        _isRelative = true;
        return this;
    }

    internal static Vector4 Pack(Color color) => new(color.R, color.G, color.B, color.A);

    internal override void StartOver()
    {
        if (HasBegun)
            (_givenStart, _givenEnd, _isRelative) = (null, _end - _start, true);
        base.StartOver();
    }

    private protected override void Begin()
    {
        _start = _givenStart ?? _get();
        _end = _isRelative ? _start + _givenEnd : _givenEnd;
        if (!TurnsShortestWay || _isRelative)
            return;
        for (var axis = 0; axis < 3; axis++)
            _end[axis] = _start[axis] + Scalar.DeltaAngle(_start[axis], _end[axis]);
    }

    private protected override void Show(float seconds, int loop, bool quiet)
    {
        var progress = TotalProgressAt(seconds, loop);
        _set(progress == 1 ? _end : _start + (_end - _start) * progress);
    }

    private ValueTween StartAt(Vector4 start)
    {
        _givenStart = start;
        _set(start);
        return this;
    }
}
