namespace Engine.Animation;

/// <summary>A state of an <see cref="AnimatorGraph"/>: a clip, how it is played, and the ways out.</summary>
public sealed class AnimatorState
{
    private readonly Lazy<Clip?> _clip;

    internal AnimatorState(string name, int layer, Func<Clip?> clip)
    {
        Name = name;
        Layer = layer;
        _clip = new Lazy<Clip?>(clip);
    }

    public string Name { get; }

    public int Layer { get; }

    public Clip? Clip => _clip.Value;

    /// <summary>Seconds that one run takes at the state's own speed.</summary>
    public float Length => (Clip?.Duration ?? 0) / Speed;

    internal float Speed { get; private set; } = 1;

    internal string? SpeedParameter { get; private set; }

    internal string? OffsetParameter { get; private set; }

    internal string? TimeParameter { get; private set; }

    internal float TimeParameterFull { get; private set; } = 1;

    internal string? BlendParameter { get; private set; }

    internal (float At, Clip Clip)[] BlendClips { get; private set; } = [];

    internal Action<Animator>? Entered { get; private set; }

    internal Action<Animator>? Exited { get; private set; }

    internal List<Transition> Transitions { get; } = [];

    /// <summary>Goes to the target when the trigger is set.</summary>
    public AnimatorState On(string trigger, string target, float fade = AnimatorGraph.DefaultFade) =>
        Add(new Transition(target, fade, trigger));

    /// <summary>Goes to the target as soon as the condition holds.</summary>
    public AnimatorState When(Func<Animator, bool> condition, string target, float fade = AnimatorGraph.DefaultFade) =>
        Add(new Transition(target, fade, Condition: condition));

    /// <summary>Goes to the target when the clip has played through.</summary>
    public AnimatorState Then(string target, float fade = AnimatorGraph.DefaultFade) => Add(new Transition(target, fade));

    /// <summary>Plays at a multiple of the clip's speed, times a float parameter when one is named.</summary>
    public AnimatorState AtSpeed(float speed, string? parameter = null)
    {
        (Speed, SpeedParameter) = (speed, parameter);
        return this;
    }

    /// <summary>Starts at the share of the cycle that a float parameter holds.</summary>
    public AnimatorState OffsetBy(string parameter)
    {
        OffsetParameter = parameter;
        return this;
    }

    /// <summary>
    /// Holds the clip, in place of playing it, at the share of its length that a float parameter holds of its full value.
    /// </summary>
    public AnimatorState ScrubbedBy(string parameter, float full = 1)
    {
        (TimeParameter, TimeParameterFull) = (parameter, full);
        return this;
    }

    /// <summary>Blends between clips, listed by rising value of a float parameter. The state's own clip stands at zero.</summary>
    public AnimatorState Blend(string parameter, params (float At, Clip Clip)[] clips)
    {
        BlendParameter = parameter;
        BlendClips = Clip is null ? clips : [.. clips.Append((At: 0, Clip)).OrderBy(entry => entry.At)];
        return this;
    }

    public AnimatorState OnEnter(Action<Animator> action)
    {
        Entered += action;
        return this;
    }

    public AnimatorState OnExit(Action<Animator> action)
    {
        Exited += action;
        return this;
    }

    public override string ToString() => Name;

    private AnimatorState Add(Transition transition)
    {
        Transitions.Add(transition);
        return this;
    }
}
