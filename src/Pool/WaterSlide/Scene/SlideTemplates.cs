/*
 * Builds node trees in code for the two racers and the race's screen, and fills the authored
 * fields that a scene would otherwise set. Player and Enemy both go through AddRacer, which
 * assembles the shared body, picture and components and returns them as RacerParts to be wired
 * into the racer's own component. Screen does the same for the progress bar, magnet bar, controls
 * and countdown, ending in a UI that refers to them. Parts are made before whatever refers to
 * them, so the order of statements matters.
 */
using ZideridVelora.Common.SoundRegistry;
using ZideridVelora.Pool.WaterSlide.Animations;
using ZideridVelora.Pool.WaterSlide.CollectSystem;
using ZideridVelora.Pool.WaterSlide.FlipSystem;
using ZideridVelora.Pool.WaterSlide.InputSystem;
using ZideridVelora.Pool.WaterSlide.JumpSystem;
using ZideridVelora.Pool.WaterSlide.MagnetBonus;
using ZideridVelora.Pool.WaterSlide.Movement;
using ZideridVelora.Pool.WaterSlide.ParentSetter;
using ZideridVelora.Pool.WaterSlide.Sorting;
using ZideridVelora.Pool.WaterSlide.UserInterface;

namespace ZideridVelora.Pool.WaterSlide.Scene;

/// <summary>
/// The racers and the race's screen, copied when the race is built. A racer is a round body on the water; its picture (the
/// character on the ring) is a child that a jump lifts, over a shadow that stays on the water.
/// </summary>
internal static class SlideTemplates
{
    public const float CharacterScale = 0.5f;
    public const float RacerRadius = 0.6f;
    public const int RacerOrder = 20;

    /// <summary>Both racers' usual speed: the pads and the obstacles decide the race.</summary>
    public const float PlayerSpeed = 5;
    public const float RivalSpeed = 5;
    public const float MagnetReach = 3.5f;

    private const string Art = "Pool/WaterSlide/";

    /// <summary>The forward speed through a jump: a little quicker in the air, a little slower at the landing.</summary>
    private static readonly Curve JumpSpeed = Curve.Smooth((0, 1), (0.4f, 1.2f), (0.9f, 1.1f), (1, 0.9f));

    /// <summary>
    /// With no burst and a steady rate the wake trails on for as long as it plays. It is thrown
    /// towards -x, against the way the slide runs.
    /// </summary>
    private static readonly ParticleEffect Wake = Bursts.Splash with
    {
        Loops = true,
        Burst = 0,
        Rate = 10,
        Area = new(0.1f, 0.9f),
        Lifetime = (0.4f, 0.7f),
        Size = (0.15f, 0.3f),
        Speed = (0.5f, 1.2f),
        Gravity = 0,
        Direction = 180,
        Arc = 40,
    };

    public static Player Player()
    {
        var root = new Node("Player racer");
        var parts = AddRacer(root, Entity.Player, PlayerSpeed, isPlayer: true);
        var magnet = AddMagnet(root);
        // Added last, because it needs the finished parts. The input system and the direction
        // calculation are not set here; Player.Initialize supplies them.
        return root.Add(new Player
        {
            _inputController = parts.Input,
            _movementDirectionSetter = parts.Direction,
            _rigidbody2DVelocityMovement = parts.Movement,
            _characterHolder = parts.Holder,
            _collector = root.Add(new Collector()),
            _jumpController = parts.Jump,
            Magnet = magnet,
        });
    }

    /// <summary>
    /// The rival gets no Collector and no Magnet; otherwise it is built as the player is, from the
    /// same parts and at the same speed of 5.
    /// </summary>
    public static Enemy Enemy()
    {
        var root = new Node("Rival racer");
        var parts = AddRacer(root, Entity.Enemy, RivalSpeed, isPlayer: false);
        return root.Add(new Enemy
        {
            _inputController = parts.Input,
            _movementDirectionSetter = parts.Direction,
            _rigidbody2DVelocityMovement = parts.Movement,
            _characterHolder = parts.Holder,
            _jumpController = parts.Jump,
        });
    }

    /// <summary>
    /// Puts everything the two racers share on the given root. Only the identity, the speed and the
    /// isPlayer flag differ, so a change here alters both racers alike.
    /// </summary>
    private static RacerParts AddRacer(Node root, Entity who, float speed, bool isPlayer)
    {
        root.Layer = SlideLayers.Character;
        // Without gravity or drag, only the movement code, pushes and contacts change the body's
        // velocity. Frozen rotation keeps collisions from tipping the rider over.
        var body = root.AddBody(gravityScale: 0, drag: 0, freeze: Freeze.Rotation);
        var collider = root.AddCircleCollider(RacerRadius);
        (collider.Friction, collider.Bounciness) = (0, 0.3f);
        root.Add(new SortingGroup { SortingOrder = RacerOrder });

        // A child of the root and not of the visual, so a jump leaves it behind on the water. Its
        // starting scale of 1.3 matches _maxSize below; change the two together.
        var shadow = root.AddSprite(SceneryArt.Shadow, new(0, -0.15f), order: -5).Scaled(1.3f);
        var visual = root.AddNode("Visual");
        // Nested so that each effect has its own node: the jump is given Visual, the flip Facing,
        // and the character sits in Seat. A flip and a jump can then run together without writing
        // to the same transform.
        var flip = visual.AddNode("Facing");
        var holder = flip.AddNode("Seat", new(0, -0.55f));
        shadow.Node.Add(new Shadow { _trackingTarget = visual, _minSize = new(0.45f), _maxSize = new(1.3f, 1.3f) });
        var wake = root.AddEffect(Wake, new(-0.5f, -0.1f), order: -4).Waiting();

        var movement = root.Add(new Rigidbody2DVelocityMovement
        {
            _rigidbody2D = body,
            _moveParticles = wake,
            isPlayer = isPlayer,
            InputDirectionMultiplier = 3,
            VelocityChangeSpeed = 10,
        });
        var direction = root.Add(new MovementDirectionSetter { _rigidbody2DVelocityMovement = movement });
        // The default and the target start equal, so the racer sets off at its usual speed with no
        // change under way.
        var multiplier = root.Add(new MovementMultiplierModifier
        {
            DefaultMultuplier = speed,
            TargetMultiplier = speed,
            _rigidbody2DVelocityMovement = movement,
        });
        // The mask names the floats' layer, so a racer in the air passes over them.
        var jump = root.Add(new Jump
        {
            _jumpObject = visual,
            JumpHeight = 1.6f,
            JumpDuration = 1.2f,
            layersToIgnoreWhenJumping = Layers.Mask(SlideLayers.Floats),
        });
        root.Add(new JumpToMovementMediator { _movementMultiplierModifier = multiplier, _jump = jump, _multiplierCurve = JumpSpeed });
        var input = root.Add(new InputController { _rigidbody2DVelocityMovement = movement, _jump = jump });
        var characterHolder = root.Add(new CharacterHolder { _holder = holder });
        root.Add(new EntityIdentifier { Identifier = who });
        root.Add(new CharacterFlip { _flipPart = flip });
        root.Add(new SortingGroupLayerSortable());
        // Lets an OnTriggerEnter2DSetParent zone move the racer under another node; without it the
        // zone finds no IParentSettable and does nothing.
        root.Add(new MonoBehaviourParentSettable());
        root.Add(new CollisionSettingsAllowed());
        root.Add(new CollisionForce { _self = body, _forceAmount = 2 });
        root.Add(new CharacterCollisionAnimationController());
        return new(movement, direction, input, jump, characterHolder);
    }

    private static Magnet AddMagnet(Node root)
    {
        var node = root.AddNode("Magnet");
        var field = node.AddCircleCollider(MagnetReach, trigger: true);
        // Off from the start, so the magnet's field catches nothing until it is switched on. The
        // ring and the Magnet share this one collider.
        field.Enabled = false;
        // 3.5 * 2 / 1.2 is about 5.83, the scale at which a picture 1.2 units wide spans the
        // field's diameter of 7. Working from MagnetReach keeps the ring true to the collider.
        var ring = node.AddSprite(EffectArt.Ring, order: -3).Scaled(MagnetReach * 2 / 1.2f);
        ring.Color = Palette.Pink.WithAlpha(0.35f);
        ring.Node.Add(new EndlessRotation { speed = new(0, 0, 0.5f) });
        ring.Node.Add(new MagnetRing { _field = field, _ring = ring });
        return node.Add(new Magnet { _onTriggerEnter2DComponent = node.Add(new OnTriggerEnter2DComponent()), _collider2D = field, _duration = 6 });
    }

    /// <summary>The race's screen: the progress along the slide at the top, the magnet's bar below it, the stick and the jump button.</summary>
    public static UI Screen()
    {
        var root = new Node("Race screen");
        var canvas = root.AddCanvas("Race canvas", order: 20);
        var hud = canvas.Node;

        var bar = hud.AddImage(Art + "bar", Anchor.Top, new(0, -90)).RectNode.Named("Progress");
        bar.AddImage(Art + "flag", Anchor.Left, new(40, 40));
        bar.AddImage(Art + "finish-flag", Anchor.Right, new(-30, 20));
        var rival = AddMarker(bar, "marker-rival");
        var you = AddMarker(bar, "marker-you");
        var progress = bar.Add(new ProgressIndicationSystem { _playerProgressIndicator = you, _enemyProgressIndicator = rival });

        var magnetBar = hud.AddRect("Magnet bar", Anchor.Top, new(0, -190), new(360, 70));
        var fill = magnetBar.AddFillBar(Tone.Pink, Anchor.Center, new(50, 0)).Bar;
        magnetBar.AddImage(Art + "magnet", Anchor.Left, new(-60, 0), new(90));
        // Starts full and, once its parts are in place, hidden; the UI keeps magnetProgress, so
        // the bar can be reached while inactive.
        fill.Fill = 1;
        var magnetProgress = magnetBar.Add(new MagnetUIProgress { _filler = fill });
        magnetBar.Active = false;

        var controls = hud.AddRect("Controls", Anchor.Fill);
        var area = new Vector2(520, 520);
        // The offset is half the area, (260, 260), so a centred square of 520 fills the corner
        // exactly. Freedom of (0, 1) leaves the stick only its vertical axis, as steering goes
        // across a slide that runs along x.
        var stick = controls.AddJoystick(UiArt.Ring, UiArt.Disc, Anchor.BottomLeft, area / 2, area).Named("Stick");
        (stick.Base.Size, stick.Knob.Size, stick.Freedom) = (new(280), new(130), new(0, 1));
        var jump = controls.AddRoundButton(Art + "jump-button", Tone.Blue, Anchor.BottomRight, new(-200, 200), size: 260).Named("Jump")
            .WithKeys(Key.Space);
        // The stick, the button and the system that reads them sit under one node, which the UI
        // holds as _inputNode, so all input can be switched off together.
        controls.Add(new UIInputSystem { _joystick = stick, _jumpButton = jump });

        // On a canvas of its own with order 500 against the race canvas's 20, so the count is
        // drawn over the rest. Both canvases go into _canvasArray.
        var countdown = AddCountdown(root);
        return root.Add(new UI
        {
            _canvasArray = [canvas, countdown._canvas],
            _progressIndicationSystem = progress,
            _magnetProgress = magnetProgress,
            _inputNode = controls,
            Countdown = countdown,
        });
    }

    private static ProgressIndicator AddMarker(RectNode bar, string picture)
    {
        var marker = bar.AddImage(Art + picture, Anchor.Left, new(70, 30), new(80, 96)).RectNode.Named(picture);
        // The start repeats the position the marker was placed at, so change both together. The
        // run is 720 - 70 = 650 units, which puts the halfway point at 395.
        return marker.Add(new ProgressIndicator { _self = marker, _startAnchoredPosition = new(70, 30), _endAnchoredPosition = new(720, 30) });
    }

    private static Countdown AddCountdown(Node root)
    {
        var canvas = root.AddCanvas("Countdown", order: 500);
        // Hidden twice over, by the disabled canvas and by the group's zero alpha; both must
        // change before the text shows.
        canvas.Enabled = false;
        return canvas.Node.Add(new Countdown
        {
            _canvas = canvas,
            _canvasGroup = canvas.Node.Add(new CanvasGroup { Alpha = 0 }),
            _text = canvas.Node.AddText("", TextStyles.Outlined(Tone.Blue, 380), new(600)),
        });
    }

    public static Game.CounterSounds CounterSounds() => new()
    {
        TickSound = new SoundData { Name = "SFX_slide_tick" },
        CounterEndSound = new SoundData { Name = "SFX_slide_go" },
    };

    /// <summary>
    /// Carries the components from AddRacer to Player and Enemy, which need them for the fields
    /// they inherit from Racer.
    /// </summary>
    private sealed record RacerParts(
        Rigidbody2DVelocityMovement Movement, MovementDirectionSetter Direction, InputController Input, Jump Jump, CharacterHolder Holder);
}
