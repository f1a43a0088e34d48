/*
 * Drives a sea animal that reacts to taps and to float-up calls from its spawner. SetIntoGame puts
 * it at an edge and enters Move, after which the states follow one another until the visibility
 * watch frees it. Construct must come first, as it builds the state machine.
 */
using ZideridVelora.Beach.Photo.SeaAnimals.States;

namespace ZideridVelora.Beach.Photo.SeaAnimals;

/// <summary>A sea animal that is not for photos: it swims in, pauses and swims away, floats up now and then, and flees a tap.</summary>
internal sealed class OtherSeaAnimal : SeaAnimal
{
    [Authored] internal SeaAnimalAnimator _animator;
    private StateMachine _stateMachine;

    public Common.Services.IState? CurrentState => _stateMachine.GetCurrentState();

    public override void SetIntoGame()
    {
        base.SetIntoGame();
        var side = RandomDataGenerator.GetSide();
        var x = CameraService.GetBoundary(side);
        SetRotationDependingOnSide(side);
        Transform.Position = Transform.Position with { X = x };
        _stateMachine.Enter<Move>();
        StartVisibilityWatch();
    }

    public override void FloatUp()
    {
        // Entering Float again would restart the rise, and an animal on its way out would be
        // pulled back into view.
        if (_stateMachine.GetCurrentState() is Float or MoveAway)
            return;
        _stateMachine.Enter<Float>();
    }

    public override void HandlePlayerClick()
    {
        base.HandlePlayerClick();
        EnableCollider(false);
        _animator.PlayScared();
        StartRoutine(Flee());
    }

    protected override void OnConstruct()
    {
        base.OnConstruct();
        _stateMachine = new StateMachine(Transform, RandomDataGenerator, CameraService, SplashPlayer);
    }

    /// <summary>
    /// The machine is null if the animal is destroyed before Construct.
    /// </summary>
    protected override void OnDestroy() => _stateMachine?.Disable();

    private IEnumerator Flee()
    {
        _stateMachine.Enter<Idle>();
        // The flight starts after this second whatever state is active by then, so a float-up
        // drawn meanwhile is cut short.
        yield return Wait.Seconds(1);
        _stateMachine.Enter<MoveAway>();
    }
}
