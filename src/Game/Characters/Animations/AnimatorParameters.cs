namespace ZideridVelora.Characters.Animations;

/// <summary>The names by which code speaks to every character's animator.</summary>
internal static class AnimatorParameters
{
    /// <summary>The state in which a character stands or walks.</summary>
    public const string Movement = "Movement";

    public const string MovementInput = "MovementInput";
    public const string MovementSpeedMultiplyer = "MovementSpeedMultiplyer";
    public const string Gait = "Gait";
    public const string Walking = "Walking";
    public const string Talking = "Talking";
    public const string RandomOffset = "RandomOffset";
    public const string ActionTrigger = "Action";
    public const string ActionTriggerIndex = "ActionTriggerIndex";
    public const string ActionLoop = "ActionLoop";
    public const string ActionLoopIndex = "ActionLoopIndex";
    public const string SubStateBool = "SubStateBool";
    public const string SubStateIndex = "SubStateIndex";

    /// <summary>How much of the walk shows in the legs while the rest of the body acts.</summary>
    public const string Stride = "Stride";

    extension(Animator animator)
    {
        public void StartAction(int index)
        {
            animator.SetTrigger(ActionTrigger);
            animator.SetInteger(ActionTriggerIndex, index);
        }

        public void SetLoop(int index, bool on = true)
        {
            animator.SetBool(ActionLoop, on);
            animator.SetInteger(ActionLoopIndex, index);
        }

        public void SetSubState(AnimSubState subState, bool enter)
        {
            animator.SetInteger(SubStateIndex, (int)subState);
            animator.SetBool(SubStateBool, enter);
        }
    }
}
