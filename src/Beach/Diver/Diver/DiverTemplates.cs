namespace ZideridVelora.Beach.Diver.Diver;

/// <summary>
/// How a party character is made into the diver: its node is the diver's root, at the hips, and carries the body, the trigger,
/// the shield, the effects and the diver's helpers. The figure inside is drawn smaller than on land, to suit the sea's wide camera, yet large enough to stand out in it.
/// </summary>
internal static class DiverTemplates
{
    /// <summary>The figure's size within the diver's root, which is 1 in the water and 0.7 on the boat.</summary>
    public const float FigureScale = 0.8f;

    /// <summary>
    /// The root's size on the boat, where the diver sits beside the crew. It is smaller than the usual seven tenths of the
    /// swimming size because our figure swims larger than it sits.
    /// </summary>
    public const float AboardScale = 0.54f;

    /// <summary>The diver's order among the sea's sprites.</summary>
    public const int DiverOrder = 12;

    private static readonly ParticleEffect Breath = Streams.Bubbles with
    {
        Rate = 3,
        Radius = 0.12f,
        Size = (0.12f, 0.3f),
        Speed = (0.9f, 1.6f),
        Direction = 90,
        Arc = 30,
        Colors = [Color.White.WithAlpha(0.9f)],
    };

    // Drops alone, drawn for the strength that the diver's splash goes off at.
    private static readonly ParticleEffect SurfaceSplash = Bursts.Splash with
    {
        Layers = [],
        Burst = 22,
        Area = new(1.2f, 0),
        Colors = [Color.White, Palette.SkyPale],
        Size = (0.2f, 0.42f),
        Speed = (3.5f, 7),
        Gravity = 14,
    };

    private static readonly ParticleEffect ShotSplash = Bursts.Splash with
    {
        Burst = 10,
        Direction = 0,
        Arc = 40,
        Gravity = 0,
        Drag = 3,
        Colors = [Color.White, Palette.SkyPale],
        Layers = [],
    };

    private static readonly ParticleEffect FindConfetti = Bursts.Confetti with { Burst = 30, Speed = (3, 7) };

    private static readonly ParticleEffect Guard = new()
    {
        Sprites = [EffectArt.Bubble, EffectArt.Sparkle],
        Colors = [Color.White, Palette.SkyPale, Palette.Sunlight],
        Loops = true,
        Rate = 14,
        Radius = 1.7f,
        Lifetime = (0.6f, 1.1f),
        Size = (0.18f, 0.42f),
        EndSize = 0.4f,
        Speed = (0.2f, 0.6f),
        Arc = 360,
        FollowsEmitter = true,
        FadeIn = 0.2f,
        FadeOut = 0.4f,
    };

    /// <summary>The trigger round the swimming body, which lies along the root's x axis.</summary>
    private static readonly Vector2[] BodyOutline =
        [new(-1.75f, -0.36f), new(0.26f, -0.6f), new(1.8f, -0.28f), new(1.87f, 0.36f), new(0.26f, 0.6f), new(-1.75f, 0.28f)];

    /// <summary>Characters made by a holder with this recipe are divers.</summary>
    public static CharacterRecipe Recipe => new() { Order = DiverOrder, Extend = MakeDiver };

    /// <summary>The diver of a first dive, before anyone has been dressed in the hut: Orvina.</summary>
    public static Diver DefaultDiver() => Recipe.Compose(CharacterProfiles.Of(CharacterType.Orvina)).Node.Require<Diver>();

    private static void MakeDiver(Character character)
    {
        var root = character.Node;
        var animations = (CharacterAnimator)character.CharacterAnimations;
        var figure = animations.Node;
        var physique = Physique.Of(CastLook.Of(character.CharacterType, character.CharacterGenderType).Gender);
        var shown = root.AddNode("Body");
        figure.SetParent(shown, keepWorldPose: false);
        figure.LocalScale = new(FigureScale, FigureScale, 1);
        figure.LocalPosition2D = new(0, -physique.HipHeight * FigureScale);

        var body = root.AddBody(mass: 1);
        (body.GravityScale, body.Freeze) = (0, Freeze.Rotation);
        var collider = root.AddPolygonCollider(BodyOutline, trigger: true);
        var particles = root.Add(new DiverParticles
        {
            _bubbles = shown.AddEffect(Breath, new(1.6f, 0.36f), order: DiverOrder + 1).Waiting(),
            _splashFX = shown.AddEffect(SurfaceSplash, order: DiverOrder + 1),
            _shootSplash = shown.AddEffect(ShotSplash, new(2, 0.13f), order: DiverOrder + 1),
            _itemConfettiBlast = root.AddEffect(FindConfetti, order: DiverOrder + 2),
        });
        var shield = root.Add(new Shield { _particleSystem = shown.AddEffect(Guard, order: DiverOrder + 1).Waiting() });
        var sorting = root.Require<SortingGroup>();
        var movement = root.Add(new DiverJoystickMovement { _diverTransform = root, _diverRigidbody = body, _diverSortingGroup = sorting });
        var states = root.Add(new DiverStateDiverBehaviour());
        var diver = new Diver
        {
            _transform = root,
            _diverParticles = particles,
            _shield = shield,
            _character = character,
            _rigidbody = body,
            _collider = collider,
            _characterAnimator = animations,
            _joystickMovement = movement,
            _diverStateDiverBehaviour = states,
        };
        diver._animDiverConnection = figure.Add(new AnimDiverConnection { _diver = diver });
        figure.Add(new DiverAnimatorStateReporter { _animator = animations.Animator });
        figure.Add(new DiverAnimatorABSpeedIncrease
        {
            _animator = animations.Animator,
            _stateName = DiverClips.Flip,
            configKey = ConfigKey.AB_Beach_party_fix,
            value = 2,
            speedIncreaseCoef = 1.5f,
        });
        root.Add(new FloatAtSurface { _root = root, _body = shown, _states = states });
        root.Add(diver);
    }
}
