/*
 * Checks the level data and the templates of the circles game as they are put together for play.
 * Some tests walk the catalog and the level list, so that a missing template or a level out of
 * order is noticed without playing. The others copy a template into the active scene, because the
 * catalog's own must stay unchanged for later users, and run the physics on it. The boat tests put
 * the boat, the circles and the riding border together and check positions relative to the
 * camera's ride or the hull.
 */
using ZideridVelora.Characters;
using ZideridVelora.Characters.Profiles;
using ZideridVelora.Pool.GetInCircles.Boats;
using ZideridVelora.Pool.GetInCircles.Bonuses;
using ZideridVelora.Pool.GetInCircles.Enemies;
using ZideridVelora.Pool.GetInCircles.Level;
using ZideridVelora.Pool.GetInCircles.Obstacles;
using ZideridVelora.Pool.GetInCircles.Obstacles.Damageable;
using ZideridVelora.Pool.GetInCircles.Perspective;
using ZideridVelora.Pool.GetInCircles.Push;
using ZideridVelora.Pool.GetInCircles.Scene;
using ZideridVelora.Pool.GetInCircles.SceneServices;
using ZideridVelora.Pool.GetInCircles.UI;

namespace ZideridVelora.Pool.Tests.GetInCircles.Scene;

public sealed class CirclesLevelsTests : WorldTest
{
    public CirclesLevelsTests() => GameLoop.Discover(typeof(Party.Orders.ClientHolder).Assembly, typeof(CirclesLevels).Assembly);

    [Fact]
    public void Every_level_finds_its_scene_part_its_circles_and_both_kinds_of_each_obstacle()
    {
        // Paths are plain strings, so a wrong one would otherwise show up only when its level is
        // played.
        foreach (var level in CirclesLevels.Levels)
        {
            Assert.NotNull(Catalog.Load<LevelComponentsContainer>(level.LevelPrefabPath));
            Assert.All(level.EnemiesPrefabsPaths, path => Assert.NotNull(Catalog.Load<EnemyCircle>(path)));
            Assert.All(level.ObstaclesInLevel, entry =>
            {
                Assert.NotNull(Catalog.Load<Obstacle>(entry.GetPrefabPath()));
                Assert.NotNull(Catalog.Load<DamageableObstacle>(entry.GetGoldPrefabPath()));
            });
        }
    }

    [Fact]
    public void All_the_obstacle_kinds_stand_in_the_lanes_across_the_levels_each_with_a_golden_twin_that_breaks_into_bonuses()
    {
        var used = CirclesLevels.Levels.SelectMany(level => level.ObstaclesInLevel).Select(entry => entry.GetPrefabPath()).ToHashSet();

        // Comparing the two sorted lists works both ways: a kind that no level uses fails, and so
        // does a used path that belongs to no kind.
        Assert.Equal(Enum.GetValues<ObstacleKind>().Select(kind => CirclesObstacles.SpawnData(kind).GetPrefabPath()).Order(), used.Order());
        Assert.True(CirclesLevels.Levels.Length >= 10);
        foreach (var kind in Enum.GetValues<ObstacleKind>())
        {
            // The copy gets its own nodes and is put in the scene before its parts are looked up.
            var golden = Catalog.Require<DamageableObstacle>(CirclesObstacles.SpawnData(kind).GetGoldPrefabPath()).Node.Copy();
            Stage.ActiveScene.AddChild(golden);
            // Switched-off children are searched too, so the breakable pieces may start out
            // hidden.
            Assert.NotEmpty(golden.GetAllInChildren<DamageableElement>(includeInactive: true));
            Assert.NotNull(golden.Get<DamageablePulseRecolor>());
            Assert.NotEmpty(((BonusDropHolder)golden.Get<DamageableObstacle>()!._dropHolder!)._packBonuses);
        }
    }

    [Fact]
    public void A_circle_shoves_along_its_way_keeps_its_health_bar_hidden_until_hit_flashes_red_and_drops_coins_or_lasting_bonuses()
    {
        var template = Catalog.Require<EnemyCircle>(CirclesTemplates.PathOf(CircleKind.Linear));
        // As a pool keeps it: made, and put away until it is called up.
        var node = Stage.ActiveScene.AddChild(template.Node.Copy().Inactive());
        Step();
        var circle = node.Get<EnemyCircle>()!;
        // Init calls the put-away circle up, giving it its place and its way; the hits below rely
        // on it having run.
        circle.Init(null, new(2, 0), new(-1, 0));
        var bar = node.GetInChildren<HealthBar>()!;
        // Copying must point the bar's references at the copied children. A bar still tied to the
        // template's slider would show the health of another circle.
        Assert.True(bar._sliderData.Slider.Node.IsWithin(node), "the copy's bar shows its own slider");
        Run(0.5f);
        Assert.Equal(0, bar.Alpha);
        // The circle's way is (-1, 0), so its push must point to the left as well.
        Assert.True(node.Get<NonInertialPusher>()!.GetPushForce().X < 0);

        circle.GetDamage(1);
        Run(0.2f);
        // One point of damage leaves the bar half full and fully visible; before the hit its alpha
        // was 0.
        Assert.Equal((1f, 1f, 0.5f), (bar.Alpha, bar._sliderData.SliderBackground.Alpha, bar._sliderData.SliderFillImage.Fill));
        Assert.True(circle._sprite!.Color.G < 0.9f, "the circle flashes red");

        var drops = (BonusDropHolder)circle._bonusDropHolder!;
        var chances = drops._singleBonuses.Cast<IRandomSpawnable>().Concat(drops._packBonuses).Select(entry => entry.SpawnChancePercent);
        // Despite the name, the chance is a fraction from 0 to 1 and not a number out of a
        // hundred.
        Assert.All(chances, chance => Assert.InRange(chance, 0, 1));
        // The names from all packs are sorted before comparing, so the expected list has to be
        // kept in sorted order too, and a bonus that appeared in two packs would fail.
        Assert.Equal(
            [BonusTemplates.DoubleShot, BonusTemplates.ExtraTime, BonusTemplates.Fast, BonusTemplates.Magnet, BonusTemplates.Slow, BonusTemplates.TripleShot, BonusTemplates.WaveShot, BonusTemplates.ZigZagShot],
            drops._packBonuses.SelectMany(pack => pack.Bonuses).Select(entry => entry.Bonus!.Node.Name).Order());
        // The single bonuses must be open to the pull of the magnet, for which they need this
        // component.
        Assert.All(drops._singleBonuses, entry => Assert.NotNull(entry.Bonus!.Node.Get<MagneticEntity>()));
    }

    [Fact]
    public void The_boat_shoved_back_stops_at_the_left_border_riding_with_the_camera_where_circles_pass_on_out()
    {
        var part = Stage.ActiveScene.AddChild(Catalog.Require<LevelComponentsContainer>(CirclesLevels.PathOf(1)).Node.Copy());
        var riding = part.Find("Riding")!;
        // Moved away from the origin so that a border fixed in the world, and not riding along,
        // would fail to stop the boat here.
        riding.Position2D = new(30, 0);
        var boat = Floating("Boat", radius: 0.5f);
        boat.Layer = Physics2DLayersProvider.BoatLayer;
        var circle = Floating("Circle", radius: 0.5f);
        circle.Layer = Physics2DLayersProvider.EnemiesLayer;
        (boat.Position2D, circle.Position2D) = (new(30 + CirclesLayout.BoatLeftLimit + 1, 0), new(30 + CirclesLayout.BoatLeftLimit + 1, -2.5f));
        // Both start one unit inside the border, at heights far enough apart not to touch. At 6
        // units a second for one second, nothing but the border can hold either of them back.
        foreach (var body in new[] { boat, circle })
            body.Get<RigidBody>()!.Velocity = new(-6, 0);
        Run(1);

        // With a radius of 0.5 the boat's centre should rest about that far inside the limit; the
        // lower bound of 0.3 allows for a little overlap in the contact.
        Assert.InRange(boat.Position.X, 30 + CirclesLayout.BoatLeftLimit + 0.3f, 30 + CirclesLayout.BoatLeftLimit + 1);
        Assert.True(circle.Position.X < 30 + CirclesLayout.BoatLeftLimit - 2, "a circle passes the border");
    }

    // The camera and all that rides with it are moved a step at a time; the border must push the boat on, not jump into it,
    // even when a row of circles drives it back as hard as a heavy one does.
    [Theory]
    [InlineData(6, 1)]
    [InlineData(12, 1)]
    [InlineData(6, 10)]
    public void The_border_rides_on_with_the_camera_and_keeps_a_boat_that_circles_keep_shoving_back_in_view(float shove, float circleMass)
    {
        const float Radius = 0.5f;
        var part = Stage.ActiveScene.AddChild(Catalog.Require<LevelComponentsContainer>(CirclesLevels.PathOf(1)).Node.Copy());
        // The radii add up to 1.05 and the centres start 1.1 apart, so the shoving begins almost
        // at once.
        var (riding, boat, circle) = (part.Find("Riding")!, Floating("Boat", radius: Radius), Floating("Circle", mass: circleMass, radius: 0.55f));
        (boat.Layer, circle.Layer) = (Physics2DLayersProvider.BoatLayer, Physics2DLayersProvider.EnemiesLayer);
        (boat.Position2D, circle.Position2D) = (new(CirclesLayout.BoatStart.X, 0), new(CirclesLayout.BoatStart.X + 1.1f, 0));
        var (boatBody, circleBody) = (boat.Get<RigidBody>()!, circle.Get<RigidBody>()!);
        // Starts at the largest value so that the first step measured replaces it.
        var hindmost = float.MaxValue;
        // This has to run with the physics steps: the camera's move, the shove and the measurement
        // then keep pace with the solver.
        Spawn(new EachStep(() =>
        {
            // Three units a second, so the 3 seconds below carry the camera about 9 units, which
            // the check for more than 8 confirms.
            riding.Get<DirectionMover>()!.Move(3 * Clock.PhysicsStep);
            // Set anew at each step, so the circle keeps pressing at full speed however much the
            // contact slowed it in the step before.
            circleBody.Velocity = new(-shove, 0);
            // As the boat's own drive does: behind its place it never goes backwards by itself.
            boatBody.Velocity = boatBody.Velocity with { X = Math.Max(0, boatBody.Velocity.X) };
            // Measures the boat's left edge relative to the camera and keeps the furthest back it
            // ever was, so a short slip past the border is caught even if the boat recovers.
            hindmost = Math.Min(hindmost, boat.Position.X - Radius - riding.Position.X);
        }));
        Run(3);

        Assert.True(riding.Position.X > 8, "the camera went on");
        // The border may give way by 0.3 at most under the shove; the upper bound shows that the
        // edge was never further forward than the starting place throughout.
        Assert.InRange(hindmost, CirclesLayout.BoatLeftLimit - 0.3f, CirclesLayout.BoatStart.X);
    }

    // The boat drives on at its own speed whatever pushes it, so a row of circles that reaches its bow is pressed hard against
    // the hull; the boat must still steer away along it, down past the row and out of its way, as it would on open water.
    [Fact]
    public void A_row_of_circles_pressed_on_the_bow_does_not_keep_the_boat_from_steering_past_it()
    {
        var steering = new Steering();
        var (runner, point) = (Spawn(new Runner()), Stage.ActiveScene.AddNode("Boat start", Vector2.Zero));
        // A full boat with its rider comes from the game's own recipe, so the hull tested is the
        // one that is played with.
        var rider = BoatComposing.Recipe.Spawn<BoatCharacter>(new RandomCharParam { characterType = CharacterType.Dorrik });
        var scroll = new MoveProcessService();
        scroll.Init([]);
        // Steering drives the vertical part and the runner the horizontal one, so the test can
        // steer while the boat keeps driving forward.
        var handler = new BoatMoveHandler(new BoatVerticalMoveHandler(steering), new BoatHorizontalMoveHandler(runner), new BoatCharacterVelocityAnimator(), scroll);
        rider.Boat.Init(point, rider.CharacterAnimations, handler);
        var moves = new PhysicalMoveService(runner);
        // The boat and the circles are moved by the same service, and all of them are registered
        // before StartMoving.
        moves.RegisterMovable(rider.Boat);
        var template = Catalog.Require<EnemyCircle>(CirclesTemplates.PathOf(CircleKind.Linear));
        var hull = rider.Boat.Node.Get<Collider>()!;
        // Level with the hull's bottom, the height at which a row of them piles up on the bow when nothing shoots them.
        var row = Enumerable.Range(0, 4).Select(i =>
        {
            var circle = Stage.ActiveScene.AddChild(template.Node.Copy().Inactive()).Get<EnemyCircle>()!;
            circle.Init(null, new(3 + 1.15f * i, 0.05f), new(-1, 0));
            moves.RegisterMovable(circle);
            return circle;
        }).ToList();
        // The boat is enabled before the service starts, and then both are given a second to come
        // together.
        rider.Boat.Enable();
        moves.StartMoving();
        Run(1);
        // Makes sure the test is worth running: the first circle's centre must be within 0.6 of
        // the bow, or the boat would be steering through open water.
        Assert.True(hull.Bounds.Rect.Max.X + 0.6f > row[0].Node.Position.X, "the row has reached the bow");

        // Pressed once and not let go, so the boat steers down for the whole second and a half.
        steering.Press(up: false);
        Run(1.5f);
        Assert.True(rider.Node.Position.Y < -1.5f, $"The boat went down only to {rider.Node.Position.Y:0.00}.");
        // Each circle's centre, the last of the four included, must now lie behind the bow, so the
        // boat has moved past the row and is not just sliding along its front.
        Assert.All(row, circle => Assert.True(circle.Node.Position.X < hull.Bounds.Rect.Max.X, "the row has passed the bow"));
    }

    // Each tile is made switched off a wait before it comes on, so that its pictures are rasterised ahead under the curtain;
    // the tiles still come on when they always did, and the switcher gets both once they are on.
    [Fact]
    public void Each_water_tile_is_made_switched_off_a_wait_before_it_comes_on_at_its_old_moment()
    {
        var part = Stage.ActiveScene.AddChild(Catalog.Require<LevelComponentsContainer>(CirclesLevels.PathOf(1)).Node.Copy())
            .Get<LevelComponentsContainer>()!;
        // Loading is a routine that waits between tiles, so it is started on the part and moved on
        // by the steps below.
        part.StartRoutine(part.LoadLevelParts());
        Step();
        // A function and not a list: tiles are added while the routine runs, so the children have
        // to be gathered again at each look.
        var tiles = () => part.Node.Children.Where(child => child.Get<LevelPartElement>() is not null).ToList();
        Assert.Equal([false], tiles().Select(tile => tile.Active));

        var wait = LevelComponentsContainer.DelayForLevelPartsSpawn;
        Run(wait);
        // One wait on, the first tile is on and the second has just been made, still switched off.
        Assert.Equal([true, false], tiles().Select(tile => tile.Active));
        Run(wait);
        // After the second wait both are on, and the exact list shows that no third tile has been
        // made.
        Assert.Equal([true, true], tiles().Select(tile => tile.Active));
        Assert.True(tiles().All(tile => tile.Find("Rich water")!.Active), "each tile shows its water once on");
    }

    [Fact]
    public void A_level_part_first_loaded_in_one_scene_still_lays_its_water_after_the_scene_reloads()
    {
        // The part is loaded between two compositions, so it outlives the scene it was first
        // loaded in, as it does when a level is replayed.
        Compose(_ => { }, "Before");
        var part = Catalog.Require<LevelComponentsContainer>(CirclesLevels.PathOf(3));
        Compose(_ => { }, "After");

        // Copying the prefab after the reload fails if it was tied to the scene that has gone.
        Assert.NotNull(part._firstPartPrefab.Copy().Get<LevelPartElement>());
        Assert.NotNull(CirclesTemplates.Clouds().First().Node.Copy().Get<ZideridVelora.Pool.GetInCircles.Clouds.Cloud>());
    }

    [Fact]
    public void The_map_numbers_its_levels_in_order_with_only_the_first_open_and_each_a_star_harder()
    {
        var levels = CirclesLevels.Map().levelsSOArray.Cast<GetInCirclesLevelSO>().ToList();

        Assert.Equal(Enumerable.Range(1, levels.Count), levels.Select(level => level.IndexInPanel));
        Assert.Equal(levels.Select(level => $"{level.IndexInPanel}"), levels.Select(level => level.Index));
        // Keeps the open levels and asks of each whether it is number 1. A single true means that
        // exactly one is open and that it is the first.
        Assert.Equal([true], levels.Where(level => level.OpenOnStart).Select(level => level.IndexInPanel == 1));
        // Pairs each level with the next one; the comparison is strict, so two neighbours with the
        // same star condition fail.
        Assert.All(levels.Zip(levels.Skip(1)), pair =>
            Assert.True(pair.Second.LevelCompleteConditions.StarReachCondition > pair.First.LevelCompleteConditions.StarReachCondition));
        // The starting time must be at least 1 and must not exceed the most the level allows.
        Assert.All(levels, level => Assert.InRange(level.LevelCompleteConditions.StartTime, 1, level.LevelCompleteConditions.MaxTime));
    }

    /// <summary>
    /// Runs the given action at each physics step, which lets a test act and measure between steps
    /// while a single Run goes on.
    /// </summary>
    private sealed class EachStep(Action step) : Component
    {
        protected override void OnPhysicsStep() => step();
    }
}
