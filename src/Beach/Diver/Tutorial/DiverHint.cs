using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Common.Services;
using ZideridVelora.Common.Tutorials;
using ZideridVelora.Common.Tutorials.Steps;

namespace ZideridVelora.Beach.Diver.Tutorial;

/// <summary>
/// A hand that drags from the diver straight down, to show how to dive: it goes while the diver swims, comes back where the diver
/// stopped a moment after it stops, and ends for good once the diver is under water.
/// </summary>
internal sealed class DiverHint
{
    private readonly IAirService _airService;
    private readonly IMoveAccessor _moveAccessor;
    private readonly ICoroutineRunner _coroutineRunner;
    private readonly IDiverStateReader _diverStateReader;
    private readonly IPositionAccessor _diverPositionAccessor;
    private readonly float _dragTime = 1.5f;
    private readonly float _yFingerPosOffset = 3;
    private readonly float _delayBeforeFingerInit = 1.5f;
    private readonly Vector3 _dragFingerScaleVector = new(0.75f);
    private FingerTutorial? _fingerTutorial;
    private Routine? _waitUntilMoveCoroutine;
    private Routine? _diveCoroutine;

    /// <summary>Shows nothing yet. The diver that tells whether it moves must also tell where it is.</summary>
    public DiverHint(IAirService airService, IMoveAccessor moveAccessor, ICoroutineRunner coroutineRunner, IDiverStateReader diverStateReader)
    {
        _airService = airService;
        _moveAccessor = moveAccessor;
        _coroutineRunner = coroutineRunner;
        _diverStateReader = diverStateReader;
        _diverPositionAccessor = moveAccessor as IPositionAccessor
            ?? throw new ArgumentException("The diver must tell where it is as well as whether it moves.", nameof(moveAccessor));
    }

    /// <summary>Shows the hand at the diver's place and starts watching the diver.</summary>
    public void CreateFinger()
    {
        var at = _diverPositionAccessor.GetCurrentPosition();
        _fingerTutorial = InitDragTutorialFinger(at, new Vector3(at.X, at.Y - _yFingerPosOffset, 0));
        LaunchHintCoroutines();
    }

    public void Disable()
    {
        _fingerTutorial?.Stop();
        StopHintCoroutines();
    }

    public FingerTutorial InitDragTutorialFinger(Vector3 start, Vector3 end) =>
        new FingerTutorial(new Drag(start, end, _dragTime, PathType.Linear).SetLoops(Tween.Endless, LoopType.Restart))
            .Play()
            .ChangeScale(_dragFingerScaleVector);

    /// <summary>Starts both watches; those running before end, so that no watch outlives its hint.</summary>
    public void LaunchHintCoroutines()
    {
        StopHintCoroutines();
        _waitUntilMoveCoroutine = _coroutineRunner.StartCoroutine(WaitUntilDiverWillMoving());
        _diveCoroutine = _coroutineRunner.StartCoroutine(WaitUntilDive());
    }

    public void StopHintCoroutines()
    {
        if (_waitUntilMoveCoroutine is not null)
            _coroutineRunner.StopCoroutine(_waitUntilMoveCoroutine);
        if (_diveCoroutine is not null)
            _coroutineRunner.StopCoroutine(_diveCoroutine);
    }

    public IEnumerator WaitUntilDiverWillMoving()
    {
        yield return Wait.Until(() => _moveAccessor.IsMoving);
        _fingerTutorial?.Stop();
        yield return Wait.While(() => _moveAccessor.IsMoving);
        _fingerTutorial?.Stop();
        yield return MonoExtensions.GetWait(_delayBeforeFingerInit);
        CreateFinger();
    }

    public IEnumerator WaitUntilDive()
    {
        yield return Wait.Until(() => _diverStateReader.GetCurrentState() == DiverState.InWater);
        _fingerTutorial?.Stop();
        StopHintCoroutines();
    }
}
