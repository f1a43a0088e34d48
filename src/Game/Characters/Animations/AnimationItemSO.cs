/*
 * Describes one entry of an AnimationSO table, looked up by AnimType. ApplyTo serves figures with
 * an animator and writes only the parameters whose Use flag is set, so an entry without flags
 * changes nothing. CharacterAnimation instead plays AnimName on a skeleton and returns Duration.
 */
namespace ZideridVelora.Characters.Animations;

/// <summary>How one kind of animation is played: its clip, its length and the animator parameters that start it.</summary>
internal sealed class AnimationItemSO : ConfigAsset
{
    public AnimType AnimType { get; init; }

    public string AnimName { get; init; } = "";

    public float Duration { get; init; }

    public bool UseTrigger { get; init; }

    public string AnimatorTriggerName { get; init; } = AnimatorParameters.ActionTrigger;

    public bool UseBool { get; init; }

    public string AnimatorBoolName { get; init; } = AnimatorParameters.ActionLoop;

    public bool AnimatorBoolValue { get; init; }

    public bool UseInteger { get; init; }

    public string AnimatorIntegerName { get; init; } = AnimatorParameters.ActionTriggerIndex;

    public int AnimatorIntegerValue { get; init; }

    public bool UseFloat { get; init; }

    /// <summary>
    /// Unlike the other parameter names, this has no usable default, so an entry that sets UseFloat
    /// must name its parameter.
    /// </summary>
    public string AnimatorFloatName { get; init; } = "";

    public float AnimatorFloatValue { get; init; }

    public void ApplyTo(Animator animator)
    {
        if (UseBool)
            animator.SetBool(AnimatorBoolName, AnimatorBoolValue);
        if (UseFloat)
            animator.SetFloat(AnimatorFloatName, AnimatorFloatValue);
        if (UseInteger)
            animator.SetInteger(AnimatorIntegerName, AnimatorIntegerValue);
        // Comes last, when the values that go with the trigger are already written.
        if (UseTrigger)
            animator.SetTrigger(AnimatorTriggerName);
    }
}
