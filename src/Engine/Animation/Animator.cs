namespace Engine.Animation;

/// <summary>
/// Runs an <see cref="AnimatorGraph"/>. Parameters need no declaring and take effect at the end of the frame, so queries
/// still answer for the state before. Deactivating the node clears the triggers and returns to the first states.
/// </summary>
public sealed class Animator : ClipPlayer
{
    private readonly Dictionary<string, float> _values = [];
    private readonly HashSet<string> _triggers = [];
    private bool _entered;

    [Authored] public AnimatorGraph Graph { get; set; }

    /// <summary>The state of the first layer; during a cross-fade, the one that is fading in.</summary>
    public AnimatorState State => Run(0).State;

    /// <summary>Runs of the state's clip played so far: 1 is the end of the first.</summary>
    public float NormalizedTime => Progress(Run(0));

    /// <summary>The length of the cross-fade under way on the first layer, or zero.</summary>
    public float TransitionDuration => Run(0) is { Weight: < 1 } run ? run.MixDuration : 0;

    public AnimatorState StateOf(int layer) => Run(layer).State;

    public float GetFloat(string name) => _values.TryGetValue(name, out var value) ? value : Graph.Defaults.GetValueOrDefault(name);

    public int GetInteger(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => _values[name] = value;

    public void SetInteger(string name, int value) => _values[name] = value;

    public void SetBool(string name, bool value) => _values[name] = value ? 1 : 0;

    /// <summary>Sets a trigger, which stays set until a transition takes it.</summary>
    public void SetTrigger(string name) => _triggers.Add(name);

    /// <summary>Clears a trigger, and tells whether it was set.</summary>
    public bool ResetTrigger(string name) => _triggers.Remove(name);

    /// <summary>Jumps to a state, on whichever layer holds it.</summary>
    public void Play(string state, float normalizedTime = 0) => CrossFade(state, 0, normalizedTime);

    public void CrossFade(string state, float seconds, float normalizedTime = 0)
    {
        EnterFirstStates();
        if (Graph.Find(state) is { } found)
            Enter(found, seconds, normalizedTime);
        else
            Log.Error($"The animator on {Node} has no state '{state}'.");
    }

    /// <summary>The length of the graph's clip of that name, or zero.</summary>
    public float ClipLength(string clip) => Graph.States.FirstOrDefault(state => state.Clip?.Name == clip)?.Clip?.Duration ?? 0;

    protected override void OnCreate()
    {
        // Nodes rest where they were composed, wherever code has put them by the time a clip first plays.
        if (Puppet is NodePuppet)
        {
            foreach (var clip in Graph.States.Select(state => state.Clip).OfType<Clip>())
                Puppet.Bind(clip);
        }
    }

    protected override void OnStart() => Advance(0);

    protected override void OnDisable()
    {
        if (Node.IsActiveInHierarchy)
            return;
        _entered = false;
        _triggers.Clear();
        for (var layer = 0; layer < Mixer.LayerCount; layer++)
            Mixer.Layer(layer).Clear();
    }

    private protected override void Prepare()
    {
        for (var layer = 0; layer < Graph.Layers.Count; layer++)
        {
            var run = Run(layer);
            if ((Choose(Graph.Layers[layer].Transitions, run) ?? Choose(run.State.Transitions, run)) is { } transition)
                CrossFade(transition.Target, transition.Fade);
        }
    }

    private protected override float Pace(Playback run, float seconds) => ((StateRun)run).Steer(seconds);

    private static float Progress(StateRun run) => run.Duration > 0 ? run.Time / run.Duration : 1;

    private Transition? Choose(List<Transition> transitions, StateRun run)
    {
        foreach (var transition in transitions)
        {
            var isDue = transition switch
            {
                { Trigger: { } trigger } => ResetTrigger(trigger),
                { Condition: { } condition } => transition.Target != run.State.Name && condition(this),
                _ => Progress(run) >= 1,
            };
            if (isDue)
                return transition;
        }

        return null;
    }

    private StateRun Run(int layer)
    {
        EnterFirstStates();
        return (StateRun?)Mixer.Current(layer) ?? throw new InvalidOperationException($"Layer {layer} of {this} has no states.");
    }

    private void EnterFirstStates()
    {
        if (_entered)
            return;
        _entered = true;
        foreach (var state in Graph.Layers.Select(layer => layer.Entry).OfType<AnimatorState>())
            Enter(state, 0, 0);
    }

    private void Enter(AnimatorState state, float fade, float normalizedTime)
    {
        var left = (StateRun?)Mixer.Current(state.Layer);
        var run = new StateRun(this, state) { MixDuration = fade };
        run.Time = (normalizedTime + (state.OffsetParameter is { } offset ? GetFloat(offset) : 0)) * run.Duration;
        Mixer.Layer(state.Layer).Add(run);
        Log.Guard(left?.State.Exited, this, this);
        Log.Guard(state.Entered, this, this);
    }
}
