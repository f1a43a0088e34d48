/*
 * Builds the racer's node tree and the data that goes with it: motion settings, move curves and
 * the jet skis on offer. Template leaves the choice of jet ski open and hands a bone, a seat and
 * an effects point to JetSkiPlayerInitializer, while each entry of JetSkis brings its picture,
 * skin, terms and effects. RaceScene gives its loader both the template and the first entry as the
 * default.
 */
using ZideridVelora.Beach.Race.Driver;
using ZideridVelora.Beach.Race.Effects;
using ZideridVelora.Beach.Race.JetSkis;
using ZideridVelora.Beach.Race.Tutorial;
using static ZideridVelora.Beach.Race.Scene.RaceLayout;

namespace ZideridVelora.Beach.Race.Scene;

/// <summary>The racer that the race copies, the jet skis to choose and what each leaves in the water.</summary>
internal static class RaceRacer
{
    /// <summary>A cruise a little under the boosts' cap; a knock brakes hard, so that a race of bumps is slow.</summary>
    public static readonly JetSkiMotionSettings Motion = new()
    {
        Name = "JetSkiMotion",
        defaultSpeed = 6,
        brakingSpeed = 0.5f,
        _speedOfChengeSpeedUP = 1,
        _speedOfChengeSpeedDown = 1.5f,
        _diveTime = 2.4f,
    };

    /// <summary>
    /// Each up curve ends at the value where its down curve begins, so the two join without a step;
    /// change them in pairs. The big jump rises and falls in a single curve, with its peak at half
    /// of the 1.4 seconds.
    /// </summary>
    public static readonly AnimationSettingsSO Moves = new()
    {
        Name = "JetSkiMoves",
        _jumpGoUp = new() { curveY = Curve.Smooth((0, 0), (1, 1)), animationTime = 0.45f },
        _jumpGoDown = new() { curveY = Curve.Smooth((0, 1), (1, 0)), animationTime = 0.45f },
        _diveStart = new() { curveY = Curve.Smooth((0, 0), (1, 1)), animationTime = 0.5f, height = -2.6f },
        _diveEnd = new() { curveY = Curve.Smooth((0, 1), (1, 0)), animationTime = 0.5f, height = -2.6f },
        _bigJump = new() { curveY = Curve.Smooth((0, 0), (0.5f, 1), (1, 0)), animationTime = 1.4f, height = 5 },
    };

    // Water thrown up behind the jet ski, and the foam it leaves on the surface.
    private static readonly ParticleEffect Spray = Streams.Bubbles with
    {
        Loops = true,
        Rate = 0,
        Direction = 160,
        Arc = 30,
        Speed = (2, 3.5f),
        Gravity = 4,
        Lifetime = (0.4f, 0.6f),
        Size = (0.15f, 0.3f),
        Colors = [Color.Hex("#FFFFFF"), Color.Hex("#CFF4FF")],
    };

    /// <summary>
    /// The rate is 0 here as in Spray; the working rate goes to JetSkiPFX as max_emissionRate, 30
    /// for foam and 40 for spray.
    /// </summary>
    private static readonly ParticleEffect Foam = Streams.Bubbles with
    {
        Loops = true,
        Rate = 0,
        Direction = 180,
        Arc = 10,
        Speed = (0.5f, 1),
        Gravity = 0,
        Lifetime = (0.8f, 1.2f),
        Size = (0.2f, 0.45f),
        Colors = [Color.Hex("#FFFFFF")],
    };

    /// <summary>
    /// Static fields are set in the order they stand, and JetSki reads Spray and Foam, so this
    /// array must stay below them or its effects would be built from null. The number also picks
    /// the skin in RaceClips.JetSkis, so a fifth entry needs a fifth skin there or the index
    /// throws.
    /// </summary>
    public static readonly JetSki_Preference[] JetSkis =
    [
        JetSki(0, "Beach/Photo/jet-ski", UsableParams.Free("JetSkiYellow")),
        JetSki(1, Art + "jet-ski-1", UsableParams.ForCoins("JetSkiPink", 40)),
        JetSki(2, Art + "jet-ski-2", UsableParams.ForCoins("JetSkiGreen", 60)),
        JetSki(3, Art + "jet-ski-3", UsableParams.ForAd("JetSkiViolet")),
    ];

    /// <summary>
    /// The driver works on the root and the animator on Lift below it. What hangs under Lift, such
    /// as the seat, the flame and the body's trigger, shares its jumps and dives, while Ahead hangs
    /// under the root and stays at track height.
    /// </summary>
    public static Node Template()
    {
        var racer = new Node("Racer");
        var lift = racer.AddNode("Lift");
        var seat = lift.AddNode("Seat", new(0, 0.3f * RacerScale));
        var bone = lift.AddNode("Jet ski");
        var flame = lift.AddEffect(Streams.Flame, new(-1.2f * RacerScale, 0.2f), scale: 0.7f);
        flame.Node.Mirrored();
        var animator = racer.Add(new JetSkiAnimator
        {
            _myTransform = lift,
            _jetSkiBoneTr = bone,
            _animSettingSO = Moves,
            _pfxShock = lift.AddEffect(Streams.Sparkles with { Colors = [Color.Hex("#FFE23B"), Color.Hex("#9BE8FF")] }, new(0, 1.2f), scale: 0.8f).Node.Inactive(),
            sortingLayer = racer.Add(new SortingGroup { SortingOrder = JetSkiAnimator.LAYER_ABOVE_WATER }),
            _AudioFX = racer.Add(new JetSkiEngineAudio()),
        });
        var driver = racer.Add(new PlayerDriver { myTransform = racer, _jsMotion = Motion, jetSkiAnimator = animator });
        // At scale 0.6 the trigger is 1.32 wide and 0.96 high with its centre 0.48 up, so its foot
        // lies exactly at Lift's origin.
        lift.AddBoxCollider(new(2.2f * RacerScale, 1.6f * RacerScale), new(0, 0.8f * RacerScale), trigger: true);
        lift.Add(new DriverTrigger { _driver = driver });
        lift.Add(new NitroPFXSwicher { _driver = driver, _pfxGO = flame.Node });
        var ahead = racer.AddNode("Ahead", new(3.2f, 0));
        // Spans 2.9 to 3.5 ahead of the racer and -0.3 to 2.7 in height, so it meets things before
        // the body does.
        ahead.AddBoxCollider(new(0.6f, 3), new(0, 1.2f), trigger: true);
        ahead.Add(new ChakerForwardPlayer { _secondXPoint = 4.2f });
        return racer.With(new JetSkiPlayerInitializer
        {
            _jetSkiAnimator = animator,
            _driver = driver,
            _myTransform = racer,
            _jetSkiBoneTr = bone,
            _pfxSpawnPoint = lift.AddNode("Effects", new(-1.1f * RacerScale, 0.1f)),
            _seat = seat,
        });
    }

    private static JetSki_Preference JetSki(int index, string picture, UsableParams usable) => new()
    {
        Name = $"JetSki{index}",
        name_to_save = usable.Id,
        jetSkiSprite = Sprite.Load(picture),
        _jetSkiPops = RaceClips.JetSkis[index],
        _usableParams = usable,
        _pfxSplash = Effect("Splash", new ParticleEffect[] { Bursts.Splash }, minimal: 0),
        _pfxSpeedBoost = Effect("Boost", [Streams.Sparkles with { Colors = [Color.Hex("#FFFFFF"), Color.Hex("#9BE8FF")] }]),
        _pfxScrewTraceOnBoard = Effect("Spray", [Spray], rate: 40),
        _pfxScrewTraceInWater = Effect("Foam", [Foam], rate: 30),
    };

    /// <summary>
    /// Here minimal is an index into effects, not a count: 0 puts the first system in the minimal
    /// set too, and a negative value leaves that set empty. An index past the end throws.
    /// </summary>
    private static Node Effect(string name, ParticleEffect[] effects, float rate = 30, int minimal = -1)
    {
        var node = new Node(name);
        var systems = effects.Select(effect => node.AddEffect(effect, scale: 0.8f)).ToArray();
        return node.With(new JetSkiPFX
        {
            pfxs = systems,
            _minimalPfxs = minimal >= 0 ? [systems[minimal]] : [],
            max_emissionRate = rate,
        });
    }
}
