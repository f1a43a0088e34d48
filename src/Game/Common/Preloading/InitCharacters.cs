namespace ZideridVelora.Common.Preloading;

/// <summary>Makes every character once, so that no later scene stalls on one, and then the tablet that overlays every scene.</summary>
internal sealed class InitCharacters : Component
{
    private const float StepSeconds = 0.15f;
    private static readonly Vector2 OutOfView = new(0, -100);

    // Where the characters that the next scene does not show stand: a layer that no camera of this scene films.
    private const string Backstage = "Backstage";

    [Authored] internal bool isEnableInitCharacters = true;
    [Authored] internal UIProgressbar? _uIProgressbar;
    [Authored] internal CharacterParamsHolderSO _characterParamsHolderSO;

    /// <summary>Further rigs, to be built first.</summary>
    [Authored] internal List<Func<SkeletonData>> _otherSkeletons = [];

    /// <summary>
    /// The characters that the scene this one leads to shows as it opens. In a window the pictures of what a scene has switched
    /// on out of view are made ahead, and those that the next scene's first frame draws serve it there; the rest would be let go
    /// unseen at that frame. So only these stand where this scene's cameras could look, and the others backstage.
    /// </summary>
    [Authored] internal List<CharacterType> _shownNext = [];

    /// <summary>The scene's way on.</summary>
    [Authored] internal Action? _onDone;

    // The first character's copy, made ahead, that no scene holds yet.
    private static (CharacterParamsSO Profile, Character Copy)? _firstAhead;

    static InitCharacters() => GameLoop.WasReset += () => _firstAhead = null;

    /// <summary>Keeps the rigs for the whole process.</summary>
    public static HashSet<SkeletonData> SkeletonDataAssets { get; } = [];

    public void UpdateProgressBar(float progress) => _uIProgressbar?.SetValue(progress);

    // The transition to this scene starts on the title, whose hold leaves its frames idle: a piece a frame, they compose the
    // scene once, thrown away, so that its pictures are parsed before it is drawn, and then the characters' templates and a
    // copy of the overlay, instead of this scene's load.
    [Startup]
    internal static void PrepareAhead() => ScenePreparations.Add(nameof(Scenes.InitCharacters), Ahead);

    /// <summary>
    /// What takes long the first time, so that the frames that make each character and the overlay only copy or wake what is
    /// ready. Ahead of the scene, the first character is copied too, so that the warm-up can attach it at once.
    /// </summary>
    internal static IEnumerable<object?> Prepare(IReadOnlyList<CharacterParamsSO> profiles, bool copiesFirst)
    {
        foreach (var profile in profiles)
        {
            foreach (var step in profile.LoadingTemplate())
                yield return step;
            yield return null;
        }
        if (copiesFirst && profiles.Count > 0 && _firstAhead is null)
        {
            _firstAhead = (profiles[0], profiles[0].GetDormantCharacter());
            yield return null;
        }
        foreach (var step in TabletGroup.Prepare())
            yield return step;
    }

    // The scene's composing reads the texts, which are among what the first transition waits for.
    private static IEnumerator Ahead()
    {
        yield return Wait.Until(() => !SceneLoaderBase.IsResourcesAreWaiting());
        // The frame in which the last of them loads also brings the title in: the composing, itself a long frame, gets one of
        // its own.
        yield return null;
        // The profiles look their clothes up on the child's rig: the cast's book is read a page a frame, and then the rig built
        // and the profiles made in frames of their own.
        foreach (var step in Cast.ReadingBook())
            yield return step;
        _ = Cast.Child;
        yield return null;
        _ = CharacterProfiles.Holder;
        yield return null;
        foreach (var step in Stage.Rehearsing(nameof(Scenes.InitCharacters)))
            yield return step;
        yield return null;
        foreach (var step in Prepare(CharacterProfiles.Holder.CharacterParamsSOs, copiesFirst: true))
            yield return step;
    }

    // Whatever the frames before did not prepare is done while the scene loads.
    protected override void OnCreate()
    {
        foreach (var _ in Prepare(isEnableInitCharacters ? _characterParamsHolderSO.CharacterParamsSOs : [], copiesFirst: false))
        {
        }
    }

    protected override void OnStart() => StartRoutine(IeInit());

    private IEnumerator IeInit()
    {
        if (isEnableInitCharacters)
            yield return IeWarmUp(_characterParamsHolderSO.CharacterParamsSOs);
        yield return null;
        TabletGroup.Init();

        // Waking the overlay fills its frame; the way on, asked for now, starts on the next.
        _onDone?.Invoke();
    }

    private IEnumerator IeWarmUp(IReadOnlyList<CharacterParamsSO> profiles)
    {
        var backstage = Layers.Named(Backstage);
        foreach (var camera in Camera.All)
        {
            if (camera.Node.Scene == Node.Scene)
                camera.CullingMask &= ~Layers.Mask(backstage);
        }

        foreach (var build in _otherSkeletons)
        {
            SkeletonDataAssets.Add(build());
            LaunchRoad.Waits(StepSeconds);
            yield return Wait.Seconds(StepSeconds);
        }

        // A character is copied on one frame and attached, to wake and take its first pose, on another: together they would
        // fill a frame. The first is copied ahead or on the frame before its turn; each after it on the first frame of the wait
        // before.
        var next = _firstAhead is { } ahead && profiles.Count > 0 && ahead.Profile == profiles[0] ? ahead.Copy : null;
        _firstAhead = null;
        foreach (var (index, profile) in profiles.Index())
        {
            if (next is null)
            {
                next = profile.GetDormantCharacter();
                yield return null;
            }
            var character = next;
            character.Node.Position2D = OutOfView;
            if (!_shownNext.Contains(profile.CharacterType))
            {
                foreach (var renderer in character.Node.GetAllInChildren<Renderer>(includeInactive: true))
                    renderer.Node.Layer = backstage;
            }
            Stage.ActiveScene.AddChild(character.Node);
            yield return Wait.EndOfFrame;
            SkeletonDataAssets.Add(profile.Rig.Data);
            var started = Clock.Time;
            LaunchRoad.Waits(StepSeconds);
            yield return null;
            next = index + 1 < profiles.Count ? profiles[index + 1].GetDormantCharacter() : null;
            yield return Wait.Seconds(StepSeconds - (Clock.Time - started));
            UpdateProgressBar((index + 1f) / profiles.Count);
        }
    }
}
