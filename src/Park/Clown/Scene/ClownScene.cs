/*
 * Builds the clown scene and wires its parts by hand. Compose makes the scenery first, then the
 * trick buttons, the clown and the audience, and last the two acts that share them.
 * ParkClownController gets the acts as a list and drives the show from there. The tables at the
 * top decide which seats, things and tricks exist.
 */
using ZideridVelora.Park.Clown.Audience;
using ZideridVelora.Park.Clown.Guessing;
using ZideridVelora.Park.Clown.Tricks;

namespace ZideridVelora.Park.Clown.Scene;

/// <summary>A little circus stage in the park, with the party on drums before it.</summary>
[Scene(Scenes.ParkClown)]
internal sealed class ClownScene : SceneDefinition
{
    /// <summary>
    /// The stage and the clown share this height, and the seats stand 0.1 above it.
    /// </summary>
    private const float FloorY = -2.7f;
    private const float StageX = -4.5f;

    /// <summary>
    /// Each entry becomes both a seat picture and a spawn point; the seats are 1.95 apart.
    /// </summary>
    private static readonly (string Picture, float X)[] Places =
        [("Park/Clown/seat-pink", 0.4f), ("Park/Clown/seat-yellow", 2.35f), ("Park/Clown/seat-teal", 4.3f), ("Park/Clown/seat-violet", 6.25f)];

    /// <summary>
    /// Picture serves the guests' clouds and the thing in the clown's hand, Magic the clown's own
    /// cloud. The list must cover one hidden thing plus a decoy for each other guest, and at least
    /// as many things as there are rounds, since a hidden thing is not drawn twice.
    /// </summary>
    private static readonly (string Picture, string Magic)[] Things =
    [
        (PropArt.Apple, "Park/Clown/magic-apple"),
        (PropArt.BeachBall, "Park/Clown/magic-beach-ball"),
        (PropArt.IceCream, "Park/Clown/magic-ice-cream"),
        (PropArt.Donut, "Park/Clown/magic-donut"),
        (PropArt.Pineapple, "Park/Clown/magic-pineapple"),
        (PropArt.Teapot, "Park/Clown/magic-teapot"),
        (PropArt.Lollipop, "Park/Clown/magic-lollipop"),
        (PropArt.Cupcake, "Park/Clown/magic-cupcake"),
    ];

    /// <summary>
    /// One prop is drawn for each press, so only the popper varies; the other tricks have a single
    /// prop to draw from.
    /// </summary>
    private static readonly (string Picture, Tone Tone, AnimType Clip, PropsType[] Props)[] Tricks =
    [
        ("Park/Clown/trick-juggle", Tone.Violet, AnimType.PapaClown_JuggleBalls, [PropsType.Balls]),
        ("Park/Clown/trick-unicycle", Tone.Yellow, AnimType.PapaClown_OneWheelBike, [PropsType.UniCycle]),
        ("Park/Clown/big-ball", Tone.Teal, AnimType.PapaClown_BigBallJump, [PropsType.BigBalls]),
        ("Park/Clown/trick-popper", Tone.Blue, AnimType.PapaClown_Popper, [PropsType.Clappers_1, PropsType.Clappers_2, PropsType.Clappers_3]),
    ];

    protected override void Compose(SceneBuilder scene)
    {
        var kit = scene.AddMiniGameKit(showsCoins: false);
        AddCircus(scene);
        // Made before the clown, who keeps a reference to their controller.
        var buttons = AddTrickButtons(scene, kit);
        var clown = AddClown(scene, buttons);
        var audience = AddAudience(scene);
        // The order of this list is the order of the show, and the first entry starts it.
        scene.Add(new ParkClownController
        {
            _clownStates = [AddGuessingAct(scene, kit, clown, audience), AddTrickAct(scene, kit, buttons, audience)],
        });
    }

    /// <summary>
    /// Scenery only: nothing made here is handed to the acts. The bunting at -30 and the stage at
    /// -20 have lower orders than the seats at -5, which keeps them behind the audience.
    /// </summary>
    private static void AddCircus(SceneBuilder scene)
    {
        scene.AddPark(horizon: -0.9f);
        scene.AddSprite("Park/Clown/stage", new(StageX, FloorY), order: -20);
        scene.AddBunting(new(-1.2f, 3.6f), new(8.4f, 4), sag: 0.5f, order: -30);
        scene.AddBalloons(new(8.5f, -3.2f));
        scene.AddSprite(PropArt.GiftPink, new(8.5f, -3.9f), order: 5).Touchable(jumps: true);
    }

    private static Clown AddClown(SceneBuilder scene, ClownsButtonController buttons)
    {
        var recipe = CharacterRecipe.Of<Clown>() with { IsTouchable = true };
        // The cast holds because the recipe is made for Clown; another recipe type would make it
        // throw.
        var clown = (Clown)scene.AddCharacter(CharacterType.Papa, new(StageX, FloorY), scale: 0.78f, recipe: recipe);
        clown.CharacterSkinController.Equip(ClownClips.Costume);
        clown._buttonsController = buttons;
        // The character must have a collider on one of its nodes, for the exclamation mark only
        // quiets the compiler and checks nothing.
        clown._collider = clown.Node.GetInChildren<Collider>()!;
        // Sits on the animation node, and the clips in ClownClips name its methods in their
        // events.
        clown._eventListener = clown.CharacterAnimations.Node.Add<ClownAnimationEventListener>();
        clown._particles = clown.Node.AddStarBurst(new(0, 3));
        clown._cluppersParticle = clown.Node.AddConfetti(new(2, 4.4f));
        return clown;
    }

    private static ClownClientController AddAudience(SceneBuilder scene) => scene.Add(new ClownClientController
    {
        _spawner = scene.Add(new ClownClientSpawner
        {
            _clientHolder = scene.AddClientHolder(CharacterRecipe.Of<ClownPlayer>() with { Scale = 0.74f, IsTouchable = true }),
            _spawnPoint = [.. Places.Select(place => scene.AddSprite(place.Picture, new(place.X, FloorY + 0.1f), order: -5).Node)],
        }),
    });

    /// <summary>
    /// Takes the spawner from the audience controller, so that clicks are heard from the same
    /// guests that are dealt the clouds.
    /// </summary>
    private static ClownShowItemState AddGuessingAct(SceneBuilder scene, MiniGameKit kit, Clown clown, ClownClientController audience)
    {
        var act = scene.Add(new ClownShowItemState
        {
            _clown = clown,
            _clientsController = audience,
            _spawner = audience._spawner,
            _itemController = scene.Add(new ClownItemController { _allItems = [.. Things.Select(ItemOf)] }),
            _startCamPos = scene.AddShot("Show", Rect.FromCenter(Vector2.Zero, new(14.4f, 10.8f))),
        });
        // The assignment at the end of the chain leaves the button disabled at first;
        // NextStageButton enables it after 6 seconds.
        kit.Canvas.AddCornerButton(Icons.Skip, Tone.Blue, Anchor.TopRight).Named("Skip")
            .With(new NextStageButton { _stageScript = act, _enableDelay = 6 }).Interactable = false;
        return act;
    }

    private static ClownItem ItemOf((string Picture, string Magic) thing)
    {
        var held = new Node("Hidden thing");
        // GuessItem.Init scales the node by HeldScale, so the picture is shrunk in advance: 1.2 /
        // 3 = 0.4, and 0.4 * 3 gives 1.2 in the hand.
        held.AddSprite(thing.Picture, new(0, 0.16f), order: 15).Scaled(1.2f / GuessItem.HeldScale);
        return new ClownItem { MySprite = thing.Picture, HelperStrite = thing.Magic, Prefab = held.Add<GuessItem>() };
    }

    /// <summary>
    /// The finish button comes from the same kit rope that AddTrickAct hands to ParkClownUI, so one
    /// class blocks its clicks and the other shows or hides it.
    /// </summary>
    private static ClownsButtonController AddTrickButtons(SceneBuilder scene, MiniGameKit kit) => scene.Add(new ClownsButtonController
    {
        _finishButton = kit.Rope._myButton,
        _tweenDuration = 0.3f,
        _buttons = [.. Tricks.Select((trick, index) =>
        {
            // The buttons stand at x = -10, 195, 400 and 605. They begin at scale 0 and grow to
            // 0.8, which makes them 196 wide and leaves a gap of 9 in the step of 205.
            var button = kit.Canvas.AddRoundButton(trick.Picture, trick.Tone, Anchor.Bottom, new(-10 + index * 205, 112), size: 245).Scaled(0);
            (button.Interactable, button.DisabledTint) = (false, Color.White);
            return button.Node.Add(new ButtonClown { _animTypeTrick = trick.Clip, _propsType = trick.Props, _isNeedOneRandomProps = true });
        })],
    });

    /// <summary>
    /// Any four finished tricks fill the bar, repeats included, because the act counts finishes and
    /// not which trick it was.
    /// </summary>
    private static ClownTrickState AddTrickAct(SceneBuilder scene, MiniGameKit kit, ClownsButtonController buttons, ClownClientController audience)
    {
        var (bar, fill) = kit.Canvas.AddFillBar(Tone.Pink, Anchor.Top, new(200, -92));
        bar.AddIcon("Park/Clown/face", new(150), anchor: Anchor.Right);
        return scene.Add(new ClownTrickState
        {
            _buttons = buttons,
            _clientController = audience,
            _countFinishedTrickForGameOver = 4,
            _progress = bar.Add(new ProgressBar { _progressFilling = fill }),
            _parkUI = scene.Add(new ParkClownUI { _progressBar = bar.AddSliding(new DefaultMovePanel(), new(0, 260)), _finishButton = kit.Rope }),
        });
    }
}
