/*
 * Builds the gallery from nodes and components and sets the numbers it is played with. AddWaterGun
 * puts the backdrop, the Game, the factories and the SceneInitializer into the scene. Targets,
 * Water, Gun and Screen only build templates: SceneInitializer has GameFactory copy the last three
 * when the scene is created, and TargetsFactory copies a target for each spawn. Lanes places
 * waves, spawn points and end points alike, so a changed water line moves its whole lane.
 */
using ZideridVelora.Pool.WaterGun.Levels;
using ZideridVelora.Pool.WaterGun.UserInterface;

namespace ZideridVelora.Pool.WaterGun.Scene;

/// <summary>
/// The water-gun gallery: three lanes of water at the poolside where targets float across, pop up and stream by, and the gun
/// at the bottom that sprays wherever the finger is held. The levels come round in turn until the bar runs dry.
/// </summary>
internal static class WaterGunComposing
{
    public const string Art = "Pool/WaterGun/";

    /// <summary>The lanes' water lines, from the far one to the near one.</summary>
    public static readonly float[] Lanes = [1.1f, -0.8f, -2.7f];

    private const float Horizon = 2.6f;
    private const float WaterLine = 1.9f;
    private const float Edge = 9.8f;
    private const float StripWidth = 12.8f;
    private static readonly Vector2 GunPlace = new(0, -4.6f);

    public static Game AddWaterGun(this SceneBuilder scene, MiniGameKit kit)
    {
        // The pool's water hides the terrace below its first rows of tiles.
        scene.AddPoolside(horizon: Horizon, hiddenBelow: Horizon - WaterLine);
        scene.AddWaves(WaterLine);
        // A good hit gives back 0.05 of the bar, about 1.7 seconds of drain at the starting speed
        // of 0.03; after 1000 physics steps the speed is 0.07 and the same hit buys about 0.7.
        var game = scene.Add(new Game
        {
            _progressDecreaseSpeed = 0.03f,
            _progressDecreaseSpeedAdditional = 0.00004f,
            _targetsFactory = scene.Add(new TargetsFactory { _targetPrefabs = [.. Targets()] }),
            _hitter = scene.Add(new Hitter { _camera = kit.Camera }),
            _targetProgressValue = 0.05f,
        });
        var factory = scene.Add(new GameFactory { _uiPrefab = Screen(), _gunPrefab = Gun(), _environmentPrefab = Water() });
        scene.AddNode("Set-up").Add(new SceneInitializer { _camera = kit.Camera, _gameFactory = factory, _game = game });
        return game;
    }

    /// <summary>
    /// Targets of lanes 0, 1 and 2 get 10, 20 and 30, and their waves five more, so a wave covers
    /// its own lane's targets but not those of the nearer lane. The gun's pictures, from 58 up, lie
    /// over them all.
    /// </summary>
    private static int LaneOrder(int lane) => 10 + lane * 10;

    private static IEnumerable<Target> Targets()
    {
        // The scale goes to the sprite because Target.Initialize sets the root's own scale to one;
        // the box is multiplied by it to fit the picture. Collider and Target share the root,
        // since Hitter looks for IHittable on the collider's node.
        Target Make(string picture, TargetType type, string sound, float scale = 1.45f)
        {
            var root = new Node(picture);
            var group = root.Add(new SortingGroup());
            var sprite = root.AddSprite(Art + picture, scale: scale);
            var bounds = sprite.LocalBounds;
            root.AddBoxCollider(bounds.Size * scale, bounds.Center * scale, trigger: true);
            return root.Add(new Target { _sortingGroup = group, TargetType = type, _audioClipName = sound });
        }

        // Duck and fish share the type Default, so TargetsFactory picks either at random for a
        // plain target.
        yield return Make("target-duck", TargetType.Default, "SFX_gun_hit");
        yield return Make("target-fish", TargetType.Default, "SFX_gun_hit");
        yield return Make("target-bomb", TargetType.Bomb, "SFX_gun_bomb");
        yield return Make("target-star", TargetType.MainTarget, "SFX_gun_star", 1.6f);
    }

    /// <summary>The lanes' waves in front of the targets' sticks, and the four levels laid out on them.</summary>
    private static Environment Water()
    {
        var root = new Node("Gallery water");
        for (var lane = 0; lane < Lanes.Length; lane++)
        {
            var strip = root.AddNode($"Wave {lane + 1}", new(-StripWidth, Lanes[lane] - 0.1f));
            // Four repeats, so that the strip covers the widest screen wherever it is in its roll.
            for (var i = -1; i < 3; i++)
                strip.AddSprite(SceneryArt.Waves, new(i * StripWidth, 0), order: LaneOrder(lane) + 5);
            // The strip rolls from -12.8 to 0, exactly the distance between two pictures, so the
            // restart doesn't show. The speeds are 0.4, 0.55 and 0.7 from far to near; the far
            // lane takes 32 seconds a roll.
            strip.Add(new WaveEnvironmentAnimation { _xTargetLocalPosition = 0, _speed = 0.4f + lane * 0.15f });
        }

        var levels = root.AddNode("Levels");
        TargetSpawnInfo Spawn(Node parent, int lane, float x, params TargetType[] types) =>
            parent.AddNode("Spawn", new(x, Lanes[lane])).Add(new TargetSpawnInfo { PossibleTargets = [.. types], SortingOrder = LaneOrder(lane) });
        Node End(Node parent, int lane, float x) => parent.AddNode("End", new(x, Lanes[lane]));

        var (plain, risky, lucky) = (new[] { TargetType.Default }, new[] { TargetType.Default, TargetType.Bomb }, new[] { TargetType.Default, TargetType.MainTarget });
        // The row's targets start at one edge and end at the opposite one, 19.6 away. In the first
        // level six targets set off over 5.5 seconds and cross in about 8.2, so with no hits it
        // lasts nearly 15, the last shrinking included.
        LineMovementTargetsLevel Line(string name, int lane, bool rightwards, TargetType[][] row, float speed)
        {
            var node = levels.AddNode(name);
            var from = rightwards ? -Edge : Edge;
            return node.Add(new LineMovementTargetsLevel
            {
                _targetSpawnInfos = [.. row.Select(types => Spawn(node, lane, from, types))],
                _endPoint = End(node, lane, -from),
                _spawnDelay = 1.1f,
                _targetMoveSpeed = speed,
            });
        }

        var first = Line("Along the far lane", 0, true, [plain, plain, risky, plain, lucky, plain], 2.4f);
        var popUp = levels.AddNode("Out of the water");
        var second = popUp.Add(new LineNoMovementTargetsLevel
        {
            _targetSpawnInfos = [.. new[] { -5.4f, -2.7f, 0, 2.7f, 5.4f }.Select((x, i) => Spawn(popUp, 1, x, i == 2 ? lucky : risky))],
            _timeToDestroy = 3.5f,
            _spawnPosDiff = new(0, -1.6f, 0),
        });
        var both = levels.AddNode("Both ways");
        // Its two rows stay out of the Environment's Levels, because this level initializes and
        // activates them itself.
        var third = both.Add(new MultipleParallelTargetsLevel
        {
            _targetsLevels = [Line("Near lane, leftwards", 2, false, [plain, risky, plain, plain], 2.8f), Line("Far lane, rightwards", 0, true, [risky, plain, lucky, plain], 2.2f)],
        });
        var stream = levels.AddNode("Stream");
        // Default is listed twice to take two of the four entries that PickType draws from. This
        // level doesn't complete, so it stands last: one placed after it would not be reached.
        var fourth = stream.Add(new EndlessLineMovementTargetsLevel
        {
            _targetSpawnInfo = Spawn(stream, 1, Edge, TargetType.Default, TargetType.Default, TargetType.Bomb, TargetType.MainTarget),
            _endPoint = End(stream, 1, -Edge),
            _spawnDelay = 0.9f,
            _targetMoveSpeed = 3,
        });
        return root.Add(new Environment { Levels = [first, second, third, fourth] });
    }

    private static Gun Gun()
    {
        var root = new Node("Water gun") { LocalPosition = new(GunPlace, 0) };
        // Only this node turns with the finger; the jet and the splash are its siblings, so they
        // don't turn along with it.
        var turning = root.AddNode("Gun");
        turning.AddSprite(Art + "gun", new(0, -0.6f), order: 62, scale: 1.5f);
        var jetRoot = root.AddNode("Jet").Do(node => node.Active = false);
        jetRoot.AddSprite(Art + "jet", order: 60).Node.LocalScale = new(1.5f, 1, 1);
        var splash = root.AddNode("Splash").Do(node => node.Active = false);
        splash.AddSprite(Art + "splash", order: 58, scale: 1.3f);
        splash.AddBubbles(scale: 0.6f, order: 59);
        var jet = root.Add(new WaterJet { _waterJetRoot = jetRoot, _distanceModifier = 1, _angleDiff = -90, _splashRoot = splash });
        return root.Add(new Gun { _waterJet = jet, _gunRoot = turning, _angleDiff = -90, _sound = "SFX_gun_spray" });
    }

    private static UI Screen()
    {
        var root = new Node("Gallery screen");
        var canvas = root.AddCanvas("Gallery canvas", order: 20);
        var hud = canvas.Node;
        var frame = hud.AddImage(UiArt.Bar, Anchor.Top, new(0, -80), new(620, 70)).RectNode.Named("Water bar");
        var filler = frame.AddImage(UiArt.Bar, Anchor.Left, new(10, 0), new(600, 50)).Tinted(Palette.Of(Tone.Blue)).RectNode;
        // With the pivot on the left edge, that edge stays put while the width changes between 0
        // and 600.
        filler.Pivot = new(0, 0.5f);
        var bar = frame.Add(new ProgressBar { _filler = filler, _minSize = new(0, 50), _maxSize = new(600, 50) });

        var score = hud.AddRect("Score", Anchor.Top, new(-470, -80), new(220, 90));
        score.AddImage(Art + "counter", Anchor.Left, new(45, 0), new(80));
        var view = score.Add(new ScoreView { _text = score.AddText("0", TextStyles.Number, new(120, 80), Anchor.Right, new(-60, 0)) });

        var texts = hud.AddRect("Score texts", Anchor.Fill);
        var template = new RectNode("Score text") { SizeDelta = new(220, 120) };
        var label = template.AddText("+1", TextStyles.Outlined(Tone.Green, 90), new(220, 120));
        // A text starts its rise at least 290 below the top of its area: 130 of clearance, 100 of
        // rise and 60 for half its height.
        var element = template.Add(new ScoreEffectElement
        {
            _textMeshPro = label,
            _canvasGroup = template.Add(new CanvasGroup()),
            _rectTransform = template,
            _correctColor = Palette.Of(Tone.Green),
            _wrongColor = Palette.Of(Tone.Pink),
            _topClearance = 130,
        });
        var effector = texts.Add(new ScoreHitEffector { _parent = texts, _effectPrefab = element });
        return root.Add(new UI { _canvasArray = [canvas], ProgressBar = bar, ScoreHitEffector = effector, ScoreView = view });
    }
}
