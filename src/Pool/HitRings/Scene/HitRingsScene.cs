/*
 * Builds the whole scene of the hit rings game in code: nodes, canvases, controllers and flow
 * states, each handed the objects it works with. Build runs from top to bottom, and its order
 * matters, because most objects take earlier ones in their initializers; where two need each
 * other, the later link is set once both exist. The launch counter, the effect pool and the
 * launcher are single instances shared by the input, the bonuses and the states. Map, level and
 * level end become the three states of the machine that Build returns. The helpers below Build
 * make the badge, the bonus tabs and the pause panel's map button.
 */
using ZideridVelora.Common.ClothesContainer;
using ZideridVelora.Common.FingerHints;
using ZideridVelora.Common.Spotlight;
using ZideridVelora.Pool.HitRings.Bonuses;
using ZideridVelora.Pool.HitRings.Effects;
using ZideridVelora.Pool.HitRings.Flow;
using ZideridVelora.Pool.HitRings.Input;
using ZideridVelora.Pool.HitRings.Levels;
using ZideridVelora.Pool.HitRings.Play;
using ZideridVelora.Pool.HitRings.Rings;
using ZideridVelora.Pool.HitRings.Rings.States;
using ZideridVelora.Pool.HitRings.Steps;
using ZideridVelora.Pool.HitRings.Tutorial;

namespace ZideridVelora.Pool.HitRings.Scene;

/// <summary>
/// The hit rings: a map of pools, and in each a puzzle of swimming rings seen from above. The child pulls a guest's ring
/// back and lets go, and it knocks out the rings of its colour that it meets; the pool is done when every target is out.
/// A win pays its coins at once and the map comes back; a try that runs out of launches starts again.
/// </summary>
[Scene(Scenes.PoolHitRings)]
internal sealed class HitRingsScene : SceneDefinition
{
    /// <summary>
    /// The map's canvas is ordered 200 above the HUD, so an open map lies over the badge and the
    /// bonus tabs.
    /// </summary>
    private const int HudOrder = CanvasOrder.Scene + 100;
    private const int MapOrder = CanvasOrder.Scene + 300;

    /// <summary>
    /// The returned state machine is dropped here; it is there for callers, such as tests, that
    /// want to reach the states.
    /// </summary>
    protected override void Compose(SceneBuilder scene) => Build(scene);

    /// <summary>The whole scene; tests build it the same way.</summary>
    internal static GameStateMachine Build(SceneBuilder scene)
    {
        var kit = scene.AddMiniGameKit(back: Scenes.None);
        kit.Canvas.AddFakeFade();
        var fader = scene.AddFader();
        // The lesson's shade is the pool's deep blue rather than night, so the water round the spotlight stays sunny.
        var shade = fader._fadeImage._spriteRenderer;
        // Swaps one colour of the shade's picture for another and puts the result back on the
        // renderer. A shade without a sprite stays without one, because of the null check.
        shade.Sprite = shade.Sprite?.Recolored(new ColorMap(("#261650", Color.Hex("#1A7A9A"))));
        var levelParent = scene.AddNode("Level");
        var backdrop = scene.AddSprite(Sprite.Load(HitRingsArt.MapBackdrop), order: 200, name: "Map backdrop");
        // Only the alpha is zero and the tint stays white, so raising the alpha shows the picture
        // in its own colours. The map state receives this renderer as _bgSprite.
        backdrop.Color = Color.White with { A = 0 };
        // The frame is centred on the origin, so it spans x from -9.6 to 9.6 and y from -5.4 to
        // 5.4.
        var mapShot = scene.AddShot("Map frame", Rect.FromCenter(Vector2.Zero, new(19.2f, 10.8f)));

        var hud = scene.AddCanvas("Hit rings HUD", HudOrder).RectNode;
        var mapCanvas = scene.AddCanvas("Map canvas", MapOrder).RectNode;
        var map = mapCanvas.AddLevelMap(HitRingsLevels.Map(), shown: false);
        var home = mapCanvas.AddCornerButton(Icons.Home, Tone.Orange, Anchor.TopLeft).Named("Home")
            .With(new ButtonBackToMainLoc { _scenesWhereEnable = [Scenes.PoolHitRings] });
        // Home and Pause are both anchored at the top left and would overlap if shown together, so
        // both start inactive. The map state gets both nodes; the other two states get only Pause.
        home.Node.Active = false;
        // The search includes inactive nodes, so the panel is found even while it is hidden. A kit
        // without one would give null and make AddMapButton throw further down.
        var pausePanel = kit.Pause.Node.GetInChildren<PausePanel>(includeInactive: true)!;
        // The application's pause, which brings the panel up, so that its play button and a tap beside it resume.
        var pause = hud.AddCornerButton(Icons.Pause, Tone.Blue, Anchor.TopLeft).Named("Pause").With(new PauseButton { pause = true }).With(new ButtonClickSound());
        pause.Node.Active = false;

        var steps = scene.Add(new CommandStepsCounter());
        var pool = scene.Add(new HitPFXPool { _PFXSettings = RingTemplates.Effects(), _effectsParent = scene.AddNode("Effects") });
        var trails = scene.AddNode("Wakes").Add(new ParticleTrailPool { _prefab = Catalog.Require<Node>(RingTemplates.WakePath) });
        var stepsPanel = AddStepsBadge(hud, steps);
        var fingers = scene.AddNode("Lesson hand").Add(new TutorialFingerControll { timeDelta = 0.6f, timeClickDuration = 1.6f, _fingerSize = 1 });
        var laucher = scene.Add(new LaucherController { _commandStepsCounter = steps, _pool = pool, _panelCountStepsInGame = stepsPanel, _particleTrailPool = trails });
        var input = scene.Add(new GameTouchRingInput { _laucherController = laucher, _stepsCounter = steps, _powerVisual = scene.AddGauge() });
        var tutorial = scene.Add(new TutorialSubState { _tutorialFingerControll = fingers, _gameTouchRingInput = input, _fader = fader });
        // Launcher, input and tutorial refer to each other in a circle: the input takes the
        // launcher, the tutorial takes the input. This last link can be set only now, and without
        // it the launcher would have no tutorial.
        laucher._tutorialSubState = tutorial;
        var fade = scene.Add(new FadeOnBonusUse { _constSpritsToFade = [] });
        var bonuses = AddBonuses(hud, fade, laucher, pool, input);

        // One holder goes to all three states, so they read and change the same current level.
        var holder = scene.Add(new CurrentLevelHolder { targetScene = LevelSaveScene.PoolHitRings });
        var states = scene.AddNode("Flow");
        var select = states.AddNode("Map").Add(new LevelSelectState
        {
            _levelButtonsPanel = map,
            _currentLevelHolder = holder,
            _bgSprite = backdrop,
            _camParam = mapShot,
            _buttonPause = pause.Node,
            _buttonMainLocation = home.Node,
        });
        // Two nodes are named Level: this one, under Flow, carries the state, while the one made
        // near the top is passed as _levelParent. The swimmers' spawn point at y = -1000 is far
        // below the frame's lower edge at -5.4, so nobody is seen waiting there.
        var init = states.AddNode("Level").Add(new PoolRingInit
        {
            _laucherController = laucher,
            _clientsSpawnPoint = scene.AddNode("Swimmers wait", new(0, -1000)),
            _clientHolder = scene.AddClientHolder(),
            _commandStepsCounter = steps,
            _hitableHitController = scene.Add(new HitableHitController { _pool = pool }),
            _fadeOnBonusUse = fade,
            _bonuses = bonuses,
            _levelSpriteSettings = RingTemplates.RingColours(),
            _hitPFXPool = pool,
            _levelMaskLoader = scene.Add(new LevelMaskLoader
            {
                _spawnPoint = scene.AddNode("Deck masks"),
                _spriteMaskPrefab = Catalog.Require<SpriteMask>(MaskPath),
            }),
            _poolCharAutoDresser = scene.Add(new PoolCharAutoDresser { _containerWithClothes = scene.Add(new ContainerWithClothes()) }),
            _gameTouchRingInput = input,
            _tutorialSubState = tutorial,
            _ringsSpawner = scene.Add(new RingsSpawner { _poolPingPrefab = Catalog.Require<PoolRing>(RingTemplates.RingPath) }),
            _currentLevelHolder = holder,
            _buttonPauseGO = pause.Node,
            _levelParent = levelParent,
        });
        // Made before the level end state, which takes the machine in its initializer.
        var machine = states.Add(new GameStateMachine());
        var end = states.AddNode("Level end").Add(new NextLevelLoadState
        {
            _poolInit = init,
            _levelButtonsPanel = map,
            _currentLevelHolder = holder,
            _gameOverParticles = kit.Confetti,
            _uIWinCoins = kit.Win.Node.GetInChildren<UIWinCoins>(includeInactive: true)!,
            _pauseButtonGO = pause.Node,
            _panelCountStepsInGame = stepsPanel,
            _stateMachine = machine,
            _stateToJumpInitNextLevel = init,
            _stateToJumpMap = select,
            _laucherController = laucher,
            _gameTouchRingInput = input,
        });
        // The map state is created before init exists, so it gets this reference afterwards.
        select._levelInit = init;
        // The list can be filled only once all three states exist.
        machine._allStates = [select, init, end];
        AddMapButton(pausePanel, end);
        return machine;
    }

    /// <summary>
    /// Used both to register the mask template and to fetch it in Build, so the two cannot drift
    /// apart.
    /// </summary>
    public const string MaskPath = "Pool/HitRings/Templates/deck-mask";

    // The deck's masks cut only what lies on the deck itself: the walls keep every swimmer over the water, and a swimmer that a
    // mask reached would be drawn through two extra layers each frame.
    [AssetTable]
    public static IEnumerable<AssetEntry> Templates() => [new(MaskPath, () => new Node("Deck mask").Add(new SpriteMask().LimitTo(-200, -100)).Node.Inactive())];

    // The launches left, on a life ring at the top.
    private static UIPanelBase AddStepsBadge(RectNode hud, CommandStepsCounter steps)
    {
        var root = hud.AddRect("Steps", Anchor.Top, new(0, -110), new(190, 190));
        // Hiding moves the badge up by 400, from y = -110 to 290. It is 190 high, so its lower
        // edge then lies about 195 above the top of the canvas.
        var panel = root.AddSliding(new DefaultMovePanel(), hideBy: new(0, 400));
        var badge = root.AddImage(Sprite.Load(HitRingsArt.Badge), size: new(180, 180));
        var count = badge.Node.AddText("0", TextStyles.Outlined(Tone.Blue, 64), new(110, 90));
        // Replaces the badge's light blue with the given colour and its dark blue with the same
        // colour at 60 percent; #FFC93C, for example, gets an edge of roughly #997924. Setting A
        // to 1 keeps that edge opaque after the scaling.
        Sprite Tinted(string hex) => Sprite.Load(HitRingsArt.Badge).Recolored(new ColorMap(("#4AA8FF", Color.Hex(hex)), ("#1F5F9E", (Color.Hex(hex) * 0.6f) with { A = 1 })));
        root.Add(new StepsCountVisualizer
        {
            _stepsCount = count,
            _commandStepsCounter = steps,
            _image = badge,
            _spriteBlue = Sprite.Load(HitRingsArt.Badge),
            _spriteYelow = Tinted("#FFC93C"),
            _spriteOrange = Tinted("#FF9A4D"),
            _spriteRed = Tinted("#FF5A4A"),
            _buttonAutoPulse = badge.Node.Add(new ButtonAutoPulse { _infinitePlay = false }),
        });
        return panel;
    }

    // The three bonuses, down the right side, each on its own sliding tab.
    private static BonusBase[] AddBonuses(RectNode hud, FadeOnBonusUse fade, LaucherController laucher, HitPFXPool pool, GameTouchRingInput input)
    {
        (BonusBase Bonus, string Name, string Picture, StateType State, BonusType Type, Tone Tone)[] kinds =
        [
            (new BonusBomb(), "Bomb", HitRingsArt.Bomb, StateType.bomb, BonusType.Bomb, Tone.Orange),
            (new BonusRainbow(), "Rainbow", HitRingsArt.RainbowBonus, StateType.rainbow, BonusType.Rainbow, Tone.Violet),
            (new BonusMissile(), "Missile", HitRingsArt.Rocket, StateType.missale, BonusType.Missile, Tone.Blue),
        ];
        var made = new BonusBase[kinds.Length];
        for (var i = 0; i < kinds.Length; i++)
        {
            var (bonus, name, picture, state, type, tone) = kinds[i];
            // The tabs stand 230 apart, at y = 230, 0 and -230, which leaves 30 between boxes 200
            // high. Adding a fourth kind would put it at -460.
            var tab = hud.AddRect($"{name} bonus", Anchor.Right, new(-120, 230 - i * 230), new(200, 200));
            var button = tab.AddRoundButton(Icons.Star, tone, size: 190).Named($"{name} button").With(new ButtonClickSound());
            // Hides the star that the button was created with. This must come before the picture
            // is added, since the last child would then be the picture.
            button.Node.Children[^1].Active = false;
            button.Node.AddIcon(Sprite.Load(picture), new(130), new(0, 6)).PassThrough();
            var tag = button.Node.AddImage(UiArt.Disc, at: new(62, -62), size: new(72, 72)).Tinted(Palette.Cream).PassThrough();
            var count = tag.Node.AddText("0", TextStyles.Outlined(tone, 44), new(70, 60));
            bonus._bonusType = type;
            // The ring template carries a state component for each of the three StateType values
            // used here.
            bonus._bonusState = state;
            bonus._textCount = count;
            bonus._myButton = button;
            bonus._fadeOnBonusUse = fade;
            bonus._LaucherController = laucher;
            bonus._panelToShow = tab.AddSliding(new DefaultMovePanel(), hideBy: new(400, 0));
            bonus._pool = pool;
            bonus._gameTouchRingInput = input;
            button.Action = bonus.OnTryUseBonus;
            made[i] = tab.Add(bonus);
        }

        // A second pass is needed because each bonus refers to the others, which exist only after
        // the loop; Bomb gets Rainbow and Missile. While a bonus is being added to its tab,
        // _buttonOthers is therefore not yet set.
        foreach (var bonus in made)
            bonus._buttonOthers = [.. made.Where(other => other != bonus)];
        return made;
    }

    // The pause panel's way back to the map.
    private static void AddMapButton(PausePanel pausePanel, NextLevelLoadState end)
    {
        var window = pausePanel.pannel;
        // Moves Resume to the right to make room for the Map button at x = -190. If no node has
        // that name, the step is skipped silently.
        window.Find("Resume")?.SetLocalX(150);
        var button = window.AddRoundButton(Icons.Up, Tone.Blue, at: new(-190, 70), size: 210, onClick: () =>
        {
            // The panel is closed before the jump, so that it does not stay up over the map.
            pausePanel.ShowPannel(false);
            end.OnButtonGoToMap();
        }).Named("Map").With(new ButtonClickSound());
        // Hides the arrow icon before the map picture is added, for the same reason as on the
        // bonus buttons.
        button.Node.Children[^1].Active = false;
        button.Node.AddIcon(Sprite.Load(HitRingsArt.Folder + "map-icon"), new(130), new(0, 6)).PassThrough();
    }
}
