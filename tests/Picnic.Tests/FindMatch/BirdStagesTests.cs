/*
 * Plays the pair-matching bird game on a small scene built in code: eight places, a spawner, two
 * lights and the controller that the constructor wires to them. The tests call a bird's pointer
 * handler directly, then run simulated time so that the controller's delays can pass. Which birds
 * are on show is read from the spawner's active instances, and that set changes with each stage.
 */
using ZideridVelora.Picnic.FindMatch;
using ZideridVelora.Picnic.FindMatch.Scene;
using ZideridVelora.Common.Flow;
using ZMR.Localization;

namespace ZideridVelora.Picnic.Tests.FindMatch;

/// <summary>The simpler flow of the pairs, composed here as a scene would: birds tapped on directly, in stages of two to four kinds.</summary>
public sealed class BirdStagesTests : EngineTest
{
    private readonly PicnicBirdController _game;
    private readonly FindMatchBirdSpawner _spawner;
    private readonly FlashlightController _lights;

    public BirdStagesTests()
    {
        LocalizationManager.SetLanguage(Languages.Language.English);
        Compose(scene =>
        {
            scene.AddCamera();
            // Eight places from x = -7 to x = 7, two apart, are just enough for the last stage,
            // where four kinds at two birds each stand at once.
            var spawner = scene.Add(new FindMatchBirdSpawner
            {
                _positions = [.. Enumerable.Range(0, 8).Select(i => scene.AddNode($"Place {i}", new(i * 2 - 7, 0)))],
                _birdTemplates = FindMatchTemplates.TappableBirds(),
            });
            var lights = scene.Add(new FlashlightController { _flashlights = [scene.AddNode("Light 1").Inactive(), scene.AddNode("Light 2").Inactive()] });
            scene.Add(new PicnicBirdController
            {
                _spawner = spawner,
                _flashlightController = lights,
                _selectedController = scene.Add(new SelectedBirdController()),
                _particle = scene.AddStarBurst(),
            });
        });
        _game = Stage.FindAll<PicnicBirdController>()[0];
        (_spawner, _lights) = (_game._spawner, _game._flashlightController);
        Step();
    }

    [Fact]
    public void A_wrong_second_bird_shuts_every_bird_out_for_a_second_and_then_all_go_back_unlit()
    {
        var shown = Shown();
        var first = shown[0];
        var other = shown.First(bird => bird.type != first.type);
        first.OnPointerDown(Tap);
        // The tapped bird loses its collider at once while its neighbour keeps its own, so a bird
        // cannot be paired with itself.
        Assert.Equal((false, true), (first._collider.Enabled, shown[1]._collider.Enabled));
        other.OnPointerDown(Tap);
        Assert.Equal(BirdRigs.LitSkin, other._skeleton.Skeleton.Skin?.Name);
        Assert.All(shown, bird => Assert.False(bird._collider.Enabled));
        Assert.True(_lights._flashlights[1].Active);

        // Slightly more than the one-second lockout, so that the release has happened by the time
        // the colliders are read.
        Run(1.05f);
        Assert.All(shown, bird => Assert.True(bird._collider.Enabled));
        Assert.Equal(PicnicBird.UnlitSkin, other._skeleton.Skeleton.Skin?.Name);
        Assert.All(_lights._flashlights, light => Assert.False(light.Active));
        Assert.Equal(4, Shown().Count);
    }

    [Fact]
    public void Stages_of_two_three_and_four_kinds_end_once_after_the_ninth_pair()
    {
        var overs = 0;
        void Count() => overs++;
        // The event is static, so the handler is a named function that the finally block can take
        // off again; left on, it would go on counting in other tests.
        BaseGameController.OnGameOver += Count;
        try
        {
            foreach (var kinds in new[] { 2, 3, 4 })
            {
                Assert.Equal(kinds * _spawner.pairAmount, Shown().Count);
                for (var pair = 0; pair < kinds; pair++)
                {
                    var bird = Shown()[0];
                    bird.OnPointerDown(Tap);
                    Shown().First(other => other != bird && other.type == bird.type).OnPointerDown(Tap);
                    // Checked before time runs, so even the ninth pair (2 + 3 + 4) must not end
                    // the game at the moment of the tap.
                    Assert.Equal(0, overs);
                    // Time for the pair to leave and, after a stage's last pair, for the next
                    // stage to appear, since the next turn reads the shown birds again.
                    Run(1.65f);
                }
            }

            Assert.Equal(1, overs);
            Assert.True(_game._particle.Node.Active);
        }
        finally
        {
            BaseGameController.OnGameOver -= Count;
        }
    }

    private static PointerEvent Tap => Pointers.Primary;

    private List<PicnicBird> Shown() => [.. _spawner.Instances.Where(bird => bird.Node.Active)];
}
