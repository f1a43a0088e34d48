/*
 * Builds the node tree that the scene hands to the game factory as its track prefab. Track() is
 * the way in: it makes the racers' sorter, the landing node and the walls first, because the zones
 * at the two ends of the race refer to them, then turns, pickups, pads and obstacles, and last the
 * Track component that points at start, finish and spawn places. Places come from the tables and
 * helpers of SlideCourse, which the drawn water uses too, so colliders and picture follow one
 * course. What happens during play lies in the components added here; this class sets their
 * numbers and references.
 */
using ZideridVelora.Common.SoundRegistry;
using ZideridVelora.Common.Splines;
using ZideridVelora.Pool.WaterSlide.CollectSystem;
using ZideridVelora.Pool.WaterSlide.FlipSystem;
using ZideridVelora.Pool.WaterSlide.MagnetBonus;
using ZideridVelora.Pool.WaterSlide.Movement;
using ZideridVelora.Pool.WaterSlide.Obstacles;
using ZideridVelora.Pool.WaterSlide.ParentSetter;
using ZideridVelora.Pool.WaterSlide.Sorting;
using ZideridVelora.Pool.WaterSlide.Sound;
using static ZideridVelora.Pool.WaterSlide.Scene.SlideCourse;
using SlidePath = ZideridVelora.Pool.WaterSlide.Movement.Path;

namespace ZideridVelora.Pool.WaterSlide.Scene;

/// <summary>
/// What the race copies of the slide: its walls, the zones that turn the racers along its bends, the start and the finish, the
/// diamonds and the magnet, the pads and the obstacles. The water itself is drawn by the scene, so that it is there before.
/// </summary>
internal static class SlideTrackComposing
{
    /// <summary>
    /// The base of the drawing orders: things flat on the water go 1 or 2 below it, floats a few
    /// above, confetti up to 40 above and the fountain's jet 50 above. The water's own stripes are
    /// at -19 and lower, beneath all of these.
    /// </summary>
    public const int PropOrder = 10;
    private const string Art = "Pool/WaterSlide/";
    private const float Across = 2 * HalfWidth;

    public static Track Track()
    {
        var root = new Node("Slide");
        var sorter = root.AddNode("Racers' order").Do(node => node.Add(new LayersSorting()));
        // Orders count up from RacerOrder in steps of 1 by place on the y axis, so that two racers
        // side by side do not share one.
        sorter.Add(new PositionSortingRule { MinOrderInLayer = SlideTemplates.RacerOrder, Step = 1, SortAxis = Vector3.UnitY });
        // The same centre as the swimming pool that WaterSlideScene draws; if one moves without
        // the other, racers land beside the picture.
        var landing = root.AddNode("Landing pool", new(EndX + 8, 0));
        var walls = AddWalls(root);
        AddTurns(root);

        var start = root.AddNode("Start", On(StartX));
        start.AddSprite(Art + "start-line", order: PropOrder - 2);
        // The box is 0.6 deep around a point 0.6 past the line, so it covers 0.3 to 0.9 beyond the
        // start. The exit zone names this same sorter as _prev, so both must refer to one
        // LayersSorting.
        Zone(root, "Into the race", On(StartX + 0.6f)).Add(new TriggerSwitchLayerSortable { _current = sorter.Get<LayersSorting>() });

        var finish = Zone(root, "Finish", On(FinishX)).Add(new FinishChecker());
        finish.Node.AddSprite(Art + "gate", order: PropOrder - 2);
        finish.Node.AddSprite(Art + "flag", new(0, HalfWidth + 0.2f), order: PropOrder + 30);
        finish.Node.AddSprite(Art + "flag", new(0, -HalfWidth - 0.2f), order: PropOrder + 30);
        finish.Node.AddConfettiRain(new(0, 4), order: PropOrder + 40).Waiting();
        var outOf = Zone(root, "Out of the race", On(FinishX + 5));
        // Four components on one zone hand a racer over from slide to pool: off the sorter, on to
        // a fixed order, under the landing node, and from the walls' collisions to those of the
        // pool's rim.
        outOf.Add(new TriggerSwitchLayerSortable { _prev = sorter.Get<LayersSorting>() });
        outOf.Add(new OnTriggerEnter2DSetOrderInLayer { _orderInLayer = SlideTemplates.RacerOrder });
        outOf.Add(new OnTriggerEnter2DSetParent { _parent = landing });
        // Only the last pair of walls is listed here, so the stretch from this zone to the pool
        // has to belong to that last piece.
        outOf.Add(new OnTriggerEnter2DCollisionSettings { _disableCollisions = [walls[^1].Near, walls[^1].Far], _enableCollisions = [AddPoolRim(landing)] });

        AddPickups(root);
        AddPads(root);
        AddObstacles(root);

        // The spawn places differ only in sign across the water, 2.2 apart, so neither racer
        // starts ahead. The initial direction serves the first leg, for which AddTurns makes no
        // zone.
        return root.Add(new Track
        {
            _startPoint = start,
            _endPoint = finish.Node,
            _playerSpawnPoint = root.AddNode("Player's place", On(0.4f, -1.1f)),
            _enemySpawnPoint = root.AddNode("Rival's place", On(0.4f, 1.1f)),
            _initialDirection = Vector2.UnitX,
            FinishChecker = finish,
        });
    }

    /// <summary>A zone across the water, as deep as it is wide.</summary>
    private static Node Zone(Node root, string name, Vector2 at, float depth = 0.6f)
    {
        var zone = root.AddNode(name, at);
        // Depth is the size along x and Across the size along y; the box is not turned to the
        // course, even where the course slants.
        zone.AddBoxCollider(new(depth, Across), trigger: true);
        return zone;
    }

    /// <summary>The walls in pieces of twenty units, each an edge along one rim.</summary>
    private static List<(EdgeCollider Near, EdgeCollider Far)> AddWalls(Node root)
    {
        var node = root.AddNode("Walls");
        var samples = Samples();
        var pieces = new List<(EdgeCollider, EdgeCollider)>();
        // Pieces start 40 samples apart but hold up to 41, so neighbours share a point and leave
        // no gap. With 100 samples they are 0 to 40, 40 to 80 and 80 to 99. Stopping at Count - 1
        // avoids a piece of one point: 81 samples give two pieces, not three.
        for (var from = 0; from < samples.Count - 1; from += 40)
        {
            var part = samples[from..Math.Min(from + 41, samples.Count)];
            EdgeCollider Rim(float side)
            {
                var rim = node.AddNode(side > 0 ? "Far wall" : "Near wall");
                rim.Layer = SlideLayers.Walls;
                // Swapping Along's parts and negating one turns it a quarter left: (1, 0) becomes
                // (0, 1), so side 1 is the rim towards +y. Along has to be of length 1 for the
                // wall to stand exactly HalfWidth from the middle line.
                return rim.AddEdgeCollider([.. part.Select(each => each.At + side * HalfWidth * new Vector2(-each.Along.Y, each.Along.X))]);
            }
            // Near first, then far: the list's tuples have no names of their own, so only this
            // order matches the Near and Far of the return type.
            pieces.Add((Rim(-1), Rim(1)));
        }

        // The start's back wall.
        var back = node.AddNode("Back wall");
        back.Layer = SlideLayers.Walls;
        // Takes only x from the first corner and centres the wall on y = 0, so the course has to
        // begin on that line and run along x.
        back.AddEdgeCollider([new(Corners[0].X, -HalfWidth), new(Corners[0].X, HalfWidth)]);
        // Track() reads the last pair, so the course needs at least two samples; with fewer the
        // list is empty and that read throws.
        return pieces;
    }

    private static Collider AddPoolRim(Node landing)
    {
        var rim = landing.AddNode("Pool's rim");
        rim.Layer = SlideLayers.Walls;
        // In the landing node's own coordinates, so the rim moves with it. Five points make four
        // sides, the last repeating the first to close the 20 by 8 rectangle, whose left side
        // stands at EndX - 2.
        return rim.AddEdgeCollider([new(-10, -4), new(10, -4), new(10, 4), new(-10, 4), new(-10, -4)]);
    }

    /// <summary>Straight stretches point the racers along +x; each bend has a path that they follow.</summary>
    private static void AddTurns(Node root)
    {
        var turns = root.AddNode("Turns");
        // The first leg is skipped because the track's initial direction already covers it; it
        // must therefore be a straight one.
        foreach (var (from, to, isBend) in Legs().Skip(1))
        {
            // Half the zone's depth of 0.6 is 0.3, so the box begins exactly where the leg does
            // and a racer gets the new direction on entering it.
            var zone = Zone(turns, isBend ? "Bend" : "Straight", from + new Vector2(0.3f, 0));
            if (!isBend)
            {
                zone.Add(new ConstantSetMovementDirectionCalculation { _direction = Vector2.UnitX });
                continue;
            }

            // The control points are course coordinates used as they are, which holds while
            // neither the root nor the Turns node is moved.
            var spline = turns.AddNode(new CubicBezierSpline { controlPoints = [.. Segment(from, to, true)] }).Named("Bend path");
            var path = spline.Node.Add(new SlidePath { CubicBezierSpline = spline });
            zone.Add(new PathSetMovementDirectionCalculation { _path = path, _step = 0.01f });
        }
    }

    /// <summary>
    /// Puts the player on the node that makes the sound, so each pad or obstacle has its own; the
    /// owner gets the reference and decides when it sounds.
    /// </summary>
    private static VisibleSoundPlayer Heard(Node node, string sound, bool looped = false, float volume = 1) =>
        node.Add(new VisibleSoundPlayer { _soundData = new SoundData { Name = sound, IsLooped = looped, Volume = volume } });

    private static void AddPickups(Node root)
    {
        var diamonds = root.AddNode("Diamonds");
        foreach (var (x, across) in Diamonds)
        {
            var diamond = diamonds.AddNode("Diamond", On(x, across));
            diamond.AddSprite(Art + "diamond", order: PropOrder + 5).Bobbing(y: 0.12f, seconds: 0.9f);
            // A trigger, so a racer slides through the diamond without being stopped; the magnet's
            // circle below is a little wider, 0.55 against 0.4.
            diamond.AddCircleCollider(0.4f, trigger: true);
            diamond.Add(new DiamondCollectable
            {
                _takeParticle = diamond.AddSparkleBurst(scale: 0.6f, order: PropOrder + 40),
                _pickUpSoundName = "SFX_slide_diamond",
                _volume = 0.8f,
                Count = 1,
            });
        }

        foreach (var (x, across) in Magnets)
        {
            var magnet = root.AddNode("Magnet", On(x, across));
            magnet.AddSprite(Art + "magnet", order: PropOrder + 5).Swaying(8, 1.2f);
            magnet.AddSparkles(scale: 0.5f, order: PropOrder + 6);
            magnet.AddCircleCollider(0.55f, trigger: true);
            magnet.Add(new MagnetActivator { _pickUpSound = new SoundData { Name = "SFX_slide_magnet" } });
        }
    }

    private static void AddPads(Node root)
    {
        // Fast and slow pads differ only in these arguments. The modifier also picks the node's
        // name: 1.8 gives "Fast pad", 0.4 gives "Slow pad".
        void Pad(float x, float across, string picture, float modifier, string sound, float seconds)
        {
            var pad = root.AddNode(modifier > 1 ? "Fast pad" : "Slow pad", On(x, across));
            pad.AddSprite(Art + picture, order: PropOrder - 1);
            pad.AddBoxCollider(new(1.3f, 0.85f), trigger: true);
            pad.Add(new SpeedModifierTrigger { _visibleSoundPlayer = Heard(pad, sound), _targetSpeedModifier = modifier, _duration = seconds });
        }

        foreach (var (x, across) in FastPads)
            Pad(x, across, "pad-fast", 1.8f, "SFX_slide_speed_up", 3);
        foreach (var (x, across) in SlowPads)
            Pad(x, across, "pad-slow", 0.4f, "SFX_slide_slow_down", 2.5f);
        foreach (var x in SpinRings)
        {
            var ring = root.AddNode("Spin ring", On(x));
            // The spin and the scale go on the picture's node and the two turn triggers on the
            // ring's, so the triggers keep their places while the picture rotates.
            ring.AddSprite(Art + "spin-ring", order: PropOrder - 1).Scaled(1.8f).Node.Add(new EndlessRotation { speed = new(0, 0, 0.4f) });
            // Turned round at the first edge and back again at the second: a twirl on the water.
            ring.AddNode("Turn", new(-0.8f, 0)).AddBoxCollider(new(0.3f, Across), trigger: true).Node.Add(new OnTriggerEnter2DFlip());
            // Both boxes span the whole water, so a racer cannot go round one and stay flipped.
            // For a ring at x = 50 they cover 49.05 to 49.35 and 50.65 to 50.95.
            ring.AddNode("Turn back", new(0.8f, 0)).AddBoxCollider(new(0.3f, Across), trigger: true).Node.Add(new OnTriggerEnter2DFlip());
        }
    }

    private static void AddObstacles(Node root)
    {
        // Each kind has its own table in SlideCourse, so another entry there places another
        // obstacle with no change here.
        foreach (var (x, across) in Fountains)
            AddFountain(root, On(x, across));
        foreach (var (x, across) in Whirlpools)
            AddWhirlpool(root, On(x, across));
        foreach (var (x, across) in Ducks)
            AddDuck(root, On(x, across));
        foreach (var (x, across) in Balls)
            AddBall(root, On(x, across));
        foreach (var (x, across) in Buoys)
            AddBuoy(root, On(x, across));
        foreach (var (x, across) in Barriers)
            AddBarrier(root, On(x, across));
        foreach (var (x, across) in FoamWalls)
            AddFoamWall(root, On(x, across));
    }

    private static void AddFountain(Node root, Vector2 at)
    {
        var node = root.AddNode("Fountain", at);
        node.AddSprite(Art + "fountain-base", order: PropOrder);
        var jet = node.AddNode("Jet");
        jet.AddSprite(Art + "fountain-jet", order: PropOrder + 50).Scaled(0.9f);
        var splash = node.AddBubbles(new(0, 0.2f), scale: 0.5f, order: PropOrder + 1);
        splash.Node.Named("Spray");
        var graph = new AnimatorGraph();
        // The clips find the jet by its node name, so "Jet" here and in AddNode must stay the
        // same. First and last keys are equal in both clips, so the loops run without a jump.
        graph.State(new Clip(Fountain.ActiveAnimationState, 0.6f, loops: true).Scale("Jet", (0, 1), (0.3f, 1.08f), (0.6f, 1)));
        graph.State(new Clip(Fountain.DisabledAnimationState, 1, loops: true).Scale("Jet", (0, 0.12f), (0.5f, 0.16f), (1, 0.12f)));
        node.AddCircleCollider(0.7f, trigger: true);
        var lift = node.AddNode("Lift");
        // Whatever hangs under this node is drawn as one group, 20 above the order at which the
        // racers' sorting starts.
        lift.Add(new SortingGroup { SortingOrder = SlideTemplates.RacerOrder + 20 });
        node.Add(new Fountain
        {
            _height = 1.7f,
            _duration = 2.4f,
            _deactivateTime = 3,
            _animator = node.AddAnimator(graph),
            _parent = lift,
            _soundPlayer = Heard(node, "SFX_slide_fountain", looped: true, volume: 0.6f),
        });
    }

    private static void AddWhirlpool(Node root, Vector2 at)
    {
        var node = root.AddNode("Whirlpool", at);
        node.AddSprite(Art + "whirlpool", order: PropOrder - 1).Scaled(1.1f).Node.Add(new EndlessRotation { speed = new(0, 0, -3) });
        node.AddCircleCollider(0.75f, trigger: true);
        // Four flips at 0.5 apart fill the duration of 2; change the three numbers together.
        node.Add(new WhirlPool
        {
            _duration = 2,
            // An even count, so that the racer comes out facing down the slide again.
            _flipsCount = 4,
            _flipsDelay = 0.5f,
            _particle = node.AddBubbles(scale: 0.6f, order: PropOrder + 2).Waiting(),
            _soundPlayer = Heard(node, "SFX_slide_whirl"),
        });
    }

    private static void AddDuck(Node root, Vector2 at)
    {
        var node = root.AddNode("Duck", at);
        node.Layer = SlideLayers.Floats;
        // Kinematic, so that a bump does not push the duck off its line; with rotation frozen the
        // two detectors stay above and below it.
        var body = node.AddBody(BodyKind.Kinematic, gravityScale: 0, freeze: Freeze.Rotation);
        var collider = node.AddCircleCollider(0.6f);
        var shadow = node.AddSprite(SceneryArt.Shadow, new(0, -0.1f), order: PropOrder - 1).Scaled(0.9f);
        var sprite = node.AddSprite(Art + "duck", order: PropOrder + 3).Scaled(0.9f);
        // A detector's circle reaches from 0.5 to 0.8 away from the centre, while the duck's own
        // ends at 0.6, so a wall is noticed 0.2 before the duck would touch it.
        TriggerLayerObserver Detector(string name, float y)
        {
            var detector = node.AddNode(name, new(0, y));
            detector.Layer = SlideLayers.Floats;
            detector.AddCircleCollider(0.15f, trigger: true);
            return detector.Add(new TriggerLayerObserver { _workLayers = Layers.Mask(SlideLayers.Walls) });
        }

        node.Add(new PatrollingObstacle
        {
            _collider2D = collider,
            _spriteRenderer = sprite,
            _moveSpeedMult = 1.6f,
            _waveParticles = node.AddBubbles(new(0, -0.2f), scale: 0.4f, order: PropOrder + 1),
            _shadow = shadow,
            _timeToDeactivate = 0.2f,
            _deactivateLayers = Layers.Mask(SlideLayers.Character),
            _splashParticles = node.AddSplash(scale: 0.6f, order: PropOrder + 4),
            _topObstacleDetector = Detector("Top detector", 0.65f),
            _bottomObstacleDetector = Detector("Bottom detector", -0.65f),
            _rigidbody = body,
        });
    }

    private static void AddBall(Node root, Vector2 at)
    {
        var node = root.AddNode("Beach ball", at);
        node.Layer = SlideLayers.Floats;
        // Without gravity the ball rests on the water until something hits it, and drag then slows
        // it down again.
        var body = node.AddBody(gravityScale: 0, drag: 1.5f, mass: 0.5f);
        node.AddCircleCollider(0.5f).Bounciness = 0.6f;
        var picture = node.AddSprite(PropArt.BeachBall, order: PropOrder + 3).Scaled(0.85f);
        // Only the picture is rolled, by the speed of the body; below 0.1 the movement is ignored,
        // so a ball almost at rest does not jitter.
        node.Add(new RotateByVelocity2D { _trackTarget = body, _rotateTarget = picture.Node, _ignoreVelocity = 0.1f, _rotateSpeedMult = -60 });
        node.Add(new PhysicsObstacle { _rigidbody2D = body, _forceAmount = 3, _renderers = [picture], _delayForDisable = 1.2f, _timeToDisable = 0.6f });
    }

    private static void AddBuoy(Node root, Vector2 at)
    {
        var node = root.AddNode("Buoy", at);
        node.Layer = SlideLayers.Floats;
        // Four times the mass of the beach ball, so the same push gives it a quarter of the speed.
        var body = node.AddBody(gravityScale: 0, drag: 2, mass: 2);
        node.AddCircleCollider(0.55f).Bounciness = 0.4f;
        var picture = node.AddSprite(Art + "buoy", order: PropOrder + 3);
        node.Add(new RotateByVelocity2D { _trackTarget = body, _rotateTarget = picture.Node, _ignoreVelocity = 0.1f, _rotateSpeedMult = -40 });
        node.Add(new PushableObject { _rigidbody2D = body });
    }

    private static void AddBarrier(Node root, Vector2 at)
    {
        var node = root.AddNode("Barrier", at);
        var body = node.AddBody(BodyKind.Kinematic, gravityScale: 0);
        // The middle of the swing from -130 to -50, so the bar starts pointing straight towards -y
        // and swings 40 degrees to either side.
        node.LocalAngle = -90;
        // Shifted by half its length, the box runs from 0 to 3 along the bar, which makes the node
        // the hinge at one end. At -90 the tip is 3 below the node, at -50 about 1.9 along and 2.3
        // below.
        node.AddBoxCollider(new(3, 0.35f), new(1.5f, 0));
        node.AddSprite(Art + "barrier", order: PropOrder + 4);
        node.Add(new RotatableObstacle { _rigidbody2D = body, _angleFrom = -130, _angleTo = -50, _speed = 45 });
    }

    private static void AddFoamWall(Node root, Vector2 at)
    {
        var node = root.AddNode("Foam wall", at);
        // Raised by half its height, so the node marks the foot of the wall and the box covers 0
        // to 0.8 above it. It is solid and has no body, so it blocks the way without being pushed
        // along.
        var collider = node.AddBoxCollider(new(2.1f, 0.8f), new(0, 0.4f));
        var picture = node.AddSprite(Art + "foam-wall", order: PropOrder + 3);
        node.Add(new DisappearObstacle
        {
            _countOfTouchToDisappear = 2,
            _disappearParticles = node.AddConfetti(new(0, 0.5f), scale: 0.6f, order: PropOrder + 5),
            _trailParticles = node.AddBubbles(new(0, -0.2f), scale: 0.5f, order: PropOrder + 2),
            _collider = collider,
            _disappearSoundPlayer = Heard(node, "SFX_slide_foam_pop"),
            _renderParts = [picture],
        });
    }
}
