/*
 * Composes the whole hide-and-seek scene: first the camera and sky, then the road, the panels and
 * the hiding places, and last the components that run the game, wired to what was built before.
 * AddRoad returns the points that the walker follows, AddHud the labels and panels, and
 * AddHidingPlaces the butterflies, the clocks and the one butterfly that the hint points at. That
 * one goes both to the spawner, which keeps it in play, and to the tutorial.
 */
using static ZideridVelora.Picnic.Hiden.Scene.HidenLayout;
using CameraFollow = ZideridVelora.Common.Cameras.Tracking.CameraFollow;

namespace ZideridVelora.Picnic.Hiden.Scene;

/// <summary>Hide-and-seek: the picked character walks an endless meadow road, past bushes and dust that hide butterflies and clocks.</summary>
[Scene(Scenes.PicnicHiden)]
internal sealed class HidenScene : SceneDefinition
{
    private const float ChoosingFieldOfView = 62;
    /// <summary>
    /// The walker's order is 20, so places at 40 pass in front of them and those at 10 behind.
    /// </summary>
    private const int FrontOrder = 40;
    private const float CounterWidth = 340;

    protected override void Compose(SceneBuilder scene)
    {
        var kit = scene.AddMiniGameKit();
        var camera = kit.Camera;
        (camera.IsOrthographic, camera.FieldOfView) = (false, ChoosingFieldOfView);
        camera.Node.Position = new(3, 0, CameraZ);
        var follow = camera.Node.Add(new CameraFollow { _isMoveHorizontal = true, offset = new(0, 0.5f), _z = CameraZ });
        // Hangs from the camera, so a caught butterfly heads for the same spot on the screen
        // however far the walk has come. Its z of 6.5 cancels the camera's -6.5, which puts it at
        // 0.
        var counterPoint = camera.Node.AddNode("Counter point");
        counterPoint.LocalPosition = Counter;
        var sky = camera.Node.AddNode("Sky");
        sky.LocalPosition = new(0, 0, 40);
        sky.LocalScale = new(4.6f, 4.6f, 1);
        sky.AddSky(-1.2f, 40);

        var walkPoints = AddRoad(scene);
        // Comes before the hiding places, because each butterfly is given the counter's PulsPanel.
        var hud = AddHud(kit.Canvas);
        var (butterflies, clocks, hinted) = AddHidingPlaces(scene, counterPoint, hud.Pulse);
        var spawner = scene.Add(new SpawnerButterfly { _batterFlys = butterflies, _alwaysSpawned = hinted });
        var timer = scene.Add(new PicnicHidenTimer { _fillTimer = hud.Time, _clocks = clocks, _maxTime = 60 });
        var holder = scene.AddClientHolder(CharacterRecipe.Of<PicnicHidenPlayer>(walker =>
        {
            // Set through the recipe, since no walker exists until a character is picked. The 38
            // seconds below replace the field's default of 24.
            walker._wayTransform = walkPoints;
            walker._timeDuration = 38;
        }) with
        { IsTouchable = true, Scale = 0.8f, Order = 20 });
        // The trigger stands at x 7 and the hinted butterfly at 11, so the walker stops four units
        // short of it.
        var hint = scene.AddNode("Hint", new(HintX, FeetY + 1));
        hint.Add(new PicnicHidenTutorial { _startFingerPos = hinted, _tutorialCollider = hint.AddBoxCollider(new(0.6f, 4), trigger: true) });

        scene.Add(new PicnicHidenController
        {
            _spawner = spawner,
            _uiController = scene.Add(new PicnicHidenUIController
            {
                _timer = hud.TimerPanel,
                _couterPanel = hud.CounterPanel,
                _fadeScreen = hud.Fade,
                _charactersPanel = kit.Canvas.AddCharacterPanel(),
            }),
            _cameraFollow = follow,
            _spawnerPlayer = scene.Add(new PicnicHidenSpawner
            {
                _clientHolder = holder,
                _spawnPoint = scene.AddNode("Start", new(0, FeetY)),
                _particle = scene.AddPuff(new(0, FeetY + 1), 1.5f, order: 30),
            }),
            _hidenTimer = timer,
            _countSystem = scene.Add(new CountSearchButterflySystem { _countButterflyText = hud.Caught, _maxButterFly = hud.Total, _spawner = spawner }),
            _movebleButterflyController = scene.Add(new MovebleButterflyController { _countStartMoveButterfly = 2 }),
        });
        scene.Add(new FindButterflyProgressBar { _uiProgressBar = hud.Progress, _spawner = spawner });
    }

    /// <summary>Three stretches of meadow that leap ahead in turn; each carries one of the walk's points.</summary>
    private static Node[] AddRoad(SceneBuilder scene)
    {
        var points = new Node[Stretches];
        for (var i = 0; i < Stretches; i++)
        {
            var stretch = scene.AddNode($"Stretch {i + 1}", new(i * Stretch, 0));
            var meadow = stretch.AddPicnic(Stretch, horizon: -1.3f);
            // Depends on the order in which AddPicnic adds its children: if another came first,
            // that one would be removed instead.
            meadow.Children[0].Destroy();
            stretch.AddSprite("Picnic/Hiden/road", new(0, RoadY), order: SceneryOrder.Ground + 1);
            // The trigger shares its x with the stretch's walk point below, so the path itself
            // leads the walker through it.
            stretch.AddBoxCollider(new(0.4f, 4), new(LeapFromStretch, FeetY + 1.5f), trigger: true);
            // The target is a child of the stretch and moves along with it, so each leap covers
            // three stretches: the first one goes from 0 to 76.8, then to 153.6.
            stretch.Add(new PicnicHidenRoad { _point = stretch.AddNode("Leap", new(Stretches * Stretch, 0)) });
            // The first walk visits x 38.4, 64 and 89.6. By its end all three stretches have
            // leapt, so the next one reads 115.2, 140.8 and 166.4 and goes on one stretch beyond
            // the last point.
            points[i] = stretch.AddNode("Walk", new(LeapFromStretch, FeetY));
        }

        return points;
    }

    private static (Butterfly[] Butterflies, PicnicHidenClock[] Clocks, Butterfly Hinted) AddHidingPlaces(
        SceneBuilder scene, Node counter, PulsPanel pulse)
    {
        var butterflies = new List<Butterfly>();
        var clocks = new List<PicnicHidenClock>();
        // These are the places where i % 7 is 5. The place after each (6, 13, 20, 27) stays empty,
        // which leaves 22 of the 30 for butterflies.
        var clockAt = new HashSet<int> { 5, 12, 19, 26 };
        for (var i = 0; i < HidingPlaces; i++)
        {
            // The last term shifts places by -0.8, 0 and 0.8 in turn, so the gaps are uneven: x
            // 5.2, 11.2, 17.2, then 20.8.
            var x = FirstX + i * Spacing + (i % 3 - 1) * 0.8f;
            // One place in four is in front and one in five is dust. The two patterns run
            // independently, so place 13 is both.
            var front = i % 4 == 1;
            var dust = i % 5 == 3;
            var at = new Vector2(x, front ? -4.9f : -1.9f + (i % 2) * 0.2f);
            var brush = AddBrush(scene, at, dust, front);
            if (clockAt.Contains(i))
            {
                var clock = AddClock(brush.Node);
                brush._item = clock;
                clocks.Add(clock);
            }
            else if (i % 7 != 6)
            {
                // The count of butterflies so far picks the colour, so the colours keep their turn
                // where clocks and empty places break the row.
                var butterfly = AddButterfly(brush.Node, Vector2.Zero, butterflies.Count, counter, pulse, hidden: true, front);
                // Replaces the butterfly's own node, which AddButterfly sets, with a point above
                // the place. It hangs from the scene because at is a scene position, and the
                // larger scale of a front bush leaves it alone.
                butterfly._pointUp = scene.AddNode("Rise", at + new Vector2(0.4f, front ? 2.6f : 2.4f));
                brush._item = butterfly;
                butterflies.Add(butterfly);
            }
        }

        var meadow = scene.AddNode("In the open");
        Butterfly? hinted = null;
        for (var i = 0; i < OpenButterflies; i++)
        {
            // From x 11 to 154.5 in steps of 20.5, at two heights in turn.
            var at = new Vector2(HintX + 4 + i * OpenSpacing, i % 2 == 0 ? 0.4f : -0.6f);
            var butterfly = AddButterfly(meadow, at, butterflies.Count, counter, pulse, hidden: false, front: false);
            // Only odd numbers are marked, which leaves out number 0, the one the hint points at.
            butterfly._isMoveble = i % 2 == 1;
            // The steps count from the butterfly's own place: number 1, at (31.5, -0.6), gets
            // (33.5, 0.8) first. The points hang from the meadow, so they stay put when the
            // butterfly moves.
            butterfly._wayPoints = [.. new Vector2[] { new(2, 1.4f), new(4.5f, 0.6f), new(6.5f, 1.2f) }
                .Select(step => meadow.AddNode("Flight", at + step))];
            hinted ??= butterfly;
            butterflies.Add(butterfly);
        }

        // The hinted butterfly is set on the first turn of the loop above, so OpenButterflies must
        // be at least 1.
        return ([.. butterflies], [.. clocks], hinted!);
    }

    private static Brush AddBrush(SceneBuilder scene, Vector2 at, bool dust, bool front)
    {
        var node = scene.AddNode(dust ? "Dust" : "Bush", at);
        var sprite = node.AddSprite(dust ? "Picnic/Hiden/dust" : "Picnic/Hiden/bush", order: front ? FrontOrder : 10);
        if (front)
            node.Scaled(1.15f);
        // Dust is of the type that does not shake and has a dust effect, while a bush throws up
        // six tufts. Both effects draw one order above the picture.
        return node.Add(new Brush
        {
            _brushType = dust ? BrushType.NotShakedType : BrushType.ShakedType,
            _brushParticles = dust ? node.AddDust(new(0, 0.4f), order: sprite.SortingOrder + 1) : node.AddEffect(Bursts.Puff with
            {
                Sprites = [SceneryArt.Tuft],
                Burst = 6,
            }, new(0, 0.8f), order: sprite.SortingOrder + 1),
            _myCollider = node.AddBoxCollider(new(2.4f, 1.6f), new(0, 0.8f), trigger: true),
        });
    }

    private static Butterfly AddButterfly(Node parent, Vector2 at, int index, Node counter, PulsPanel pulse, bool hidden, bool front)
    {
        var node = parent.AddNode("Butterfly", at + (hidden ? new Vector2(0, 0.6f) : Vector2.Zero));
        // A hidden butterfly draws just beneath its bush, 39 under 40 or 9 under 10. One in the
        // open, at 15, is above the back bushes but still behind the walker.
        var group = node.Add(new SortingGroup { SortingOrder = hidden ? (front ? FrontOrder - 1 : 9) : 15 });
        var skeleton = node.AddSkeleton(HidenRigs.Butterfly(index), clip: Butterfly.Resting);
        var trail = node.AddNode("Trail");
        var stars = trail.AddGlitterTrail(order: 60).Waiting();
        return node.Add(new Butterfly
        {
            _myCollider = node.AddCircleCollider(1, trigger: true),
            _skeleton = skeleton,
            _finishPos = counter,
            _sortingGroup = group,
            _pointUp = node,
            _isHiden = hidden,
            _starParticles = trail.Add(new StarTrailParticles { _finishPosition = counter, _particleSystem = stars }),
            _helperPartcile = hidden ? null : node.AddSparkles(scale: 0.5f, order: 16),
            _pulsPanel = pulse,
        });
    }

    private static PicnicHidenClock AddClock(Node brush)
    {
        var node = brush.AddNode("Clock", new(0, 0.8f));
        node.AddSprite("Picnic/Hiden/clock", order: 9).Scaled(0.9f);
        var collider = node.AddCircleCollider(0.7f, trigger: true);
        // The clock's circle lies within the brush's own trigger, so it stays off while the clock
        // is hidden and leaves the brush as the one to touch.
        collider.Enabled = false;
        return node.Add(new PicnicHidenClock
        {
            _clickParticle = node.AddStarBurst(order: 60),
            _finishPosition = brush.AddNode("Jump", new(0.9f, 2.3f)),
            _myCollider = collider,
            _animator = node.AddAnimator(new Clip("Wobble", 1.2f, loops: true).Turn("", (0, -6), (0.6f, 6))),
        });
    }

    private static Hud AddHud(RectNode canvas)
    {
        // The counter and the bar slide in and out together.
        var top = canvas.AddRect("Counter panel", Anchor.Fill);
        var counter = top.AddSliding(new DefaultMovePanel(), hideBy: new(0, 300));
        var progress = top.AddProgressBar(BarComposing.ThreeStars, Tone.Pink, width: 520);
        progress._autoShowOnStart = true;
        // Found of how many to find, "3 / 19", as the pill's one large line; the found count ends at the slash and grows leftwards.
        var counterRoot = top.AddRect("Counter", Anchor.Top, new(-500, -92), new(CounterWidth, 96));
        var caught = counterRoot.AddCounter("Picnic/Hiden/icon", "0", width: CounterWidth);
        // The three boxes adjoin: widths of 100, 50 and 100 around -50, 25 and 100 meet at 0 and
        // at 50.
        caught.Label.RectNode.Size = new(100, 80);
        caught.Label.RectNode.AnchoredPosition = new(-50, 0);
        caught.Label.Alignment = TextAnchor.MiddleRight;
        caught.Root.AddText("/", TextStyles.Number, new(50, 80), at: new(25, 0));
        var total = caught.Root.AddText("0", TextStyles.Number, new(100, 80), at: new(100, 0));
        total.Alignment = TextAnchor.MiddleLeft;
        var timerRoot = canvas.AddRect("Time", Anchor.TopRight, new(-230, -92), new(320, 96));
        var timer = timerRoot.AddSliding(new DefaultMovePanel(), hideBy: new(0, 260));
        var time = timerRoot.AddFillBar(Tone.Teal, width: 300, fill: 1);
        time.Root.AddIcon(UiArt.Clock, new(100), new(-10, 0), Anchor.Left);
        var fade = canvas.AddImage(UiArt.Panel, Anchor.Fill).Tinted(Palette.Veil).Node;
        // Covers the whole canvas, so it stays off until ShowFadeScreen.
        fade.Active = false;
        // PulsPanel resets the scale of its own node but tweens _myTransform, so both have to be
        // the same node. The progress bar is outside it and does not throb.
        return new(progress, counter, caught.Label, total, timer, time.Bar, fade, counterRoot.Add(new PulsPanel { _myTransform = counterRoot }));
    }

    private sealed record Hud(
        UIProgressbar Progress, UIPanelBase CounterPanel, Label Caught, Label Total, UIPanelBase TimerPanel, Image Time, Node Fade, PulsPanel Pulse);
}
