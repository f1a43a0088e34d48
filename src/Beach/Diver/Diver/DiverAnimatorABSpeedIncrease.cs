/// <summary>Plays one state of a character's animator faster for the players of one remote group.</summary>
internal sealed class DiverAnimatorABSpeedIncrease : Component
{
    [Authored] internal Animator _animator;
    [Authored] internal string _stateName = "";
    [Authored] internal ConfigKey configKey;
    [Authored] internal int value;
    [Authored] internal float speedIncreaseCoef = 2;

    private bool wasSpeedChanged;
    private float initialSpeed;
    private bool _isInState;

    protected override int ExecutionOrder => ClipPlayer.Order + 1;

    public void OnStateEnter()
    {
        if (FBRemoteConfig.GetValue(configKey) != value)
            return;
        initialSpeed = _animator.Speed;
        _animator.Speed *= speedIncreaseCoef;
        wasSpeedChanged = true;
    }

    public void OnStateExit()
    {
        if (wasSpeedChanged)
            _animator.Speed = initialSpeed;
    }

    protected override void OnLateUpdate()
    {
        var isInState = _animator.State.Name == _stateName;
        if (isInState == _isInState)
            return;
        _isInState = isInState;
        if (isInState)
            OnStateEnter();
        else
            OnStateExit();
    }
}
