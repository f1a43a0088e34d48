namespace Engine.Animation;

/// <summary>
/// A state machine for animators, shared by all that run it. States and transitions are added to the layer begun last,
/// and a layer starts in its first state.
/// </summary>
public sealed class AnimatorGraph
{
    public const float DefaultFade = 0.1f;

    private readonly Dictionary<string, AnimatorState> _states = [];
    private readonly Dictionary<string, float> _defaults = [];

    public IReadOnlyCollection<AnimatorState> States => _states.Values;

    internal List<AnimatorLayer> Layers { get; } = [new()];

    internal IReadOnlyDictionary<string, float> Defaults => _defaults;

    /// <summary>Begins a layer whose clips override what they key in the layers before.</summary>
    public AnimatorGraph Layer()
    {
        Layers.Add(new AnimatorLayer());
        return this;
    }

    /// <summary>Gives a parameter a first value other than zero.</summary>
    public AnimatorGraph Parameter(string name, float value)
    {
        _defaults[name] = value;
        return this;
    }

    /// <summary>Adds a state named after its clip.</summary>
    public AnimatorState State(Clip clip) => State(clip.Name, clip);

    /// <summary>Adds a state. One without a clip shows the rest pose, or the layers beneath.</summary>
    public AnimatorState State(string name, Clip? clip = null) => State(name, () => clip);

    /// <summary>Adds a state whose clip is fetched when it is first needed.</summary>
    public AnimatorState State(string name, Func<Clip?> clip) => StateIn(Layers.Count - 1, name, clip);

    /// <summary>Adds a state to a layer begun earlier: for clips that a graph in use learns of later.</summary>
    public AnimatorState StateIn(int layer, string name, Func<Clip?> clip)
    {
        var state = new AnimatorState(name, layer, clip);
        _states.Add(name, state);
        Layers[layer].Entry ??= state;
        return state;
    }

    /// <summary>Goes from any state of the layer to the target when the trigger is set.</summary>
    public AnimatorGraph On(string trigger, string target, float fade = DefaultFade)
    {
        Layers[^1].Transitions.Add(new Transition(target, fade, trigger));
        return this;
    }

    /// <summary>Goes from any other state of the layer to the target while the condition holds.</summary>
    public AnimatorGraph When(Func<Animator, bool> condition, string target, float fade = DefaultFade)
    {
        Layers[^1].Transitions.Add(new Transition(target, fade, Condition: condition));
        return this;
    }

    public AnimatorState? Find(string state) => _states.GetValueOrDefault(state);
}

/// <summary>The first state of a layer and the transitions that leave any of its states.</summary>
internal sealed class AnimatorLayer
{
    public AnimatorState? Entry { get; set; }

    public List<Transition> Transitions { get; } = [];
}

/// <summary>A way to another state, taken on a trigger, on a condition or, with neither, at the end of the clip.</summary>
internal sealed record Transition(string Target, float Fade, string? Trigger = null, Func<Animator, bool>? Condition = null);
