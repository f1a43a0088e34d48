namespace ZideridVelora.Picnic.Jump.Player;

/// <summary>One thing the run's character can be doing; it asks for the next through <see cref="OnChangeState"/>.</summary>
internal abstract class PlayerJumpBaseState : Component
{
    [Authored] internal PicnicJumpStateType stateType;
    [Authored] internal PlayerJump playerJump;

    public event Action<PicnicJumpStateType>? OnChangeState;

    public PicnicJumpStateType StateType => stateType;

    public virtual void StartState()
    {
    }

    public virtual void EndState()
    {
    }

    public void ChangeState(PicnicJumpStateType type) => OnChangeState?.Invoke(type);
}
