/*
 * Builds the volleyball level as a tree of nodes and hands each component the others it works
 * with. Compose sets the order: the field and gates come first because the match controller takes
 * their nodes, and the score board and the people follow. The helpers return the pieces that a
 * later step needs. Once the level runs, the spawners meet through static events: the player's
 * choice makes PlayerSpawner create a character, EnemySpawner answers with an opponent, and
 * SpectatorsSpawner then seats the guests.
 */
using ZideridVelora.Common.BallGames;
using ZideridVelora.Beach.Volleyball.BallGame;
using ZideridVelora.Beach.Volleyball.Field;
using ZideridVelora.Beach.Volleyball.Match;
using ZideridVelora.Beach.Volleyball.Scenery;
using ZideridVelora.Beach.Volleyball.Spawning;
using static ZideridVelora.Beach.Volleyball.Scene.VolleyballLayout;

namespace ZideridVelora.Beach.Volleyball.Scene;

/// <summary>A volleyball net on the sand: the player on the left against a grown-up or friend on the right, the guests watching.</summary>
[Scene(Scenes.BeachVolleyball)]
internal sealed class VolleyballScene : SceneDefinition
{
    protected override void Compose(SceneBuilder scene)
    {
        // Bodies on these two layers pass through each other, so physics alone doesn't bounce the
        // ball off a character.
        Layers.SetCollide(PlayersLayer, BallsLayer, false);
        var kit = scene.AddMiniGameKit();
        kit.Camera.Node.Add(new CameraZoom { _mainCamera = kit.Camera, _affectPercentOfScreenBorder = 0.2f });
        scene.AddBeach(horizon: Horizon, bare: true);
        AddClouds(scene);

        var field = AddField(scene);
        // The last argument is the side, -1 for left and 1 for right, and it mirrors every x in
        // AddGate. The first call makes the splash pool and the second finds it.
        var (playerGate, enemyGate) = (AddGate(scene, "Player's sand", -1), AddGate(scene, "Opponent's sand", 1));
        var controls = kit.Canvas.AddControls(playerGate, enemyGate);
        var (scorePanel, playerScore, enemyScore) = kit.Canvas.AddScoreBoard();
        kit.Canvas.AddBallGameStartTimer();

        var match = scene.Add(new VolleyBallController
        {
            _uIBallGameControl = controls,
            _playerGate = playerGate,
            _enemyGate = enemyGate,
            _defaultBallPosLeft = scene.AddNode("Player's serve"),
            _defaultBallPosRight = scene.AddNode("Opponent's serve"),
            _defaultPlayerPos = scene.AddNode("Player's place", new(-PlaceX, GroundY)),
            _defaultEnemyPos = scene.AddNode("Opponent's place", new(PlaceX, GroundY)),
            _leftPoses = field._ballPositionsPlayer,
            _rightPoses = field._ballPositionsEnemy,
            _middle = scene.AddNode("Middle", new(0, GroundY)),
        });
        scene.Add(new ScoreBord { _volleyBallController = match, _playerTextScore = playerScore, _enemyTextScore = enemyScore });
        scene.Add(new LevelResult { _scoreBoard = scorePanel.Node, _coinsPanel = kit.Coins, _maxScore = 5 });
        AddPeople(scene, kit);
        var developer = scene.AddNode("Game data");
        // The inner Add runs first, so the panel already exists, switched off, when UIGameData
        // takes it. Both sit on the same node.
        developer.Add(new UIGameData { _panel = developer.Add(new GuiPanel { Draw = UIGameData.Draw, Enabled = false }) });
    }

    private static void AddPeople(SceneBuilder scene, MiniGameKit kit)
    {
        // The query runs only when it is spread into the opponent spawner's list below. That
        // spawner later takes out the player's own character too.
        var candidates = CharacterProfiles.All.Where(profile => profile.CharacterType is not (CharacterType.RandomCharacter or CharacterType.Cat));
        var watchers = scene.AddClientHolder(VolleyballFigures.Spectator);
        // One place is made for each entry of SpectatorXs, and the spawner seats no more guests
        // than there are places, so that array sets the size of the audience.
        scene.Add(new SpectatorsSpawner
        {
            _clientHolder = watchers,
            _guestsPositions = [.. SpectatorXs.Select((x, i) => scene.AddNode($"Watching place {i + 1}", new(x, SpectatorY)))],
        });
        var opponents = scene.AddClientHolder(VolleyballFigures.Opponent(VolleyballFigures.Difficulties()));
        var players = scene.AddClientHolder(VolleyballFigures.Player);
        var panel = kit.Canvas.AddCharacterPanel();
        var spawner = scene.Add(new PlayerSpawner
        {
            _clientHolder = players,
            _moveButtonOnRope = kit.Rope,
            _panelCharacterSelector = panel,
            _coinsPanel = kit.Coins,
            _playerPlace = scene.AddNode("Player's entrance", new(-PlaceX, GroundY)),
        });
        // The opponent spawner needs the player's spawner itself, because it reads
        // CreatedCharacter from it when the player's character is announced.
        scene.Add(new EnemySpawner { _spawner = spawner, _clientHolder = opponents, _params = [.. candidates] });
    }

    private static BallFieldsContainer AddField(SceneBuilder scene)
    {
        // The node lies half the box's height below GroundY, so a box centred on it has its top
        // face at GroundY, where the characters are placed.
        var ground = scene.AddNode("Ground", new(0, GroundY - 0.5f));
        ground.AddBoxCollider(new(40, 1)).Friction = 0.8f;
        ground.Add(new Ground());
        ground.Add(new Border { _borderType = BorderType.Ground });
        AddNet(scene);
        foreach (var side in new[] { -1, 1 })
        {
            // The walls stand at x = -11 and 11 and are 1 wide, so their inner faces are at -10.5
            // and 10.5, half a unit beyond the border nodes at -10 and 10.
            var wall = scene.AddNode("Side", new(side * 11, 3));
            wall.AddBoxCollider(new(1, 16));
            wall.Add(new Border { _borderType = BorderType.TopOrSide });
            scene.AddSprite("Beach/Volleyball/flag", new(side * FieldEnd, GroundY - 0.05f), order: -2).FlipX = side > 0;
        }

        var hit = scene.AddSparkleBurst(order: 20);
        return scene.Add(new BallFieldsContainer
        {
            _ballPositionsPlayer = AddTargets(scene, "Player's half", -1),
            _ballPositionsEnemy = AddTargets(scene, "Opponent's half", 1),
            _hit = hit,
            _leftBorder = scene.AddNode("Left border", new(-10, GroundY)),
            _rightBorder = scene.AddNode("Right border", new(10, GroundY)),
            _ballShadow = scene.AddShadow(new(0, GroundY + 0.02f), width: 0.9f, order: -1).Node.Inactive(),
        });
    }

    private static void AddNet(SceneBuilder scene)
    {
        var net = scene.AddSprite("Beach/Volleyball/net", new(0, GroundY), order: 5).Node;

        // A peak on top, so that neither the ball nor a player can rest on the net.
        var top = NetHeight - 0.15f;
        // The shoulders lie 0.15 below the peak and 0.07 to either side, a slope of about 65
        // degrees. With no friction, whatever lands there slides off.
        net.AddPolygonCollider([new(-0.07f, 0), new(0.07f, 0), new(0.07f, top), new(0, NetHeight), new(-0.07f, top)]).Friction = 0;
        net.Add(new Border { _borderType = BorderType.Middle });
        var graph = new AnimatorGraph();
        graph.State(new Clip("Still", 1, loops: true));
        // The swing goes to 2.5, back past upright to -1.5, and reaches 0 at 0.5 seconds, the
        // clip's full length, so the return to Still shows no jump.
        graph.State(new Clip("Shake", 0.5f).Turn("", (0, 0), (0.1f, 2.5f), (0.25f, -1.5f), (0.5f, 0))).Then("Still");
        graph.On("Hit", "Shake");
        net.Add(new Net { _animtor = net.AddAnimator(graph) });
    }

    private static BallPositions AddTargets(SceneBuilder scene, string name, int side)
    {
        var half = scene.AddNode(name);
        // Only x is mirrored by side; both halves get the same angles. TargetAngles is read by the
        // index of TargetXs, so a new target needs an entry in both.
        var targets = TargetXs.Select((x, i) => half.AddNode($"Target {i + 1}", new(side * x, TargetY)).Add(new BallPosition
        {
            _hitAngleMin = TargetAngles[i].Min,
            _hitAngleMax = TargetAngles[i].Max,
        }));
        // Spreading the lazy query is what creates the target nodes. Running through it a second
        // time would add them all again.
        return half.Add(new BallPositions { _ballPositions = [.. targets] });
    }

    private static Gate AddGate(SceneBuilder scene, string name, int side)
    {
        // Centred at 5.05 and 9.9 wide, the right-hand sand reaches from x = 0.1 to 10 and the
        // left mirrors it. The two never overlap, and a strip 0.2 wide stays free under the net.
        var sand = scene.AddNode(name, new(side * 5.05f, SandY));
        sand.AddBoxCollider(new(9.9f, SandDepth), trigger: true);
        return sand.Add(new Gate { _endOfField = scene.AddNode($"{name} far end", new(side * FieldEnd, GroundY)), _pool = AddSplashes(scene) });
    }

    private static RepeatingObjectPool AddSplashes(SceneBuilder scene)
    {
        // Both gates share one pool, so a second call returns the pool already in the scene.
        if (scene.Find<RepeatingObjectPool>(_ => true) is { } pool)
            return pool;
        // The template's parent is a bare node, not added to the scene; only the copies that the
        // pool makes from it are placed there.
        var templates = new Node("Splash templates");
        var splash = templates.AddDust(scale: 0.7f, order: 8).Playing();
        // Deactivating at the end is how a splash becomes free again, since the pool looks for
        // inactive copies.
        splash.WhenDone = ParticleEnding.Deactivate;
        return scene.Add(new RepeatingObjectPool { _pools = [new Pool(Gate.SandPool, splash.Node, 4)] });
    }

    private static void AddClouds(SceneBuilder scene)
    {
        var sky = scene.AddNode("Clouds");
        var holder = sky.Add(new CloudsHolder { _speed = 5 });
        var (limit, spawn) = (sky.AddNode("Right limit", new(16, 0)), sky.AddNode("Cloud spawn", new(-16, 0)));
        (string Art, Vector2 At, float Scale)[] clouds =
            [(SceneryArt.Cloud1, new(-6, 4.6f), 0.9f), (SceneryArt.Cloud2, new(2.5f, 3.9f), 0.7f), (SceneryArt.Cloud3, new(8, 4.3f), 0.8f)];
        // The height sets the speed as well as the place, because Cloud cubes its local y. With
        // the holder's speed of 5, the cloud at 4.6 moves about 0.0041 a frame and the one at 3.9
        // about 0.0025.
        foreach (var (art, at, scale) in clouds)
            sky.AddSprite(art, at, order: -40, scale: scale).Node.Add(new Cloud { _cloudsHolder = holder, _rightLimit = limit, _spawnPoint = spawn });
    }
}
