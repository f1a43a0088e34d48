/*
 * Lets a state hand over to another knowing only its type.
 */
using ZideridVelora.Common.Services;

namespace ZideridVelora.Pool.GetInCircles.StateMachine;

internal interface IStateSwitcher
{
    void SwitchState<T>() where T : class, IState;
}
