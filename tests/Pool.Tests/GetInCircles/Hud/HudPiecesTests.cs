/*
 * Tests small HUD parts one at a time: the health bar over a circle, the flying score sparkles and
 * the pause panel's extra button. The health bar is put on a bare node, while the other two are
 * composed into a scene, and the callback hands the part out to the test. Timing is checked by
 * running the world to just before and just after each change.
 */
using ZideridVelora.Common.Kits;
using ZideridVelora.Common.Pools;
using ZideridVelora.Pool.GetInCircles.SceneServices;
using ZideridVelora.Pool.GetInCircles.Services;
using ZideridVelora.Pool.GetInCircles.UI;
using ZMR.Localization;

namespace ZideridVelora.Pool.Tests.GetInCircles.Hud;

public sealed class HudPiecesTests : EngineTest
{
    public HudPiecesTests() => LocalizationManager.SetLanguage(Languages.Language.English);

    [Fact]
    public void A_hit_shows_the_health_bar_for_two_seconds_from_the_last_hit_and_then_it_fades_out_over_two()
    {
        var bar = HealthBarOnACircle();
        bar.Init(10);
        Step();
        Assert.Equal((0f, 10f), (bar.Alpha, bar.Value));

        bar.UpdateValue(8);
        Step();
        Run(1);
        bar.UpdateValue(6);
        Step();
        Run(1.9f);
        // This is 2.9 seconds after the first hit but 1.9 after the second, so the bar is full
        // only if the second hit restarted the wait. The last element fails only for a bar that
        // has begun to lose alpha.
        Assert.Equal((1f, 6f, false), (bar.Alpha, bar.Value, bar.IsFading && bar.Alpha < 1));

        Run(1);
        Assert.True(bar.IsFading);
        // Now 2.9 seconds after the last hit, the two-second fade is 0.9 in, so alpha is near the
        // middle.
        Assert.InRange(bar.Alpha, 0.05f, 0.95f);

        bar.UpdateValue(4);
        Step();
        Assert.Equal(1f, bar.Alpha);

        // Two seconds of waiting and two of fading make 4, with a little to spare.
        Run(4.2f);
        Assert.Equal((0f, false), (bar.Alpha, bar.IsFading));
    }

    [Fact]
    public void A_dying_circle_hides_its_bar_at_once_and_a_disabled_one_stops_fading()
    {
        var bar = HealthBarOnACircle();
        bar.Init(5);
        bar.UpdateValue(3);
        Step();
        bar.FadeImmediate();
        Step();
        Assert.Equal(0f, bar.Alpha);

        bar.UpdateValue(2);
        Step();
        bar.Node.Parent!.Active = false;
        Assert.False(bar.IsFading);
        bar.Node.Parent!.Active = true;
        // Five seconds outlast the wait and the fade together, so a full alpha shows that coming
        // back does not resume the stopped fade.
        Run(5);
        Assert.Equal(1f, bar.Alpha);
    }

    [Fact]
    public void No_more_score_sparkles_fly_at_once_than_the_cap_and_each_goes_back_to_its_pool_once_landed()
    {
        UIParticlesMoveHandler handler = null!;
        Compose(scene =>
        {
            var camera = scene.AddCamera();
            scene.Add(new PoolManager());
            var hud = scene.AddCirclesHud(camera);
            handler = hud.Particles;
        });
        // The copy changes only the cap and the flight time; parent, target and template remain
        // those of the composed HUD.
        var sparkles = handler._scoreParticles with { MaxParticlesAtSameTime = 3, ParticleMoveTime = 0.5f };
        handler.Init(new PoolsProvider(Node.Create("Pooled")));
        for (var coin = 0; coin < 4; coin++)
            handler.TryToPlayParticle(new(coin, -2), sparkles);
        Step();

        var flying = Active(sparkles.ParticlesParent);
        // The fourth request finds the cap used up and is refused.
        Assert.Equal(3, flying.Count);
        Assert.Equal(3, flying.Select(spark => spark.Position.X).Distinct().Count());

        Run(0.55f);
        Assert.All(Active(sparkles.ParticlesParent), spark => Assert.True(Vector2.Distance(sparkles.ParticlesTarget.Position2D, spark.Position2D) < 0.001f));
        // A landed sparkle stays active for its template's duration before it goes back, and only
        // then is its place under the cap free.
        Run(sparkles.ParticleTemplate.Duration + 0.1f);
        Assert.Empty(Active(sparkles.ParticlesParent));

        handler.TryToPlayParticle(new(0, 0), sparkles);
        Step();
        Assert.Single(Active(sparkles.ParticlesParent));
    }

    [Fact]
    public void The_pause_panel_offers_the_way_back_to_the_level_map_only_once_play_has_begun()
    {
        var pressed = 0;
        PauseMenuService service = null!;
        Compose(scene =>
        {
            var kit = scene.AddMiniGameKit();
            service = scene.AddPauseMenuService(kit.Pause, () => pressed++);
        }, "PoolGetInCircles");
        var button = service._goToLevelChoosingButton;

        Assert.False(button.Node.Active);
        service.EnableBackToLevelMenuButton();
        Assert.True(button.Node.Active);
        button.Click();
        Assert.Equal(1, pressed);
        Assert.NotNull(button.Node.Parent!.Find("Resume"));
    }

    private static HealthBar HealthBarOnACircle()
    {
        var circle = Node.Create("Circle");
        // The bar sits on a child node of the circle, so switching the circle off also disables
        // the bar.
        var bar = circle.AddHealthBar(new(0, 0.9f));
        Stage.ActiveScene.AddChild(circle);
        return bar;
    }

    /// <summary>
    /// Pooled objects stay under the parent while inactive, so only active children count.
    /// </summary>
    private static List<Node> Active(Node parent) => [.. parent.Children.Where(child => child.Active)];
}
