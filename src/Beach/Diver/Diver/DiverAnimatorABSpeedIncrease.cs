/*
 * Multiplies the animator's speed on entering the state named _stateName, if the remote value
 * under configKey equals value, and restores the saved speed on leaving it.
 */
using ZideridVelora.Beach.Diver.Diver;

/// <summary>Plays one state of a character's animator faster for the players of one remote group.</summary>
internal sealed class DiverAnimatorABSpeedIncrease : AnimatorStateWatcher
{
    [Authored] internal string _stateName = "";
    [Authored] internal ConfigKey configKey;
    [Authored] internal int value;
    [Authored] internal float speedIncreaseCoef = 2;

    private bool wasSpeedChanged;
    private float initialSpeed;

    protected override void OnStateEnter(AnimatorState state)
    {
        if (state.Name != _stateName || FBRemoteConfig.GetValue(configKey) != value)
            return;
        // Saved before the multiplication: with the default factor a speed of 1 becomes 2, then
        // returns to 1.
        initialSpeed = Animator.Speed;
        Animator.Speed *= speedIncreaseCoef;
        wasSpeedChanged = true;
    }

    protected override void OnStateExit(AnimatorState state)
    {
        if (state.Name == _stateName && wasSpeedChanged)
            Animator.Speed = initialSpeed;
    }
}
