namespace ZideridVelora.Characters.Rig;

/// <summary>All that the figures of one build share: skeleton, state machine and animation table.</summary>
internal sealed class CastRig : ConfigAsset
{
    public const string IdleClip = nameof(AnimType.IdleAnimation);
    public const string BlinkClip = "blink";
    public const string TalkClip = "talk";

    /// <summary>A walk that keys nothing above the hips.</summary>
    public const string StrideClip = "stride";

    private static readonly string[] GaitStates =
        [AnimatorParameters.Movement, .. Enum.GetNames<MovementType>().Skip(1).Select(gait => $"{AnimatorParameters.Movement}/{gait}")];

    public CastRig(SkeletonData data, Repertoire repertoire, float height)
    {
        (Name, Data, Repertoire, Height) = (data.Name, data, repertoire, height);
        Table = new AnimationSO(repertoire.Items) { Name = data.Name };
        AddBodyLayer();
        AddOverlays();
    }

    public SkeletonData Data { get; }

    public Repertoire Repertoire { get; }

    public AnimationSO Table { get; }

    public AnimatorGraph Graph { get; } = new AnimatorGraph().Parameter(AnimatorParameters.MovementSpeedMultiplyer, 1);

    /// <summary>From the ground to the top of the head, without hair or hat.</summary>
    public float Height { get; }

    public static string StateOf(MovementType gait) => GaitStates[(int)gait];

    /// <summary>
    /// Takes what the repertoire and the skeleton have gained since the rig was built, from the cast pages of a location
    /// loaded later: characters made before, and templates made then, play them too.
    /// </summary>
    public void TakeNewClips()
    {
        Table.Renew(Repertoire.Items);
        AddClipStates();
    }

    private void AddBodyLayer()
    {
        foreach (var gait in Enum.GetValues<MovementType>())
            AddMovement(StateOf(gait), IdleClip, Table.GetAnimName(Enum.Parse<AnimType>(gait.ToString())));
        AddClipStates();
    }

    // The body's layer is the first; each state once, so that a later call adds only what is new.
    private void AddClipStates()
    {
        foreach (var clips in Repertoire.SubStates.DistinctBy(clips => clips.State).Where(clips => Graph.Find(clips.State) is null))
            AddMovement(clips.State, clips.Idle, clips.Move ?? clips.Idle);
        foreach (var clip in Repertoire.Clips.Where(clip => Graph.Find(clip) is null))
            Graph.StateIn(0, clip, () => Data.RequireClip(clip));
    }

    private void AddMovement(string state, string idle, string move)
    {
        var still = Clip(idle);
        Graph.StateIn(0, state, () => still)
            .Blend(AnimatorParameters.MovementInput, (1, Clip(move)))
            .AtSpeed(1, AnimatorParameters.MovementSpeedMultiplyer);
    }

    private void AddOverlays()
    {
        Graph.Layer().State(StrideClip, new Clip("still", 1, loops: true))
            .Blend(AnimatorParameters.Stride, (1, Clip(StrideClip)))
            .AtSpeed(1, AnimatorParameters.MovementSpeedMultiplyer);

        // The offset is only known once the character is created, a moment after the layer has started.
        Graph.Layer().State("awake").Then(BlinkClip, fade: 0);
        Graph.State(Clip(BlinkClip)).OffsetBy(AnimatorParameters.RandomOffset);

        Graph.Layer().State("silent").When(animator => animator.GetBool(AnimatorParameters.Talking), TalkClip, fade: 0);
        Graph.State(Clip(TalkClip)).When(animator => !animator.GetBool(AnimatorParameters.Talking), "silent", fade: 0);
    }

    private Clip Clip(string name) =>
        Data.FindClip(name) ?? throw new InvalidOperationException($"The rig '{Name}' has no clip '{name}'.");
}
