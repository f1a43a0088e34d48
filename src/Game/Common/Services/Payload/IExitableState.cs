namespace ZideridVelora.Common.Services.Payload;

/// <summary>A state of a machine in which some states are entered with data.</summary>
internal interface IExitableState
{
    void Exit();
}

internal interface IState : IExitableState
{
    void Enter();
}

internal interface IPaylodedState<in T> : IExitableState
{
    void Enter(T payload);
}
