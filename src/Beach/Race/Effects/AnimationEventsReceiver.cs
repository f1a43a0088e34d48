namespace ZideridVelora.Beach.Race.Effects;

/// <summary>Passes a clip's events on: its end, and sounds to play.</summary>
internal sealed class AnimationEventsReceiver : Component
{
    public event Action? OnAnimationComplited;

    [ClipEvent]
    public void AnimationComplited() => OnAnimationComplited?.Invoke();

    public void PlaySaund(string sound) => AudioController.PlaySound(sound);
}

/// <summary>Switches a breakable thing's animator between whole and struck.</summary>
internal sealed class DestructibleAnimator : Component
{
    public const string AnimationDestroyed = "Destroyed";
    public const string AnimationReset = "Reset";
    public const string AnimationHited = "Hited";

    [Authored] internal Animator _anim;

    public void PlayDestroyAnim() => _anim.SetBool(AnimationHited, true);

    public void ResetAnim() => _anim.SetBool(AnimationHited, false);
}
