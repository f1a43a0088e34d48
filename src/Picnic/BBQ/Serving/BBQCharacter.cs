/*
 * Runs the host's part of the serving as a chain of coroutines. MoveToTable starts Walk, which
 * waits, moves her along the stored path and, when her walk is the plate-carrying one, goes on to
 * PutPlate. Either branch ends by raising OnFinishMove, which starts the cheering through Idle
 * while the component is enabled.
 */
namespace ZideridVelora.Picnic.BBQ.Serving;

/// <summary>The host: carries the plate to the table along her way, puts it down and cheers.</summary>
internal sealed class BBQCharacter : Character
{
    [Authored] internal Node[] _transformWays = [];
    [Authored] internal AnimType _moveType = AnimType.Walk_plate;
    [Authored] internal AnimType _onEndAnimType = AnimType.Joy_1;
    [Authored] internal AnimType _onEndCicle = AnimType.Joy_2;
    /// <summary>
    /// IdleCycle counts this field itself down, so once it reaches zero a later call to Idle plays
    /// nothing.
    /// </summary>
    [Authored] internal int _cicleCount = 999;
    [Authored] internal float _cicleTime = 0.3f;
    [Authored] internal float _startDeley = 1;
    [Authored] internal float _MoveTime = 3.7f;
    [Authored] internal float _putPlateTimeFix = 0.1f;
    [Authored] internal float _shadowShowTimeFix = 0.1f;
    [Authored] internal BBQPlateMove? _plateInHand;
    private Tween? _tween;
    private Vector3[] _vectors = [];

    /// <summary>The host has arrived, with the plate put down when she carried it.</summary>
    public event Action? OnFinishMove;

    public void MoveToTable() => StartRoutine(Walk());

    public void PlayJoy() => CharacterAnimations.PlayAnimation(_onEndAnimType, loop: true);

    public void Idle() => StartRoutine(IdleCycle());

    protected override void OnStart()
    {
        // The path is fixed here, so moving a way point later does not change it, and MoveToTable
        // needs this to have run.
        _vectors = [.. _transformWays.Select(point => point.Position)];
    }

    protected override void OnEnable()
    {
        OnFinishMove += Idle;
    }

    protected override void OnDisable()
    {
        OnFinishMove -= Idle;
    }

    protected override void OnDestroy()
    {
        _tween?.Kill();
    }

    private IEnumerator Walk()
    {
        yield return Wait.Seconds(_startDeley);
        CharacterAnimations.PlayAnimation(_moveType, loop: true);
        _tween = Node.MoveAlong(_vectors, _MoveTime, PathType.Linear).Eased(Ease.Linear);
        yield return _tween;
        if (_moveType == AnimType.Walk_plate)
            yield return PutPlate();
        else
            OnFinishMove?.Invoke();
    }

    private IEnumerator PutPlate()
    {
        var seconds = CharacterAnimations.PlayAnimation(AnimType.Put_Plate, loop: true);
        // Leaves room for the shadow and the put-down before the animation ends. An animation of
        // 1.2 seconds waits 1.0, fades the shadow in over 0.1, and lets go of the plate at 1.1.
        yield return Wait.Seconds(seconds - _putPlateTimeFix - _shadowShowTimeFix);
        _plateInHand?.ShowShadow(_shadowShowTimeFix);
        yield return Wait.Seconds(_shadowShowTimeFix);
        _plateInHand?.PutPlate();
        // With the default 0.1 the difference is -0.15, so this yields null instead of a timed
        // wait. The plate's own slide of 0.3 seconds is then still running when the event is
        // raised.
        yield return _putPlateTimeFix - 0.25f > 0 ? Wait.Seconds(_putPlateTimeFix - 0.25f) : null;
        OnFinishMove?.Invoke();
    }

    private IEnumerator IdleCycle()
    {
        while (_cicleCount > 0)
        {
            PlayJoy();
            CharacterAnimations.PlayAnimation(_onEndCicle, loop: true);
            _cicleCount--;
            yield return Wait.Seconds(_cicleTime);
        }
    }
}
