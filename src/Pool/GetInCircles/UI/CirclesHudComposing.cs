using ZideridVelora.Common.Kits;
using ZideridVelora.Common.Pausing;
using ZideridVelora.Pool.GetInCircles.SceneServices;

namespace ZideridVelora.Pool.GetInCircles.UI;

/// <summary>What the boat game's scene gets from <see cref="CirclesHudComposing.AddCirclesHud"/>.</summary>
internal sealed record CirclesHud(UIService UI, RectNode Canvas, UIParticlesMoveHandler Particles, Label Score, Label Time);

/// <summary>
/// Puts the boat game's HUD into a scene: the score at the top left beside the home button, the bar with its stars in
/// the middle, the clock at the top right, the bonus icons under the bar and the steering buttons at the lower left, where a left thumb rests (the arrow keys or W and S hold them too).
/// Everything waits out of sight until play begins.
/// </summary>
internal static class CirclesHudComposing
{
    /// <summary>Above the scene's own canvas, below the win panel and the pause.</summary>
    public const int HudCanvasOrder = CanvasOrder.Scene + 10;

    /// <summary>The pause panel's way back to the level map.</summary>
    public const string LevelsName = "Levels";

    /// <summary>How many score sparkles fly at once, and for how long.</summary>
    public const int MaxScoreSparks = 6;
    public const float ScoreSparkSeconds = 0.7f;

    private const float BonusSlotSize = 130;
    private static readonly Vector2 ScoreBoardAt = new(450, -96);
    private static readonly Vector2 ClockAt = new(-200, -96);
    private static readonly Vector2 BonusRowAt = new(0, -230);

    private static readonly ParticleEffect SparkTrail = new()
    {
        Sprites = [CirclesHudArt.ScoreSpark],
        Loops = true,
        Rate = 30,
        Radius = 0.15f,
        Speed = (0.1f, 0.5f),
        Arc = 360,
        Lifetime = (0.3f, 0.5f),
        Size = (0.25f, 0.45f),
        EndSize = 0.3f,
        Spin = (-180, 180),
        FadeOut = 0.25f,
    };

    private static readonly ParticleEffect SparkGlitter = Streams.Sparkles with { Rate = 12, Radius = 0.2f, Size = (0.15f, 0.3f) };

    /// <param name="renderCamera">The camera that shows the pool, from which picked coins send their sparkles.</param>
    public static CirclesHud AddCirclesHud(this SceneBuilder scene, Camera renderCamera)
    {
        var hudCanvas = scene.AddCanvas("HUD canvas", HudCanvasOrder);
        var canvas = hudCanvas.RectNode;
        var (steering, gui) = AddSteering(canvas);
        var bar = canvas.AddProgressBar(BarComposing.ThreeStars);
        bar.Node.Add(new ProgressAddedSoundPlayer());
        var stars = bar._starsAnimator!;
        stars.Node.Add(new StarsAnimationSoundPlayer());
        var (board, score, time, target) = AddScoreBoard(canvas);
        var (bonusPanel, icons) = AddBonusIcons(canvas);
        var particles = AddScoreParticles(canvas, renderCamera, target);
        var ui = scene.AddNode(new UIService
        {
            _scoreBoardPanel = board,
            _score = score,
            _time = time,
            _uiParticlesMoveHandler = particles,
            _gUIPanel = steering,
            _gUIHandler = gui,
            _progressBar = bar,
            _uiStarsAnimation = stars,
            _bonusIconsPanel = bonusPanel,
            _bonusIconsDto = icons,
        }).Named("Circles UI");
        return new(ui, canvas, particles, score, time);
    }

    /// <summary>
    /// The pause panel's third button, between home and resume: back to the level map, hidden until a level has been
    /// played. <paramref name="onBackToLevelMenu"/> is what it does.
    /// </summary>
    public static PauseMenuService AddPauseMenuService(this SceneBuilder scene, PauseCanvas pause, Action onBackToLevelMenu)
    {
        var window = pause.Node.GetInChildren<PausePanel>(includeInactive: true)!.pannel;
        window.Find("Leave")?.SetLocalX(-330);
        window.Find("Resume")?.SetLocalX(200);
        var button = window.AddRoundButton(CirclesHudArt.LevelNext, Tone.Blue, at: new(-90, 70), size: 210, onClick: onBackToLevelMenu)
            .Named(LevelsName);
        AddLittleMap(button.Node);
        button.Node.GetOrAdd<ButtonClickSound>();
        button.Node.Active = false;
        return scene.AddNode(new PauseMenuService { _goToLevelChoosingButton = button }).Named("Pause menu service");
    }

    // The button's face is the map in small: the next level's ring above two that are done.
    private static void AddLittleMap(Node button)
    {
        var next = button.Children.Last();
        next.Scaled(0.6f).LocalPosition2D += new Vector2(0, 22);
        button.AddIcon(CirclesHudArt.LevelCompleted, new(78), new(-38, -30)).PassThrough();
        button.AddIcon(CirclesHudArt.LevelCompleted, new(78), new(38, -30)).PassThrough();
        next.SetAsLastSibling();
    }

    /// <summary>A circle's health bar, <paramref name="above"/> its middle; it stays hidden until the circle is hit.</summary>
    public static HealthBar AddHealthBar(this Node circle, Vector2 above)
    {
        var canvas = circle.AddWorldCanvas(above, new(124, 36), order: 50).RectNode.Named("Health bar");
        var frame = canvas.AddImage(CirclesHudArt.HealthFrame, Anchor.Fill).PassThrough();
        var fill = frame.Node.AddImage(CirclesHudArt.HealthFill, Anchor.Fill, size: new(-20, -20)).Filled(FillMode.FromLeft, 1).PassThrough();
        var slider = canvas.Add(new Slider { Bar = fill, Interactable = false });
        return canvas.Add(new HealthBar { _sliderData = new(slider, frame, fill) });
    }

    private static (UIPanelBase Panel, GUIHandler Handler) AddSteering(RectNode canvas)
    {
        var root = canvas.AddPanel("Steering");
        var gui = root.AddSteeringButtons();
        return (root.AddSliding(new DefaultMovePanel(), hideBy: new(-500, 0)), gui);
    }

    private static (UIPanelBase Panel, Label Score, Label Time, Node Target) AddScoreBoard(RectNode canvas)
    {
        var root = canvas.AddRect("Score board", Anchor.TopEdge, size: new(0, 140));
        root.Pivot = new(0.5f, 1);
        var board = root.AddImage(CirclesHudArt.ScoreBoard, Anchor.TopLeft, ScoreBoardAt).PassThrough().RectNode;
        var target = board.AddIcon(CirclesHudArt.Target, new(104), new(12, 4), Anchor.Left).PassThrough().Node;
        var score = board.AddText("0", TextStyles.Number, new(240, 90), Anchor.Right, new(-136, 2));
        var clock = root.AddCounter(UiArt.Clock, "00:00", Anchor.TopRight, ClockAt, width: 330);
        return (root.AddSliding(new DefaultMovePanel(), hideBy: new(0, 300)), score, clock.Label, target);
    }

    private static (UIPanelBase Panel, BonusIconsDTO Icons) AddBonusIcons(RectNode canvas)
    {
        var row = canvas.AddRect("Bonus icons", Anchor.Top, BonusRowAt, new(4 * BonusSlotSize + 60, BonusSlotSize));
        var icons = new BonusIcon[4];
        for (var i = 0; i < icons.Length; i++)
            icons[i] = AddBonusIcon(row, new((i - 1.5f) * (BonusSlotSize + 20), 0));
        var panel = row.AddSliding(new DefaultMovePanel(), hideBy: new(0, 500));
        return (panel, new(icons[0], icons[1], icons[2], icons[3]));
    }

    private static BonusIcon AddBonusIcon(RectNode row, Vector2 at)
    {
        var slot = row.AddRect("Bonus", at: at, size: new(BonusSlotSize));
        var back = slot.AddImage(CirclesHudArt.BonusSlot, Anchor.Fill).PassThrough();
        var fill = slot.AddImage(CirclesHudArt.BonusFill, Anchor.Fill).Filled(FillMode.Clockwise, 0).PassThrough();
        var icon = slot.AddIcon(null, new(BonusSlotSize * 0.62f)).PassThrough();
        return icon.Node.Add(new BonusIcon { _compilationFillImage = fill, _slotBack = back.Node });
    }

    private static UIParticlesMoveHandler AddScoreParticles(RectNode canvas, Camera renderCamera, Node target)
    {
        var parent = canvas.AddRect("Score sparkles");
        // A template, out of the scene, which the pool copies; the glitter rides along as a child.
        var spark = Node.Create("Score spark");
        spark.Add(new ParticleEmitter { Effect = SparkTrail });
        spark.AddParticles(SparkGlitter).PlaysOnEnable = false;
        var handler = canvas.Add(new UIParticlesMoveHandler
        {
            _uiCamera = renderCamera,
            _renderCamera = renderCamera,
            _scoreParticles = new(spark.Require<ParticleEmitter>(), target, parent, MaxScoreSparks, ScoreSparkSeconds),
        });
        return handler;
    }
}
