/*
 * Builds each look's state once and keys it by its type. Enter looks the state up, makes it active
 * and then runs its own Enter, even when it was already active. A type that is not in the table
 * throws on lookup.
 */
using ZideridVelora.Beach.Diver.Interfaces;
namespace ZideridVelora.Beach.Diver.CameraSpace.HitScreens;

/// <summary>Switches the hit screen between its looks. A state that is left hears nothing of it.</summary>
internal sealed class StateMachine
{
    private readonly Dictionary<Type, State> _states;
    private readonly List<ScreenHitData> _dataList;
    private State? _activeState;

    public StateMachine(Animator animator, SpriteRenderer spriteRenderer, List<ScreenHitData> dataList)
    {
        // Set before the table is built, because GetData reads it there.
        _dataList = dataList;
        _states = new()
        {
            [typeof(Stop)] = new Stop(animator, spriteRenderer),
            [typeof(FishHit)] = new FishHit(animator, spriteRenderer, GetData(ScreenHit.FishHit)),
            [typeof(TimeOut)] = new TimeOut(animator, spriteRenderer, GetData(ScreenHit.TimeOut)),
            [typeof(LowAirAmount)] = new LowAirAmount(animator, spriteRenderer, GetData(ScreenHit.LowAirAmount)),
        };
    }

    public State? ActiveState => _activeState;

    public void Enter<TState>() where TState : State
    {
        ChangeState<TState>();
        _activeState!.Enter();
    }

    /// <summary>
    /// The first match wins where a type is listed twice; with no match the state gets null.
    /// </summary>
    public ScreenHitData? GetData(ScreenHit type) => _dataList.Find(data => data.ScreenHitType == type);

    private void ChangeState<TState>() where TState : State => _activeState = _states[typeof(TState)];
}
