/*
 * Checks how launches are counted in a level and shown on the badge. The constructor spawns one
 * step counter and records each count it announces in _heard, so the tests can compare the whole
 * series of announcements as well as the final number. The badge test adds a visualizer that reads
 * the same counter and looks at its text, picture and pulse after each new count.
 */
using ZideridVelora.Common.FBRemote;
using ZideridVelora.Common.Feedback;
using ZideridVelora.Common.Look;
using ZideridVelora.Pool.HitRings.Levels;
using ZideridVelora.Pool.HitRings.Steps;
using ZMR.Localization;

namespace ZideridVelora.Pool.Tests.HitRings;

public sealed class StepsTests : EngineTest
{
    private readonly List<int> _heard = [];
    private readonly CommandStepsCounter _steps;

    public StepsTests()
    {
        // The defaults are set before the counter is used, because InitLvl depends on a remote
        // value; the theory below overrides that value before its own InitLvl.
        new FBRemoteConfig().SetDefaultConfig();
        _steps = Spawn(new CommandStepsCounter());
        // Subscribed before any level begins, so the opening count of InitLvl is the first entry.
        _steps.OnStepsCountChenge += _heard.Add;
    }

    /// <summary>
    /// All rows start from 5 launches. Only the value 2 together with panel index 8 gives 6; index
    /// 7 is just too early, and the other values add nothing even on later levels.
    /// </summary>
    [Theory]
    [InlineData("2", 8, 6)]
    [InlineData("2", 7, 5)]
    [InlineData("1", 8, 5)]
    [InlineData("-1", 12, 5)]
    public void The_pool_switch_gives_one_launch_more_on_the_maps_later_levels(string remote, int indexInPanel, int steps)
    {
        FBRemoteConfig.SetValue(nameof(ConfigKey.AB_Pool_party_fix), remote);
        _steps.InitLvl(new PoolRingLevelSO { stepsCount = 5, IndexInPanel = indexInPanel });
        Assert.Equal([steps], _heard);
    }

    [Fact]
    public void The_last_launch_is_taken_once_and_a_restart_gives_back_what_the_level_began_with()
    {
        _steps.InitLvl(new PoolRingLevelSO { stepsCount = 2 });
        var used = 0;
        // Three tries for two launches: the third must not run its action.
        for (var i = 0; i < 3; i++)
            _steps.UseStep(() => used++);

        Assert.Equal((2, false), (used, _steps.CanUseStep()));
        // The opening 2, then 1 and 0, then 0 once more: the refused third try still announces the
        // count.
        Assert.Equal([2, 1, 0, 0], _heard);
        _steps.ResetToSaved();
        Assert.Equal((2, true), (_steps.StepCount, _steps.CanUseStep()));
    }

    [Fact]
    public void The_badge_shows_the_count_in_its_colour_and_throbs_without_end_at_the_last_launches()
    {
        LocalizationManager.SetLanguage(Languages.Language.English);
        StepsCountVisualizer badge = null!;
        Compose(scene =>
        {
            scene.AddCamera();
            var canvas = scene.AddCanvas().RectNode;
            var image = canvas.AddImage(UiArt.Disc);
            // The four pictures differ, so the sprite's name tells which colour the badge chose.
            badge = scene.Add(new StepsCountVisualizer
            {
                _stepsCount = image.Node.AddText("", TextStyles.Number, new(100, 100)),
                _commandStepsCounter = _steps,
                _image = image,
                _spriteBlue = UiArt.Disc,
                _spriteRed = UiArt.Heart,
                _spriteYelow = UiArt.Star,
                _spriteOrange = UiArt.Coin,
                _buttonAutoPulse = image.Node.Add(new ButtonAutoPulse { _infinitePlay = false }),
            });
        });
        Step();
        (string, string, bool) Badge(int count)
        {
            _steps.InitLvl(new PoolRingLevelSO { stepsCount = count });
            // The badge is read only after a step, which gives it a frame to take up the new
            // count.
            Step();
            return (badge._stepsCount.Text, badge._image.Sprite!.Name, badge._buttonAutoPulse._infinitePlay);
        }

        Assert.Equal(("4", Sprite.Load(UiArt.Disc).Name, false), Badge(4));
        Assert.Equal(("3", Sprite.Load(UiArt.Star).Name, false), Badge(3));
        Assert.Equal(("2", Sprite.Load(UiArt.Coin).Name, false), Badge(2));
        // From one launch down the red picture stays and the pulse becomes endless; at 2 it is
        // still off.
        Assert.Equal(("1", Sprite.Load(UiArt.Heart).Name, true), Badge(1));
        Assert.Equal(("0", Sprite.Load(UiArt.Heart).Name, true), Badge(0));
    }
}
