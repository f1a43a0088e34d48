using ZideridVelora.Common.Kits;
using ZideridVelora.Common.Pools;
using ZideridVelora.Common.Look;
using ZideridVelora.Pool.GetInCircles.Audio;
using ZideridVelora.Pool.GetInCircles.SceneServices;
using ZideridVelora.Pool.GetInCircles.Services;
using ZideridVelora.Pool.GetInCircles.UI;
using ZMR.Localization;
using Timer = ZideridVelora.Pool.GetInCircles.Services.Timer;

namespace Workbench.Demos;

/// <summary>
/// The boat game's HUD at work over a lane that goes on and on, on a timetable, so that <c>open CirclesHud --shot FILE
/// --seconds N</c> photographs a moment of it: the panels slide in at 0.5 s and the clock counts down from a minute and a
/// half; coins are picked at 2, 3.5, 5, 6.5 and 8 s, each sending a sparkle to the score and filling the bar, whose stars
/// chime at about 3.5, 6.5 and 8 s; circles are hit at 2.5, 3 and 7 s and show their health; the magnet's icon runs from
/// 4 s and the triple shot's from 5 s, their rings filling; at 11 s the panels leave, and at 12 s the pause panel opens
/// with its way back to the level map. Resumed, the HUD plays its timetable again.
/// </summary>
[Scene(Name)]
internal sealed class CirclesHudScene : SceneDefinition
{
    public const string Name = "CirclesHud";

    private const string Game = "Pool/GetInCircles/";
    private const float FarWall = 3.3f;
    private const float NearWall = -4.3f;
    private const float Picture = 12.8f;

    /// <summary>A part is two pictures wide, so that a 21:9 window never sees past it before it jumps.</summary>
    private const float PartWidth = 2 * Picture;

    protected override void Compose(SceneBuilder scene)
    {
        var kit = scene.AddMiniGameKit(back: Scenes.PoolMainLocation, showsCoins: false);
        var lane = scene.AddNode("Lane");
        var first = AddPart(lane, 0);
        var second = AddPart(lane, PartWidth);
        var water = scene.AddNode(new LevelPartSwitchService { _target = kit.Camera.Node });
        water.Construct(first, second);
        var hud = scene.AddCirclesHud(kit.Camera);
        var pause = scene.AddPauseMenuService(kit.Pause, () => { });
        scene.AddNode(new SoundsProvider());
        scene.AddNode(new Physics2DLayerCollisionService());
        scene.AddNode(new PoolManager());
        scene.Add(new Timetable
        {
            _camera = kit.Camera.Node,
            _water = water,
            _hud = hud.UI,
            _pause = pause,
            _circles = [AddCircle(lane, "beach-ball", new(3, -1.2f)), AddCircle(lane, "swim-ring", new(6, 1)), AddCircle(lane, "star-ball", new(12, -2.6f))],
            _coins = [.. new Vector2[] { new(-1, -2), new(2, 0.5f), new(5, -3), new(8, -1), new(11, 1.2f) }.Select(at => AddCoin(lane, at))],
            _magnet = Game + "Bonuses/icon-magnet",
            _tripleShot = Game + "Bonuses/icon-triple-shot",
        });
    }

    /// <summary>A stretch of the lane: water with its shimmer between the far and the near deck.</summary>
    private static Node AddPart(Node lane, float x)
    {
        var part = lane.AddNode(new LevelPartElement(), new(x, 0)).Node.Named($"Part at {x}");
        for (var i = -0.5f; i <= 0.5f; i++)
        {
            part.AddScenery(Game + "World/water", new(i * Picture, (FarWall + NearWall) / 2), order: SceneryOrder.Ground);
            part.AddScenery(Game + "World/shimmer", new(i * Picture, (FarWall + NearWall) / 2), order: SceneryOrder.Ground + 1);
            part.AddScenery(Game + "World/deck-far", new(i * Picture, FarWall), order: SceneryOrder.GroundCover);
            part.AddScenery(Game + "World/deck-near", new(i * Picture, NearWall), order: SceneryOrder.GroundCover);
        }

        return part;
    }

    private static HealthBar AddCircle(Node lane, string picture, Vector2 at)
    {
        var circle = lane.AddNode(picture, at);
        circle.AddSprite(Game + "Enemies/circle-shadow", new(0, -0.5f), order: 1);
        circle.AddSprite(Game + $"Enemies/{picture}", order: 30).Node.Bobbing(0.04f, 0.06f, 2.2f);
        return circle.AddHealthBar(new(0, 0.95f));
    }

    private static Node AddCoin(Node lane, Vector2 at)
    {
        var coin = lane.AddNode("Coin", at);
        coin.AddSprite(Game + "Bonuses/bonus-shadow", new(0, -0.45f), order: 1);
        coin.AddSprite(Game + "Bonuses/coin", order: 35).Node.Bobbing(0, 0.08f, 1.6f);
        return coin;
    }

    private sealed class Timetable : Component
    {
        private const float CameraSpeed = 1.2f;
        private const float StartSeconds = 90;
        private const int CoinPoints = 10;

        [Authored] internal Node _camera;
        [Authored] internal LevelPartSwitchService _water;
        [Authored] internal UIService _hud;
        [Authored] internal PauseMenuService _pause;
        [Authored] internal HealthBar[] _circles = [];
        [Authored] internal Node[] _coins = [];
        [Authored] internal string _magnet = "";
        [Authored] internal string _tripleShot = "";
        private readonly ScoreCalculator _score = new();
        private LevelCompleteConditionsHandler _conditions;
        private float _left = StartSeconds;
        private float _start;

        protected override void OnStart()
        {
            _start = Clock.Time;
            // A demonstration opens without the game's start-up, which would have chosen the language of the sounds.
            LocalizationManager.SetLanguage(Languages.Language.English);
            Stage.FindAll<SoundsProvider>().Single().InitKeySounds();
            Stage.FindAll<Physics2DLayerCollisionService>().Single().InitGameLayersCollisions();
            _hud.Init(new StandardTimeFormatter(), new PoolsProvider(Node));
            _water.Init();
            _conditions = new(_hud, _score);
            _conditions.Init(CoinPoints * 5 / 3f);
            _conditions.Enable();
            _score.OnScoreUpdated += _hud.UpdateScore;
            foreach (var circle in _circles)
                circle.Init(10);
            StartRoutine(IeTimetable());
        }

        protected override void OnUpdate()
        {
            if (Clock.Time - _start < 11)
                _camera.Position += new Vector3(CameraSpeed * Clock.DeltaTime, 0, 0);
            _water.Tick(Clock.DeltaTime);
        }

        private IEnumerator IeTimetable()
        {
            yield return Until(0.5f);
            _hud.UpdateScore(0);
            _hud.UpdateTime(Timer.GetTime(_left));
            _hud.EnableUI();
            StartRoutine(IeClock());
            yield return Until(2);
            Pick(0);
            yield return Until(2.5f);
            _circles[0].UpdateValue(7);
            yield return Until(3);
            _circles[1].UpdateValue(4);
            yield return Until(3.5f);
            Pick(1);
            yield return Until(4);
            StartRoutine(IeBonus(_hud.BonusIconsDto.MagnetBonusIcon, _magnet, 6));
            yield return Until(5);
            Pick(2);
            StartRoutine(IeBonus(_hud.BonusIconsDto.ShootingStrategyBonusIcon, _tripleShot, 5));
            yield return Until(6.5f);
            Pick(3);
            yield return Until(7);
            _circles[0].UpdateValue(3);
            yield return Until(8);
            Pick(4);
            yield return Until(11);
            _hud.DisableUI();
            _pause.EnableBackToLevelMenuButton();
            yield return Until(12);
            PauseManager.SetPause(true);
            yield return Wait.Until(() => !PauseManager.IsPaused());
            Stage.Load(Name);
        }

        private IEnumerator IeClock()
        {
            while (_left > 0)
            {
                yield return Wait.Seconds(1);
                _left--;
                _hud.UpdateTime(Timer.GetTime(_left));
            }
        }

        private IEnumerator IeBonus(BonusIcon icon, string picture, float seconds)
        {
            icon.SetSprite(picture);
            icon.Enable();
            for (var passed = 0f; passed < seconds; passed += Clock.DeltaTime)
            {
                icon.SetFill(passed / seconds);
                yield return null;
            }

            icon.Disable();
        }

        private void Pick(int index)
        {
            var coin = _coins[index];
            _hud.ParticlesMoveHandler.PlayScoreParticles(coin.Position2D);
            coin.Active = false;
            _score.AddScore(CoinPoints);
        }

        // Times count from the scene's start, which need not be the process's.
        private IWaitable Until(float time) => Wait.Until(() => Clock.Time - _start >= time);
    }
}
