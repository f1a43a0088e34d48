/*
 * Checks the level map and the handover between it and the pool, using the real map levels. Open
 * composes only the map with its holder of the chosen level, and its tests count completions and
 * read which level was chosen. OpenWhole builds the complete scene with its state machine, for the
 * tests in which the map and the level state follow one another under the curtain. The timings in
 * the tests lean on the map's wait of four seconds before it chooses by itself.
 */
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
using ZideridVelora.Pool.HitRings.Levels;
using ZideridVelora.Pool.HitRings.Scene;
using ZMR.Localization;

namespace ZideridVelora.Pool.Tests.HitRings;

public sealed class MapTests : EngineTest
{
    /// <summary>
    /// The same array entries are given to the map and compared by reference afterwards, so a test
    /// must take its levels from here and not from a second call to Map.
    /// </summary>
    private readonly SceneLevelsSettingsSO _levels = HitRingsLevels.Map();
    private LevelSelectState _select = null!;
    private CurrentLevelHolder _holder = null!;
    private LevelButtonsPanel _map = null!;
    /// <summary>
    /// Counts completions instead of keeping a flag, so that a tap and the running out of the wait
    /// cannot both finish the map unnoticed.
    /// </summary>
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
        // At 3.8 seconds the tap comes just before the wait of four ends, so the timer runs out
        // while the tapped level is already fading in.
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
        // Five seconds have passed since the opening but only two since the page turn. Nothing is
        // chosen yet, which shows that the turn restarts the wait; three more seconds take it past
        // four.
        Run(2);
        Assert.Equal(0, _completed);
        Run(3);
        Assert.Equal(1, _completed);
        Assert.Equal("1", _holder.currentlvl?.Index);
    }

    [Fact]
    public void With_every_level_won_the_map_waits_for_a_choice()
    {
        // The wins must be saved before Open, because the map starts its state there. Eight
        // seconds is twice the usual wait, so the map's silence is not just a matter of time.
        LevelSaveManager.SaveLevelPassParam(LevelSaveScene.PoolHitRings, _levels.levelsSOArray.Select(level => new LevelData(level.Index, 3) { Completed = true, Open = true }));
        Open();
        Run(8);
        Assert.Equal(0, _completed);
        Assert.True(_select.IsActiveNow);
    }

    // The pool of the level picked is built switched off as the curtain closes, so that a window has its pictures rasterised
    // before the curtain's middle, where that same pool comes on; a level started again is built afresh, as it always was.
    [Fact]
    public void The_level_picked_is_built_switched_off_as_the_curtain_closes_and_is_the_pool_that_comes_on_at_its_middle()
    {
        var (machine, select, init) = OpenWhole();
        // Inactive pools are included because the one built ahead is switched off, and only living
        // ones are kept so that a pool already destroyed does not spoil the count.
        var pools = () => init._levelParent.GetAllInChildren<PoolRingLevelGO>(includeInactive: true).Where(pool => pool.IsAlive()).ToList();
        Run(1.5f);

        select.SelectLevel(_levels.levelsSOArray[0]);
        Step();
        var ahead = Assert.Single(pools());
        Assert.False(ahead.Node.Active);
        // The pool exists but the level state has not taken it over yet, so CurrentLevel stays
        // null until the curtain's middle.
        Assert.Null(init.CurrentLevel);

        Run(0.3f);
        Assert.Same(ahead, init.CurrentLevel);
        Assert.True(ahead.Node.IsActiveInHierarchy);
        Assert.Equal(init.CurrentLevel!.RingNedCharactersCount() + 1, init.CurrentLevel.PoolRings.Count);

        // Entering the level state again stands for a restart. The single living pool must be a
        // new object, so the prepared one is used once and then destroyed.
        machine.JumpToState(init);
        Run(0.2f);
        var again = Assert.Single(pools());
        Assert.NotSame(ahead, again);
        Assert.Same(again, init.CurrentLevel);
    }

    // Off while a level is played, the map's backdrop comes on still transparent once the level is won, two seconds before the
    // map, so that a window has it made by then; the map then fades it in.
    [Fact]
    public void A_won_level_switches_the_maps_backdrop_on_transparent_until_the_map_fades_it_in()
    {
        var (_, select, init) = OpenWhole();
        var backdrop = select._bgSprite!;
        Run(1.5f);
        select.SelectLevel(_levels.levelsSOArray[0]);
        Run(1);
        Assert.False(backdrop.Enabled);

        init.OnLevelCompleted(3);
        Step();
        Assert.True(backdrop.Enabled);
        // Enabled with zero alpha is the state looked for: the picture is already being drawn, but
        // the player still sees only the pool.
        Assert.Equal(0, backdrop.Color.A);
        Assert.False(select.IsActiveNow);

        // The wait must exceed the two seconds before the map returns and leave the fade time to
        // reach full alpha.
        Run(2.5f);
        Assert.True(select.IsActiveNow);
        Assert.Equal(1, backdrop.Color.A);
    }

    private static (GameStateMachine Machine, LevelSelectState Map, PoolRingInit Level) OpenWhole()
    {
        // Filled in by the callback below, so it is null only until Compose has run.
        var machine = default(GameStateMachine)!;
        Compose(scene => machine = HitRingsScene.Build(scene), nameof(Scenes.PoolHitRings));
        Step(2);
        // The casts rely on the order of the machine's states, the map first and the level second;
        // reordering them in the scene breaks these tests.
        return (machine, (LevelSelectState)machine._allStates[0], (PoolRingInit)machine._allStates[1]);
    }

    /// <summary>
    /// Starts the map by hand without a state machine. Anything the map should find, such as saved
    /// wins, has to be in place before the call.
    /// </summary>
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
        // Subscribed before StartState so that no completion can be missed.
        _select.OnStateCompleted += _ => _completed++;
        Step(2);
        _select.StartState();
    }
}
