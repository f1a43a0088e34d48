namespace ZideridVelora.Common.Services;

/// <summary>A state of a machine that is keyed by state type.</summary>
internal interface IState
{
    void Enter();

    void Exit();
}
