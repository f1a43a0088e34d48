/*
 * Runs the step in which three balls go onto the serving. StateStartedLogic subscribes to the
 * serving and the spoons, then wakes the spoons after a short wait. Picking one up locks the
 * others, and its return unlocks them all after a delay. AddIce counts the balls; the third one
 * stops the listening, locks the spoons and completes the state a little later.
 */
using ZideridVelora.Common.SceneInput;

namespace ZideridVelora.Pool.IceCream;

/// <summary>The balls step: tubs come in with their scoops, and three balls are carried onto the serving, one scoop at a time.</summary>
internal sealed class AddedIceCreamState : IceCreamState
{
    public const int MaxCountAddedIce = 3;
    private const float HintDelay = 2;
    private const float WakeSeconds = 1.5f;
    private const float ReactivateSeconds = 0.35f;
    private const float FullSeconds = 3;

    [Authored] internal IceCreamPlate[] _plates = [];
    [Authored] internal FingerDragNDrop _finger;
    [Authored] internal SpoonWithBallIceCream _spoon;
    [Authored] internal IceCreamController _controller;
    [Authored] internal List<SpoonWithBallIceCream> _spoons = [];
    private InputService? _inputService;
    /// <summary>
    /// The pending unlock of the spoons. PickedUp, Returned and AddIce each cancel it first, so an
    /// old unlock cannot wake the other spoons while one is being carried.
    /// </summary>
    private Routine? _activationSpoonsCoroutine;
    private Routine? _coroutine;
    private SpoonWithBallIceCream? _activeSpoon;
    private IceCream? _serving;
    private int _countAddedIce;
    private bool _isFull;

    public int CountAddedIce => _countAddedIce;

    public override void StateStartedLogic()
    {
        AudioLauncher.PlayGoodActionPhrase();
        // The controller must already hold a serving when this state starts, because its event is
        // subscribed to at once.
        _serving = _controller.IceCream;
        _serving!.OnSetItem += BallSet;
        // The hint is due at 2 seconds and the spoons wake at 1.5, so the player has half a second
        // to act before the finger shows.
        _coroutine = StartRoutine(HintLater());
        foreach (var plate in _plates)
            plate.ShowIce();
        foreach (var spoon in _spoons)
        {
            spoon.OnCollisionWithIceCream += AddIce;
            spoon.OnStartUse += PickedUp;
            spoon.OnReturnToBasePosition += Returned;
        }
        this.Wait(WakeSeconds, () =>
        {
            _inputService?.Enable(true);
            foreach (var spoon in _spoons)
            {
                spoon.ActivateItemMover(true);
                spoon.ActivateCollider();
            }
        });
    }

    public override void EndState()
    {
        _finger.Stop();
        _serving?.OnSetItem -= BallSet;
        // After a third ball AddIce has already done this; removing a handler that is not there
        // does nothing, so the second call is harmless.
        StopListening();
        foreach (var plate in _plates)
            plate.HideIce();
    }

    protected override void OnCreate()
    {
        // The same service instance goes to each spoon and is the one StateStartedLogic enables.
        _inputService = new InputServiceInitializer().GetInputService(Camera.Main!);
        foreach (var spoon in _spoons)
            spoon.Construct(_inputService);
    }

    protected override void OnDestroy() => StopRoutine(_coroutine);

    private IEnumerator HintLater()
    {
        yield return Wait.Seconds(HintDelay);
        if (_serving is not null)
            _finger.Play(_spoon.Node, _serving.Node);
    }

    private void BallSet()
    {
        // Any part set on the serving ends the hint, whether it is still waiting or already
        // playing.
        StopRoutine(_coroutine);
        _finger.Stop();
    }

    private void PickedUp(SpoonWithBallIceCream spoon)
    {
        StopRoutine(_activationSpoonsCoroutine);
        _activeSpoon = spoon;
        foreach (var other in _spoons)
        {
            if (other == spoon)
                continue;
            other.DisableCollider();
            other.ActivateItemMover(false);
        }
    }

    private void Returned(SpoonWithBallIceCream spoon)
    {
        StopRoutine(_activationSpoonsCoroutine);
        // Once the serving is full, a returning spoon must not unlock the rest.
        if (_isFull)
            return;
        _activationSpoonsCoroutine = this.DelayedCall(ReactivateSeconds, () =>
        {
            foreach (var each in _spoons)
            {
                each.ActivateCollider();
                each.ActivateItemMover(true);
            }
        });
    }

    private void AddIce(SpoonWithBallIceCream spoon)
    {
        StopRoutine(_activationSpoonsCoroutine);
        // Counts before comparing: the first and second balls leave here with 1 and 2, and the
        // third goes on to close the step.
        if (++_countAddedIce != MaxCountAddedIce)
            return;
        StopListening();
        foreach (var each in _spoons)
        {
            each.DisableCollider();
            each.ActivateItemMover(false);
            each.HideHelper();
        }
        _isFull = true;
        (_activeSpoon ?? spoon).NeedToInvokeReturnEvent = false;
        // Leaves the finished balls in view for 3 seconds before the state completes.
        this.Wait(FullSeconds, SetCompleteState);
    }

    private void StopListening()
    {
        foreach (var spoon in _spoons)
        {
            spoon.OnStartUse -= PickedUp;
            spoon.OnReturnToBasePosition -= Returned;
            spoon.OnCollisionWithIceCream -= AddIce;
        }
    }
}
