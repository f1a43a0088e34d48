/*
 * Turns an animator's parameters into the playback of one state. Steer first sets the pair of
 * blend clips and their weight, then works out how far the clip moves. The blend comes first
 * because it replaces the clips before Duration is read.
 */
namespace Engine.Animation;

/// <summary>An animator's stay in one state.</summary>
internal sealed class StateRun(Animator animator, AnimatorState state)
    : Playback(FirstClip(state), FirstClip(state)?.Loops ?? false)
{
    public AnimatorState State { get; } = state;

    /// <summary>Follows the state's parameters, and returns the seconds of clip that the frame is worth.</summary>
    public float Steer(float seconds)
    {
        if (State.BlendParameter is { } blend)
        {
            ChooseBlend(animator.GetFloat(blend));
        }

        if (State.TimeParameter is { } time)
        {
            // Returns the gap to the wanted time, negative when the parameter falls, so speed
            // plays no part here.
            return Scalar.Clamp01(animator.GetFloat(time) / State.TimeParameterFull) * Duration - Time;
        }

        return seconds * State.Speed * (State.SpeedParameter is { } speed ? animator.GetFloat(speed) : 1);
    }

    private protected override void OnEvent(Clip clip, ClipEvent moment) => animator.Raise(clip, moment, heard: false);

    private static Clip? FirstClip(AnimatorState state) => state.Clip ?? state.BlendClips.FirstOrDefault().Clip;

    private void ChooseBlend(float value)
    {
        var clips = State.BlendClips;
        var lower = 0;
        // Stops where a pair remains: with clips at 0, 1 and 3, a value of 2 blends the last two
        // at weight 0.5.
        while (lower < clips.Length - 2 && value >= clips[lower + 1].At)
        {
            lower++;
        }

        var (from, to) = (clips[lower], clips[Math.Min(lower + 1, clips.Length - 1)]);
        (Clip, Blended) = (from.Clip, to.Clip);
        BlendWeight = to.At > from.At ? Scalar.Clamp01((value - from.At) / (to.At - from.At)) : 0;
    }
}
