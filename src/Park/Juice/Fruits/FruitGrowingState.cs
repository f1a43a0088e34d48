/*
 * Grows the plant with one sequence that advances time and scale together and ends in the ripe
 * state. Leaving early kills the sequence but keeps the time reached, from which the next entry
 * goes on.
 */
namespace ZideridVelora.Park.Juice.Fruits;

/// <summary>A seedling under the water. It keeps what it has grown when the water moves on.</summary>
internal sealed class FruitGrowingState : FruitStateBase
{
    private const float GrownScale = 2.7f;

    [Authored] internal ParticleEmitter _waterSplash;
    private float _currentTimeGrowth;
    private Tween? _sequence;

    public override FruitStates FruitState => FruitStates.Growing;

    public float TimeToFinishGrowth { get; set; } = 2;

    public override void EnterState()
    {
        _waterSplash.Play();
        // With 2 s needed and 0.5 s grown, 1.5 s remain. A finish time lowered below the time
        // grown gives 0, not a negative length.
        var remaining = MathF.Max(0, TimeToFinishGrowth - _currentTimeGrowth);
        _sequence = Tween.Sequence()
            .Append(Tween.To(_currentTimeGrowth, TimeToFinishGrowth, remaining, time => _currentTimeGrowth = time))
            .Join(Node.ScaleTo(GrownScale, remaining).Eased(Ease.Linear))
            .OwnedBy(this).OnComplete(() => StateMachine.SwitchState(FruitStates.Ripe));
    }

    public override void ExitState()
    {
        FruitService.UpdateFruitBaseScale(Node.LocalScale);
        _sequence?.Kill();
        _waterSplash.Stop();
    }
}
