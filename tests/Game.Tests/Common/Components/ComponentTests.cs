/*
 * Tests small reusable components, one per test: chained animations, splines and their meshes,
 * ropes, endless scrolling, sprites loaded by address, air bubbles and a shine effect. They share
 * no state. Each test builds its component in code, puts it in the scene where it needs frames,
 * runs some time and compares the outcome with values worked out by hand.
 */
using ZideridVelora.Common.AirBubble;
using ZideridVelora.Common.AssetsManagement;
using ZideridVelora.Common.Components;
using ZideridVelora.Common.Doable;
using ZideridVelora.Common.Lines;
using ZideridVelora.Common.Scrolling;
using ZideridVelora.Common.Splines;
using ZideridVelora.Common.Ui;

namespace ZideridVelora.Tests.Common.Components;

public sealed class ComponentTests : EngineTest
{
    [Fact]
    public void A_chain_runs_link_by_link_and_a_cancel_snaps_the_running_link_back()
    {
        var toy = new Node("Toy");
        var scale = toy.Add(new ScaleNode { _awakeType = AwakeType.None, _targetValue = new(3), _time = 1 });
        var wait = toy.Add(new WaitNode { _time = 1, _next = scale });
        var move = toy.Add(new MoveNode { _targetValue = new(2, 0, 0), _time = 1, _next = wait });
        // Closes the chain into a loop, move to wait to scale and back to move, so a recursive
        // cancel must also cope with coming round to its start.
        scale._next = move;
        (wait._awakeType, move._awakeType) = (AwakeType.None, AwakeType.Once);
        Stage.ActiveScene.AddChild(toy);
        Run(2.5f);
        // Move and wait take a second each, so at 2.5 s the scale is halfway from 1 to 3.
        Assert.Equal(2, toy.LocalScale.X, 0.1f);

        // The first cancel finds a running link and returns true; the second finds none. The scale
        // snaps back to 1, while the finished move keeps its position.
        Assert.True(move.Cancel(recoursively: true));
        Assert.False(move.Cancel(recoursively: true));
        Run(2);
        Assert.Equal((Vector3.One, new Vector3(2, 0, 0)), (toy.LocalScale, toy.Position));
    }

    [Fact]
    public void A_path_is_walked_across_its_segments_and_skinned_with_repeating_quads()
    {
        // Seven points make two cubic segments that share (1, 0, 0).
        var path = Spawn(new CubicBezierSpline
        {
            controlPoints = [new(0, 0, 0), new(0, 1, 0), new(1, 1, 0), new(1, 0, 0), new(1, -1, 0), new(2, -1, 0), new(2, 0, 0)],
        });
        var ribbon = new SplineMesh { path = path, divisionsPerCurve = 2, uvTiling = 2 };
        ribbon.GenerateMesh();

        // 0.25 of the whole path is the middle of the first segment, where y = (0 + 3 + 3 + 0) / 8
        // = 0.75. 0.5 is the shared point, and 1.2 clamps to the end.
        Assert.Equal([new(0.5f, 0.75f, 0), new(1, 0, 0), new(2, 0, 0)], new[] { 0.25f, 0.5f, 1.2f }.Select(path.GetPointInCurve));
        // Two segments of two divisions give four quads of six vertices each. With a tiling of 2
        // the texture starts again at every second quad.
        Assert.Equal([0, 0.5f, 0, 0.5f], ribbon.uvs.Chunk(6).Select(quad => quad[0].X));
    }

    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(2.5f, 1)]
    [InlineData(5.4f, 4)]
    public void A_rope_has_segments_by_its_length_and_holds_its_load(float length, int segments)
    {
        var hook = Node.Create("Hook").AddBody();
        hook.Kind = BodyKind.Static;
        var load = Node.Create("Load").At(0, -length).AddBody(mass: 0.2f);
        var line = new Node("Rope").Add<LineRenderer>();
        var rope = line.Node.Add(new Rope2D { _startRigidbody = hook, _endRigidbody = load, _spawnPointsOnAwake = true, _ropeStrength = 4 });
        Stage.ActiveScene.AddChild(line.Node);
        Run(4);

        // The line also runs through the hook and the load, hence two points more than there are
        // segment bodies. A rope of 0.5 has no bodies between its ends.
        Assert.Equal((segments, segments + 2), (rope._pointsRigidbodies.Count, line.PointCount));
        // The range allows for stretch and swing but fails if the load has dropped away.
        Assert.InRange(-load.Position.Y, length * 0.6f, length * 1.5f);
    }

    [Fact]
    public void An_endless_column_moves_the_item_that_left_to_its_other_end()
    {
        var content = new InfiniteScrollContent { Vertical = true, ItemSpacing = 10 };
        var list = new InfiniteScroll { positiveDrag = true };
        Compose(scene =>
        {
            scene.AddCamera();
            var view = scene.AddCanvas().RectNode.AddScrollView(Axis.Vertical, size: new(100, 300)).With(list);
            view.Content.Add(content);
            for (var i = 0; i < 5; i++)
                view.Content.AddRect($"{i}", Anchor.Top, size: new(100, 100));
        });
        Step();
        // Moving the content up by 120 pushes item 0, 100 high, out of the top of the view; the
        // handler is then called by hand in place of a drag.
        content.RectNode.AnchoredPosition += new Vector2(0, 120);
        list.OnViewScroll();

        Assert.Equal(["1", "2", "3", "4", "0"], content.ContentrtChildren.Select(item => item.Name));
        // Neighbours lie 90 apart, so item 0 lands at -410 - 90 = -500, below item 4.
        Assert.Equal([-140, -230, -320, -410, -500], content.ContentrtChildren.Select(item => item.AnchoredPosition.Y));
    }

    [Fact]
    public void Sprites_by_address_arrive_again_after_a_release_but_not_from_a_load_released_in_flight()
    {
        var root = new Node();
        var renderer = root.Add<SpriteRenderer>();
        root.Add(new AssetsLoaderMonoBehaviour
        {
            AssetsLoader = new() { AssetReferences = ["Game/Common/Look/Props/apple", "Game/Common/Look/Props/pear"] },
        });
        var handler = root.Add(new SpriteRenderersAssetsHandler { _spriteRenderer = [renderer] });
        Compose(scene => scene.AddChild(root));
        // Disabled before any step, so the load is still in flight; when it arrives it must not
        // set the sprite. Enabling again has to start a new load, which gives the renderer the
        // first address.
        handler.Enabled = false;
        Step(5);
        Assert.Null(renderer.Sprite);

        using (MainThread.Enter())
            handler.Enabled = true;
        Step(5);
        Assert.Equal("apple", renderer.Sprite?.Name);
    }

    [Fact]
    public void Air_bubbles_follow_the_share_of_the_slider_whatever_its_scale()
    {
        var bar = new RectNode();
        var bubbles = bar.Add(new AirBubbles
        {
            _airSlider = bar.Add(new Slider { Max = 100 }),
            _airPanel = bar.Add<UIPanelControlButtons>(),
            _bubbleParticle = bar.Add<ParticleEmitter>(),
        });
        Stage.ActiveScene.AddChild(bar);

        // Select is lazy, so the slider moves when ToList runs below, and each rate is read
        // straight after its value is set.
        var rates = new float[] { 95, 80, 60, 40, 20, 30 }.Select(air =>
        {
            bubbles._airSlider.Value = air;
            return bubbles._bubbleParticle.Rate;
        });

        // The maximum is 100, so 80 is a share of 0.8 and gives 2, while 20 and 30 both give 5.
        Assert.Equal([2, 2, 3, 4, 5, 5], rates.ToList());
    }

    [Fact]
    public void A_shine_sweeps_the_image_and_draws_no_effect_while_it_pauses()
    {
        GameLoop.Discover(typeof(UIShine).Assembly);
        var image = Compose(scene => scene.AddCamera()).AddCanvas().RectNode.AddImage(null, size: new(200));
        // Equal minimum and maximum values take the chance out of delay and speed, so the samples
        // below are predictable.
        image.Node.Add(new UIShine { _minTimeForDelay = 3, _maxTimeForDelay = 3, _minShineSpeed = 1, _maxShineSpeed = 1 });
        List<string> seen = [];
        // The runs add up, so the samples fall at 0.5, 2, 3.5 and 5 s.
        foreach (var seconds in (ReadOnlySpan<float>)[0.5f, 1.5f, 1.5f, 1.5f])
        {
            Run(seconds);
            var shine = image.Material!;
            seen.Add(shine.IsEnabled(Effects.Shine) ? $"{shine.GetFloat(Effects.ShineLocation):0.0}" : "off");
        }

        // A sweep of a second every three seconds: half way at 0.5 s and at 3.5 s.
        Assert.Equal("0.5 off 0.5 off", string.Join(' ', seen));
    }
}
