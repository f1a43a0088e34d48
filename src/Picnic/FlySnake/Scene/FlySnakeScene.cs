/*
 * Builds the flight's nodes in code and hands each component the others it needs. The order
 * matters: the kite comes first, because the camera, the meadow, the sky pieces and the finish are
 * tied to it, and the timer comes before the sky pieces, whose clocks are handed back to it
 * afterwards. The game controller is made once its parts exist. What must stay in view hangs from
 * the camera; what flies past is placed along x in world units, with the kite starting at 0.
 */
using ZideridVelora.Common.Components;
using ZideridVelora.Picnic.FlySnakeCreator;
using ZideridVelora.Picnic.FlySnakeCreator.Scene;
using CameraFollow = ZideridVelora.Common.Cameras.Tracking.CameraFollow;

namespace ZideridVelora.Picnic.FlySnake.Scene;

/// <summary>
/// The sky over the meadow, endless to the right: two pieces of it leap ahead of the kite in turn, each laid out anew with
/// coins, balloons and now and then a clock, while birds fly the other way.
/// </summary>
[Scene(Scenes.PicnicFlySnake)]
internal sealed class FlySnakeScene : SceneDefinition
{
    public const float SkyPiece = 30;
    public const float Ceiling = 4;
    public const float Floor = -4.6f;
    private const float KiteScale = 0.42f;
    /// <summary>
    /// At 5 units a second the kite needs about 40 seconds to get here, which is the timer's
    /// starting time. A slow spell of 1.5 seconds at speed 2 covers 3 units in place of 7.5 and so
    /// costs 0.9 seconds.
    /// </summary>
    private const float FinishX = 200;
    private const float MeadowHorizon = -3.4f;
    private const float SkyWidth = 30;
    private const float SkyDepth = 20;
    // The camera keeps 3 units ahead of what it follows and this much more: the kite flies 5.5 units left of the middle, in
    // sight near the left edge of a 4:3 screen, with most of a wide one ahead of it.
    private static readonly Vector2 Follow = new(2.5f, 0);
    private static readonly string[] Balloons = [PropArt.BalloonPink, PropArt.BalloonBlue, PropArt.BalloonYellow, PropArt.BalloonViolet];

    protected override void Compose(SceneBuilder scene)
    {
        var kit = scene.AddMiniGameKit(showsCoins: false);
        kit.Camera.Background = Color.Hex("#6EC8FA");
        var (kite, moving, hitbox) = AddKite(scene);
        scene.AddNode("Start", new(0, -2.2f)).AddSprite(SceneryArt.Cloud1, scale: 1.6f, order: -40);
        var follow = kit.Camera.Node.Add(new CameraFollow { _isMoveHorizontal = true, offset = Follow, _targer = kite });
        AddSky(kit.Camera.Node);
        AddMeadow(scene, kite);

        var timeBar = kit.Canvas.AddFillBar(Tone.Teal, Anchor.Top, new(0, -215), width: 520, fill: 1);
        timeBar.Root.AddIcon(UiArt.Clock, new(110), new(-290, 0), Anchor.Center);
        var timerPanel = timeBar.Root.AddSliding(new DefaultMovePanel(), hideBy: new(0, 420));
        // The marks match FlySnakeMoneySystem, where a coin is worth 0.02: the first lies at one
        // coin, the second at 25 and the last at 48. The third star needs 0.95, which 47 coins
        // (0.94) miss and 48 (0.96) reach.
        var stars = kit.Canvas.AddProgressBar([0.02f, 0.5f, 0.96f], Tone.Pink, width: 560);
        var clocks = new List<FlySnakeBonusTime>();
        var timer = scene.Add(new FlySnakeTimer { _filling = timeBar.Bar });

        for (var i = 0; i < 2; i++)
            AddSkyPiece(scene, i, hitbox, timer, clocks);
        // The pieces need the timer and the timer needs their clocks, so the array is filled once
        // both pieces are built. The timer subscribes to it in OnEnable.
        timer._bonusTimes = [.. clocks];

        var birds = AddBirds(scene, kit.Camera.Node);
        var finish = scene.AddNode("Finish", new(FinishX, 0));
        // The box reaches from -6 to 6, past both Ceiling and Floor, so the kite cannot pass over
        // or under it. The hitbox was made with the kite and learns of the finish only now.
        hitbox._finishCollider = finish.AddBoxCollider(new(0.5f, 12), trigger: true);
        var distance = kit.Canvas.AddFillBar(Tone.Green, Anchor.Bottom, new(0, 70), width: 420);
        distance.Root.AddIcon(KiteBook.Picture(1), new(80, 110), new(240, 10), Anchor.Center);

        var (wellDone, shade) = AddEndScreen(scene, kit.Canvas, timer);
        scene.Add(new FlySnakeGameController
        {
            _uiController = scene.Add(new FlySnakeUIController
            {
                _wellDonePanel = wellDone,
                _fadeScreen = shade,
                _progressStars = stars,
                _coinsPanel = kit.Coins,
                _timer = timerPanel,
            }),
            _birdSpawner = birds,
            _flySnake = moving,
            _tutorial = scene.AddNode("Start hint").Add(new FlySnakeTutorial { _startFingerPos = scene.AddNode("Hint", kite.Position2D + new Vector2(0.2f, -0.9f)) }),
            _flysnakeMoneySystem = scene.Add(new FlySnakeMoneySystem { _starProgress = stars }),
            _distanceToFinish = scene.Add(new FlysnakeDistanceToFinish { _driver = kite, _finish = finish }),
            _moveProgress = scene.Add(new FlysnakeMoveProgress { _filling = distance.Bar }),
            _timer = timer,
        });
        follow.SetTarget(kite);
    }

    // The kite moves straight on; only its picture tilts.
    private static (Node Kite, FlySnakeMoving Moving, FlySnake Hitbox) AddKite(SceneBuilder scene)
    {
        var kite = scene.AddNode("Kite", new(0, 0.5f));
        var body = kite.AddBody(mass: 1);
        // The sinking comes from the steady downward force in FlySnakeMoving; gravity would add to
        // it and upset the balance with the pushes.
        body.GravityScale = 0;
        // A node of its own between the root and the picture: FlySnakeMoving turns this one and
        // steers by the root.
        var tilt = kite.AddNode("Tilt");
        var picture = tilt.AddNode("Picture", new(0, 0.4f)).Scaled(KiteScale);
        var skeleton = picture.AddSkeleton(KiteBook.Rig, clip: KiteBook.Fly, order: 20);
        picture.Add(new LoaderFlySnake { _flysnakeItem = KiteBook.Kites(), _mySpine = skeleton });
        // Sits on the root, so the hit area does not swing round with the tilted picture.
        kite.AddCircleCollider(0.6f, trigger: true);
        var moving = kite.Add(new FlySnakeMoving
        {
            _rigidBody = body,
            _myTransform = tilt,
            _speedUpPub = 9,
            _rightSpeed = 5,
            _smallSpeed = 2,
            _upBoardPosition = Ceiling,
            _downBoardPosition = Floor,
            _skeleton = skeleton,
        });
        return (kite, moving, kite.Add(new FlySnake { _flySnakeMoving = moving }));
    }

    /// <summary>
    /// The sky goes with the camera, which only moves sideways: its sun keeps its place at the upper right, clear of the bars,
    /// as the meadow flies by, where the meadow's own would pass behind them.
    /// </summary>
    private static void AddSky(Node camera)
    {
        var sky = camera.AddNode("Sky");
        sky.LocalPosition = new(0, 0, SkyDepth);
        sky.AddPicnicSky(SkyWidth, MeadowHorizon);
    }

    // Two stretches of meadow follow the kite along the bottom of the sky.
    private static void AddMeadow(SceneBuilder scene, Node kite)
    {
        const float Width = 40;
        for (var i = 0; i < 2; i++)
        {
            var piece = scene.AddNode($"Meadow {i + 1}", new(i * Width, 0));
            // Drawn half a unit wider than the step between the pieces, so neighbours overlap and
            // no gap shows at the seam; the follower below still counts in the true width of 40.
            // The sky is left out because AddSky hangs one from the camera.
            piece.AddPicnic(width: Width + 0.5f, horizon: MeadowHorizon, bare: true, sky: false);
            piece.Add(new FlySnakeLevelPieceFollower { _pieceSize = Width, _piecesCount = 2, _targetTransform = kite });
        }
    }

    private static void AddSkyPiece(SceneBuilder scene, int index, FlySnake hitbox, FlySnakeTimer timer, List<FlySnakeBonusTime> clocks)
    {
        var piece = scene.AddNode($"Sky {index + 1}", new((index + 0.5f) * SkyPiece, 0));
        // The trigger lies a whole piece ahead of this one's centre. Piece 0 covers 0 to 30 and is
        // centred at 15, so its trigger stands at 45, in the middle of piece 1, when the kite is
        // well past piece 0.
        piece.AddBoxCollider(new(0.5f, 20), new(SkyPiece, 0), trigger: true);
        // The next place is two pieces on, because the other piece fills the one between: from 15
        // piece 0 goes to 75, right behind piece 1, which covers 30 to 60.
        var change = piece.Add(new ChangeBG { _nextPoint = piece.AddNode("Next", new(2 * SkyPiece, 0)), _targetCollider = hitbox.Node.Require<Collider>() });

        var coins = new List<Coin>();
        for (var c = 0; c < 12; c++)
        {
            // Runs from -12.5 to 11.7, inside the piece's own -15 to 15, so coins of neighbouring
            // pieces do not mix.
            var x = -SkyPiece / 2 + 2.5f + c * 2.2f;
            // The wave stays within 2.8 of the middle, between Floor and Ceiling. Twelve coins
            // make almost one full wave, and the second piece starts three coins further along it,
            // at about 2.8 where the first starts at 0.
            var y = 2.8f * MathF.Sin((c + index * 3) * 0.55f);
            var coin = piece.AddSprite(UiArt.Coin, new(x, y), order: 10, scale: 0.5f, name: "Coin").Node;
            coin.AddCircleCollider(0.7f, trigger: true);
            coin.Swaying(8, 1.2f + c % 3 * 0.2f);
            coins.Add(coin.Add(new Coin { _particleSystem = [coin.AddSparkleBurst(scale: 1.2f, order: 30)] }));
        }

        // Six places for three balloons, so the shuffle in SkyRoadItemSpawner gives a new pattern
        // with gaps. The heights repeat as -2.2, 0.4 and 3, and x runs from -12 to 11.
        var balloonPlaces = Enumerable.Range(0, 6).Select(b => piece.AddNode("Balloon place", new(-12 + b * 4.6f, (b % 3 - 1) * 2.6f + 0.4f))).ToArray();
        var balloons = Enumerable.Range(0, 3).Select(b =>
        {
            // The piece's index shifts the choice by one: the first piece gets pink, blue and
            // yellow, the second blue, yellow and violet.
            var balloon = piece.AddSprite(Balloons[(b + index) % Balloons.Length], order: 12, scale: 0.9f, name: "Balloon").Node;
            balloon.AddSprite(PropArt.BalloonString, new(0, -0.15f), order: 11);
            // The circle is raised by 0.7 from the node's origin, and the puff below bursts from
            // the same point.
            balloon.AddCircleCollider(0.55f, new(0, 0.7f), trigger: true);
            balloon.Bobbing(0, 0.25f, 2.2f + b * 0.3f);
            return balloon.Add(new Barricade { _particles = balloon.AddPuff(new(0, 0.7f), scale: 1.2f, order: 30) });
        }).ToArray();

        // Hidden from the start; the spawner turns it on when time is short and the dice allow it.
        var clock = piece.AddSprite(UiArt.Clock, order: 12, scale: 0.6f, name: "Clock").Node.Inactive();
        clock.AddCircleCollider(0.9f, trigger: true);
        clock.Swaying(10, 1);
        var bonus = clock.Add(new FlySnakeBonusTime());
        clocks.Add(bonus);
        piece.Add(new SkyRoad
        {
            _changeBG = change,
            _spawner = piece.Add(new SkyRoadItemSpawner
            {
                _barricads = balloons,
                _countSpawnBarricads = 3,
                _spawnPoints = balloonPlaces,
                _timeSpawnPoints = [.. Enumerable.Range(0, 3).Select(t => piece.AddNode("Clock place", new(-9 + t * 9, 1.5f - t)))],
                _coins = [.. coins],
                _bonusTime = bonus,
                _timer = timer,
            }),
        });
    }

    // The birds start beyond the right edge and turn back at the left one, both carried along with the camera.
    private static FlySnakeBirdSpawner AddBirds(SceneBuilder scene, Node camera)
    {
        camera.AddNode("Left border", new(-16, 0)).AddBoxCollider(new(0.5f, 20), trigger: true).Node.Add(new LeftBorder());
        // The starts and the border hang from the camera, 16 units to either side of its middle,
        // so they keep their distance from the view however far the flight has gone.
        var starts = new[] { 3.2f, 0.8f, -1.8f }.Select(y => camera.AddNode("Bird start", new(16, y))).ToArray();
        var birds = Enumerable.Range(0, 3).Select(b =>
        {
            // The birds belong to the scene and not to the camera, so the camera's movement does
            // not drag them along. They wait inactive, off to the left of the first view.
            var bird = scene.AddNode("Bird", new(-40, 0)).Inactive();
            bird.AddSprite(SceneryArt.Gull, order: 15, scale: 1.5f).Node.Mirrored().Swaying(12, 0.5f);
            bird.AddCircleCollider(0.55f, trigger: true);
            return bird.Add(new FlySnakeBird
            {
                _myTransfrom = bird,
                _minRandomSpeed = 2,
                _maxRandomSPeed = 5,
                _particles = bird.AddEffect(Bursts.Puff with { Colors = [Palette.Cream] }, scale: 0.8f, order: 30),
            });
        }).ToArray();
        return scene.Add(new FlySnakeBirdSpawner { _birds = birds, _spawnPoints = starts, _countSpawn = 2 });
    }

    private static (WellDoneFlysnakePanel Panel, Node Shade) AddEndScreen(SceneBuilder scene, RectNode sceneCanvas, FlySnakeTimer timer)
    {
        // One step above the win panel's order, so the remaining time is drawn over that panel and
        // not behind it.
        var canvas = scene.AddCanvas("Time canvas", CanvasOrder.Win + 1).RectNode;
        // Inactive until ShowWellDone turns it on, and lets presses through to what lies beneath.
        var shade = sceneCanvas.AddImage(null, Anchor.Fill).Tinted(Palette.Veil).PassThrough().Node.Inactive();
        var pill = canvas.AddCounter(UiArt.Clock, "0", Anchor.Center, new(470, -135), width: 230);
        // The panel component goes on this same node, so its ShowTime can switch the whole counter
        // on.
        pill.Root.Inactive();
        return (pill.Root.Add(new WellDoneFlysnakePanel { _timeText = pill.Label, _timer = timer }), shade);
    }
}
