namespace ZideridVelora.Characters.Animations;

/// <summary>What a rig plays for each kind of animation, each action and loop index, and in each sub-state.</summary>
internal sealed class Repertoire
{
    public const int NoAction = -1;

    // Kinds of animation take indices above all that requests use by number.
    private const int FirstKindIndex = 1000;

    private const int NoSubState = int.MinValue;

    private readonly Dictionary<string, float> _lengths = [];
    private readonly Dictionary<AnimType, AnimationItemSO> _items = [];

    // Actions and loops by sub-state and then index, all as numbers: a table keyed by one of the game's own value types has its
    // code compiled on the frame of its first lookup in the published game, and every character looks these up as it plays.
    private readonly Dictionary<int, Dictionary<int, string>> _actions = [];
    private readonly Dictionary<int, Dictionary<int, LoopClips>> _loops = [];
    private readonly Dictionary<int, SubStateClips> _subStates = [];
    private readonly List<(string Clip, string Skin)> _props = [];

    public IEnumerable<string> Clips => _lengths.Keys;

    public IReadOnlyList<AnimationItemSO> Items => [.. _items.Values];

    public IEnumerable<SubStateClips> SubStates => _subStates.Values;

    /// <summary>Declares a clip, which must come before whatever plays it.</summary>
    public void AddClip(string clip, float seconds) => _lengths.Add(clip, seconds);

    /// <summary>An action plays once, and then the character goes back to what it was doing.</summary>
    public void Action(int index, string clip, AnimSubState? subState = null) => Add(_actions, subState, index, clip);

    public void Action(AnimType type, string clip)
    {
        Action(FirstKindIndex + (int)type, clip);
        Add(new()
        {
            AnimType = type,
            AnimName = clip,
            Duration = _lengths[clip],
            UseTrigger = true,
            UseInteger = true,
            AnimatorIntegerValue = FirstKindIndex + (int)type,
        });
    }

    /// <summary>A loop plays until it is stopped or another takes its place.</summary>
    public void Loop(int index, LoopClips clips, AnimSubState? subState = null) => Add(_loops, subState, index, clips);

    /// <summary>The kind's length is that of the loop's way in, or else of one cycle.</summary>
    public void Loop(AnimType type, LoopClips clips)
    {
        Loop(FirstKindIndex + (int)type, clips);
        Add(new()
        {
            AnimType = type,
            AnimName = clips.Intro ?? clips.Cycle,
            Duration = _lengths[clips.Intro ?? clips.Cycle],
            UseBool = true,
            AnimatorBoolValue = true,
            UseInteger = true,
            AnimatorIntegerName = AnimatorParameters.ActionLoopIndex,
            AnimatorIntegerValue = FirstKindIndex + (int)type,
        });
    }

    /// <summary>A kind that stops the loop, and lasts as long as the clip that follows.</summary>
    public void Stop(AnimType type, string clip) =>
        Add(new() { AnimType = type, AnimName = clip, Duration = _lengths[clip], UseBool = true });

    /// <summary>A kind that chooses how the character walks from now on.</summary>
    public void Gait(MovementType gait, string clip) => Add(new()
    {
        AnimType = Enum.Parse<AnimType>(gait.ToString()),
        AnimName = clip,
        Duration = _lengths[clip],
        UseInteger = true,
        AnimatorIntegerName = AnimatorParameters.Gait,
        AnimatorIntegerValue = (int)gait,
    });

    public void SubState(AnimSubState subState, SubStateClips clips) => _subStates.Add((int)subState, clips);

    public void Add(AnimationItemSO item)
    {
        item.Name = item.AnimType.ToString();
        _items.Add(item.AnimType, item);
    }

    /// <summary>Notes the prop that clips are made for, so that they can be reviewed with it. Scenes put props on themselves.</summary>
    public void UsesProp(string skin, params string[] clips) => _props.AddRange(clips.Select(clip => (clip, skin)));

    public IEnumerable<string> PropsOf(string clip) => _props.Where(prop => prop.Clip == clip).Select(prop => prop.Skin);

    public string? FindAction(AnimSubState? subState, int index) => Find(_actions, subState, index);

    public LoopClips? FindLoop(AnimSubState? subState, int index) => Find(_loops, subState, index);

    public SubStateClips? FindSubState(AnimSubState subState) => _subStates.TryGetValue((int)subState, out var clips) ? clips : null;

    private static int KeyOf(AnimSubState? subState) => subState is { } known ? (int)known : NoSubState;

    private static void Add<T>(Dictionary<int, Dictionary<int, T>> table, AnimSubState? subState, int index, T value)
        where T : class
    {
        if (!table.TryGetValue(KeyOf(subState), out var byIndex))
            table.Add(KeyOf(subState), byIndex = []);
        byIndex.Add(index, value);
    }

    // What a sub-state lacks, it takes from outside any sub-state.
    private static T? Find<T>(Dictionary<int, Dictionary<int, T>> table, AnimSubState? subState, int index)
        where T : class
    {
        if (table.TryGetValue(KeyOf(subState), out var byIndex) && byIndex.TryGetValue(index, out var found))
            return found;
        return table.TryGetValue(NoSubState, out var outside) && outside.TryGetValue(index, out var common) ? common : null;
    }
}

/// <summary>A cycle, with the clips that lead into and out of it.</summary>
/// <param name="GivesWay">Whether walking interrupts it, as it should a dance but not the pushing of a cart.</param>
internal sealed record LoopClips(string Cycle, string? Intro = null, string? Outro = null, bool GivesWay = false);

/// <summary>How a character stands and moves in a sub-state.</summary>
/// <param name="LoopsByIndex">The loop index alone chooses a loop, where the sub-state has one of that index.</param>
/// <param name="ActsByIndex">A change of the action index starts the action without the trigger.</param>
internal sealed record SubStateClips(string Idle, string? Move = null, bool LoopsByIndex = false, bool ActsByIndex = false)
{
    public string State { get; } = $"{AnimatorParameters.Movement}/{Idle}/{Move}";
}
