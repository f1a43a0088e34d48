using ZideridVelora.Beach.Diver.Air;
using ZideridVelora.Beach.Diver.Art;
using ZideridVelora.Beach.Diver.Bonus;
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.Items.Scene;
using ZideridVelora.Beach.Diver.UI;
using ZideridVelora.Beach.Diver.Water;
using ZideridVelora.Common.Kits;
using ZideridVelora.Common.Observable;
using ZideridVelora.Common.Stopwatch;

namespace Workbench.Demos;

/// <summary>
/// The dive's HUD at work over a shallow sea, on a timetable, so that <c>open DiverHud --shot FILE --seconds N</c> photographs
/// a moment of it: the panels slide in at 0.5 s; the air drains from 1 s; an air bonus is taken at 2 s and its icon reaches the
/// bar at 2.65 s; treasures fly to the chest at 3.5 s and 6 s (the second time it opens on its gleaming hoard); the air runs
/// low at about 7 s; the diver surfaces at 9 s, the ripple rings it and the air refills; freeze and shield bonuses are taken at
/// 12.5 s; at 14 s the panels leave and the win panel comes at 15 s, whose OK plays the HUD again. Below the home button stands the stopwatch view that the
/// pool's and the beach photo's games use (the dive has none): it counts the seconds, jumps five with a sparkle when the air
/// bonus is taken, and throbs while the air is low.
/// </summary>
[Scene(Name)]
internal sealed class DiverHudScene : SceneDefinition
{
    public const string Name = "DiverHud";

    private const float WaterLine = 4.6f;
    private const float Floor = -4.8f;

    protected override void Compose(SceneBuilder scene)
    {
        var kit = scene.AddMiniGameKit(showsCoins: false);
        kit.Camera.Node.LocalPosition2D = new(0, 0.6f);
        AddSea(scene);
        var surface = scene.AddNode("Surface", new(0, WaterLine));
        for (var i = -1; i <= 1; i++)
            surface.AddScenery(WorldArt.SurfaceIn, new(i * WorldArt.PartWidth, 0), order: SceneryOrder.GroundCover + 5);
        var water = scene.AddWaterWave(WaterLine, surface);
        var hud = scene.AddDiverHud(kit.Camera);
        var stopwatch = hud.Canvas.AddStopwatchView(Anchor.TopLeft, new(280, -262));
        var diver = scene.AddSprite(PropArt.SwimRing, at: new(-5, -1), order: 30).Node.Named("Stand-in diver");
        scene.Add(new Timetable
        {
            _hud = hud.UI,
            _stopwatch = stopwatch,
            _countView = hud.CountView,
            _converter = hud.ChestPosConverter,
            _water = water,
            _diver = diver,
            _item = scene.AddSprite(ItemArt.Treasures[4], at: new(0, Floor + 1.2f), order: 25).Node,
            _secondItem = scene.AddSprite(ItemArt.Treasures[7], at: new(4, Floor + 1.4f), order: 25).Node,
        });
    }

    private static void AddSea(SceneBuilder scene)
    {
        var sea = scene.AddNode("Sea", new(0, WaterLine));
        for (var i = -1; i <= 1; i++)
            sea.AddScenery(WorldArt.LitDepth, new(i * WorldArt.PartWidth, 0), order: SceneryOrder.Sky + 1);
        var floor = scene.AddNode("Floor", new(0, Floor));
        floor.AddScenery(WorldArt.ReefFar, new(3, 1.6f), order: SceneryOrder.Far);
        floor.AddScenery(WorldArt.ReefNear, new(-2, 0.7f), order: SceneryOrder.Middle);
        for (var i = -1; i <= 1; i++)
            floor.AddScenery(WorldArt.Floors[(i + 1) % WorldArt.Floors.Length], new(i * WorldArt.PartWidth, 0), order: SceneryOrder.Ground);
    }

    private sealed class Timetable : Component, IDiverEventHandler, IDiverStateReader, IStarCountService
    {
        private const float FlightSeconds = 1.2f;

        [Authored] internal DiverUI _hud;
        [Authored] internal StopwatchView _stopwatch;
        [Authored] internal CountView _countView;
        [Authored] internal UIChestPosConverter _converter;
        [Authored] internal WaterController _water;
        [Authored] internal Node _diver;
        [Authored] internal Node _item;
        [Authored] internal Node _secondItem;
        private readonly ObservableValue<int> _found = new(0);
        private AirService _air;
        private BonusService _bonuses;
        private DiverState _state;
        private float _start;

        public event Action? OnFirstInitJumpFinish;

        public event Action? OnFinalMoveFinished
        {
            add { }
            remove { }
        }

        public event Action<DiverState>? OnStateChange;

        public DiverState GetCurrentState() => _state;

        public int GetEarnedStarAmount() => 2;

        protected override void OnStart()
        {
            _start = Clock.Time;
            // A demonstration opens without the game's start-up, which would have chosen the language that the voices speak.
            LocalizationManager.SetLanguage(Languages.Language.English);
            _hud.Init(this);
            _water.Init(_diver, this);
            _air = new AirService(_hud.AirSliderBarView);
            _bonuses = new BonusService(BonusTemplates.Data(), _hud.BonusPanelsImitator, [BonusType.Air]);
            _bonuses.RegisterServiceAddable(_air, BonusType.Air);
            _bonuses.SpawnBonuses([NodeAt(new(-1.5f, 1.5f))], [BonusType.Air]);
            _bonuses.SpawnBonuses([NodeAt(new(-3.2f, -2))], [BonusType.Freeze]);
            _bonuses.SpawnBonuses([NodeAt(new(-5, 0.5f))], [BonusType.Shield]);
            StartRoutine(IeTimetable());
        }

        protected override void OnUpdate()
        {
            _water.Tick(Clock.DeltaTime);
            if (_stopwatch.IsShown && !_stopwatch._sparkleParticleSystem.Active)
                _stopwatch.UpdateTime(_stopwatch.CurrentTime + Clock.DeltaTime);
        }

        protected override void OnDisable() => _air?.DisposeTasks();

        private static Node NodeAt(Vector2 at) => Node.Create("Bonus point").With(point => point.Position2D = at);

        private IEnumerator IeTimetable()
        {
            yield return Until(0.5f);
            OnFirstInitJumpFinish?.Invoke();
            _stopwatch.Show();
            _air.OnReachLowAmount += _stopwatch.AnimateLowAmount;
            _countView.Construct(_found, new ObservableValue<int>(5));
            Enter(DiverState.InWater);
            yield return Until(1);
            _air.SetUsingSpeed(12);
            _air.StartUsingAir();
            yield return Until(2);
            TakeBonus();
            _stopwatch.AnimateInteraction(() => { }, _stopwatch.CurrentTime + 5, 0.12f);
            yield return Until(3.5f);
            yield return IeFly(_item);
            yield return Until(6);
            yield return IeFly(_secondItem);
            yield return Until(8.3f);
            _diver.MoveTo(new Vector2(-6, WaterLine), 1.2f).OwnedBy(this);
            yield return Until(9.5f);
            Enter(DiverState.OutWater);
            _air.StartRefilling();
            _diver.MoveTo(new Vector2(-3, WaterLine), 3).OwnedBy(this);
            yield return Until(12.5f);
            TakeBonus();
            TakeBonus();
            yield return Until(14);
            _air.Stop();
            _hud.HideRequiredPanelsUponFinish();
            _stopwatch.Hide();
            yield return Until(15);
            _hud.ShowWinPanel(this, () => Stage.Load(Name));
        }

        // Times count from the scene's start, which need not be the process's.
        private IWaitable Until(float time) => Wait.Until(() => Clock.Time - _start >= time);

        // The one furthest to the right of those still in the sea.
        private void TakeBonus() => _bonuses.ResponseToBonusPickUp(Stage.FindAll<BonusBase>().MaxBy(bonus => bonus.Node.Position.X)!);

        private IEnumerator IeFly(Node item)
        {
            _hud.Chest.ResponseToStartOfFoundMove(item);
            var start = item.Position;
            for (var time = 0f; time < FlightSeconds; time += Clock.DeltaTime)
            {
                item.Position = Vector3.Lerp(start, _converter.GetCurrentPos(), Ease.InOutSine.Evaluate(time / FlightSeconds));
                yield return null;
            }
            _hud.Chest.ResponseToFinishOfFoundMove();
            item.Active = false;
            _found.Value++;
        }

        private void Enter(DiverState state) => OnStateChange?.Invoke(_state = state);
    }
}
