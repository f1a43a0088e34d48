using ZideridVelora.Common;
using ZideridVelora.Common.Cameras;
using ZideridVelora.Common.Components;
using ZideridVelora.Common.FBRemote;
using ZideridVelora.Common.Kits;
using ZideridVelora.Common.Levels;
using ZideridVelora.Common.Pausing;
using ZideridVelora.Common.SceneManagement;
using ZideridVelora.Party.Orders;
using ZideridVelora.Pool.HitRings.Flow;
using ZideridVelora.Pool.HitRings.Scene;
using ZMR.Localization;

namespace ZideridVelora.Pool.Tests.HitRings;

public sealed class MapTests : EngineTest
{
    private readonly SceneLevelsSettingsSO _levels = HitRingsLevels.Map();
    private LevelSelectState _select = null!;
    private CurrentLevelHolder _holder = null!;
    private LevelButtonsPanel _map = null!;
    private int _completed;

    public MapTests()
    {
        GameLoop.Discover(typeof(ClientHolder).Assembly, typeof(HitRingsLevels).Assembly);
        LocalizationManager.SetLanguage(Languages.Language.English);
        TimeScaleController.Init();
        new FBRemoteConfig().SetDefaultConfig();
    }

    [Fact]
    public void A_level_tapped_on_the_map_is_the_one_loaded_even_when_the_wait_runs_out_behind_the_fade()
    {
        Open();
        Run(3.8f);
        _select.SelectLevel(_levels.levelsSOArray[1]);
        Run(5);
        Assert.Equal(1, _completed);
        Assert.Same(_levels.levelsSOArray[1], _holder.currentlvl);
    }

    [Fact]
    public void The_map_picks_the_next_level_four_seconds_after_the_last_page_turn()
    {
        Open();
        Run(3);
        _map.OnButtonGoToNextPage();
        Run(2);
        Assert.Equal(0, _completed);
        Run(3);
        Assert.Equal(1, _completed);
        Assert.Equal("1", _holder.currentlvl?.Index);
    }

    [Fact]
    public void With_every_level_won_the_map_waits_for_a_choice()
    {
        LevelSaveManager.SaveLevelPassParam(LevelSaveScene.PoolHitRings, _levels.levelsSOArray.Select(level => new LevelData(level.Index, 3) { Completed = true, Open = true }));
        Open();
        Run(8);
        Assert.Equal(0, _completed);
        Assert.True(_select.IsActiveNow);
    }

    private void Open()
    {
        Compose(
            scene =>
            {
                var kit = scene.AddMiniGameKit(back: Scenes.None);
                kit.Canvas.AddFakeFade();
                _map = scene.AddCanvas("Map canvas", 300).RectNode.AddLevelMap(_levels, shown: false);
                _holder = scene.Add(new CurrentLevelHolder { targetScene = LevelSaveScene.PoolHitRings });
                _select = scene.AddNode("Map").Add(new LevelSelectState
                {
                    _levelButtonsPanel = _map,
                    _currentLevelHolder = _holder,
                    _camParam = scene.AddShot("Map frame", Rect.FromCenter(Vector2.Zero, new(19.2f, 10.8f))),
                });
            },
            nameof(Scenes.PoolHitRings));
        _select.OnStateCompleted += _ => _completed++;
        Step(2);
        _select.StartState();
    }
}
