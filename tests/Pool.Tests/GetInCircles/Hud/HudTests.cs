/*
 * Tests the composed HUD as a whole, through its UI service. The constructor builds the scene,
 * prepares the key sounds, starts listening for them and initialises the UI, in that order;
 * Dispose undoes the listening and the sounds. Tests then call the service as the game would and
 * look at panels, texts and fills, or at the names of the clips heard. Steering is tested by
 * sending pointer events straight to the buttons.
 */
using ZideridVelora.Common.Audio;
using ZideridVelora.Common.Pools;
using ZideridVelora.Common.Ui;
using ZideridVelora.Pool.GetInCircles.Audio;
using ZideridVelora.Pool.GetInCircles.Services;
using ZideridVelora.Pool.GetInCircles.UI;
using ZMR.Localization;

namespace ZideridVelora.Pool.Tests.GetInCircles.Hud;

public sealed class HudTests : EngineTest
{
    private readonly List<string> _heard = [];
    private readonly SoundsProvider _sounds;
    /// <summary>
    /// Filled in by the compose callback, so it can be used only after Compose has run.
    /// </summary>
    private CirclesHud _hud = null!;

    public HudTests()
    {
        LocalizationManager.SetLanguage(Languages.Language.English);
        Compose(scene =>
        {
            var camera = scene.AddCamera();
            scene.Add(new PoolManager());
            _hud = scene.AddCirclesHud(camera);
        });
        _sounds = Spawn(new SoundsProvider());
        _sounds.InitKeySounds();
        AudioListener.SoundStarted += Heard;
        UI.Init(new StandardTimeFormatter(), new PoolsProvider(Node.Create("Pooled")));
        Step();
    }

    private UIService UI => _hud.UI;

    public override void Dispose()
    {
        // The event is static and would otherwise keep calling this instance during later tests.
        AudioListener.SoundStarted -= Heard;
        _sounds.TerminateKeySounds();
        base.Dispose();
    }

    [Fact]
    public void The_HUD_waits_out_of_sight_until_play_and_the_steering_is_heard_only_while_it_is_shown()
    {
        var log = new List<string>();
        var gui = UI.GUIHandler;
        gui.OnUpButtonPressed += () => log.Add("up");
        gui.OnUpButtonReleased += () => log.Add("up released");
        gui.OnDownButtonPressed += () => log.Add("down");
        gui.OnDownButtonReleased += () => log.Add("down released");
        // A press before the UI is enabled must leave the log empty, though the handlers above are
        // already attached.
        Press(SteeringComposing.UpName);

        Assert.Equal([false, false, false, false], Panels.Select(panel => panel.IsShown));
        Assert.Empty(log);

        UI.EnableUI();
        // Enabling twice must not attach the steering twice, or each press below would be logged
        // double.
        UI.EnableUI();
        // Gives the panels time to finish sliding in, as the exact shown position is compared
        // next.
        Run(1.2f);
        Press(SteeringComposing.UpName);
        Press(SteeringComposing.DownName);

        Assert.Equal([true, true, true, true], Panels.Select(panel => panel.IsShown));
        Assert.All(Panels, panel => Assert.Equal(panel.ShownPos, panel.PanelObj.AnchoredPosition));
        Assert.Equal(["up", "up released", "down", "down released"], log);

        UI.DisableUI();
        Run(1);
        Press(SteeringComposing.DownName);

        Assert.Equal([false, false, false, false], Panels.Select(panel => panel.IsShown));
        Assert.All(Panels, panel => Assert.NotEqual(panel.ShownPos, panel.PanelObj.AnchoredPosition));
        Assert.Equal(4, log.Count);
    }

    [Theory]
    [InlineData(0, 0, 0, "0", "00:00")]
    [InlineData(1234, 5, 1, "1234", "01:05")]
    [InlineData(7, 7, 99, "7", "99:07")]
    [InlineData(40, 59, 2, "40", "02:59")]
    public void The_board_shows_the_score_in_digits_and_the_time_left_as_minutes_and_seconds(
        int score, int seconds, int minutes, string shownScore, string shownTime)
    {
        UI.UpdateScore(score);
        // Seconds come first in the constructor, so (5, 1) is one minute five and reads 01:05.
        UI.UpdateTime(new Time(seconds, minutes));

        Assert.Equal((shownScore, shownTime), (_hud.Score.Text, _hud.Time.Text));
    }

    [Fact]
    public void The_score_fills_the_bar_and_each_star_it_passes_chimes_once_and_counts_towards_the_level_end()
    {
        var score = new ScoreCalculator();
        // Points travel from the calculator through this handler to the bar, and stars reached on
        // the bar come back to it as conditions met.
        var conditions = new LevelCompleteConditionsHandler(UI, score);
        var allReached = 0;
        conditions.OnAllConditionsReached += () => allReached++;
        conditions.Init(10);
        conditions.Enable();

        // The points add up to 30 and leave the bar full. Five progress sounds are expected for
        // the five additions, but only three star chimes and a single signal that all is reached.
        foreach (var points in new[] { 4, 6, 5, 10, 5 })
            score.AddScore(points);
        Step();

        Assert.Equal(3, conditions.ReachedConditions);
        Assert.Equal(1, allReached);
        Assert.Equal(1, UI._progressBar._mainImage.Fill);
        Assert.Equal(5, _heard.Count(name => name.StartsWith("SFX_progress", StringComparison.Ordinal)));
        Assert.Equal(3, _heard.Count(name => name.StartsWith("SFX_star_", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_star_put_out_by_a_falling_bar_chimes_again_when_the_bar_passes_it_again()
    {
        var stars = 0;
        UI.OnStarReached += () => stars++;
        // 0.5 lights a star, 0.2 puts it out and 0.4 lights it again; the repeated 0.4 passes
        // nothing new. That makes two stars, so the first lies above 0.2 and no higher than 0.4.
        foreach (var progress in new[] { 0.5f, 0.2f, 0.4f, 0.4f })
            UI.UpdateProgressBar(progress);
        Step();

        Assert.Equal(2, stars);
        Assert.Equal(3, _heard.Count(name => name.StartsWith("SFX_progress", StringComparison.Ordinal)));
        Assert.Equal(2, _heard.Count(name => name.StartsWith("SFX_star_", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_bonus_icon_shows_only_while_its_bonus_runs_with_its_ring_filling_and_its_picture_set()
    {
        var icon = UI.BonusIconsDto.MagnetBonusIcon;
        var sprite = Sprite.Load(CirclesHudArt.Target);

        Assert.All(Icons, other => Assert.False(other.IsShown));
        icon.SetSprite(sprite);
        icon.Enable();
        icon.SetFill(0.25f);

        Assert.True(icon.IsShown);
        // Looks at the whole hierarchy, since a ring that is active under an inactive parent would
        // still be invisible.
        Assert.True(icon._compilationFillImage.Node.IsActiveInHierarchy);
        Assert.Equal((0.25f, sprite), (icon._compilationFillImage.Fill, icon.Icon.Sprite));
        Assert.Single(Icons, other => other.IsShown);

        icon.Disable();

        // The three are joined by "or", so one piece left on is enough to fail.
        Assert.False(icon.IsShown || icon._compilationFillImage.Node.Active || icon._slotBack!.Active);
    }

    private UIPanelBase[] Panels => [UI._gUIPanel, UI._progressBar, UI._scoreBoardPanel, UI._bonusIconsPanel];

    private BonusIcon[] Icons =>
    [
        UI.BonusIconsDto.ShootingStrategyBonusIcon, UI.BonusIconsDto.FlyingStrategyBonusIcon, UI.BonusIconsDto.AccelerationBonusIcon,
        UI.BonusIconsDto.MagnetBonusIcon,
    ];

    private void Press(string name)
    {
        // Finds the button even while the HUD is hidden, and Single throws unless exactly one has
        // the name. The events skip any hit test, so silence means the UI is not passing presses
        // on, not that the button was out of reach.
        var button = _hud.Canvas.GetAllInChildren<UIObservableButton>().Single(button => button.Node.Name == name);
        button.OnPointerDown(new PointerEvent());
        button.OnPointerUp(new PointerEvent());
    }

    private void Heard(AudioSource source) => _heard.Add(source.Clip!.Name);
}
