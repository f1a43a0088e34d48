/*
 * Tests first the code that picks targets, then the animals in motion. Steps and SteadyCrab set
 * each lower bound equal to its upper bound, so a random step has one possible size and a target
 * can be stated exactly. The scene tests go through the controllers and the scene's Add methods,
 * run the clock and compare readings taken before and after. One of them also stops the game
 * clock, to tell real time from game time.
 */
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.SeaAnimals;

namespace ZideridVelora.Beach.Tests.Diver.SeaAnimals;

/// <summary>The decorative fish, the crab, the sea stars and the bubbles: what keeps them in their bands and in motion.</summary>
public sealed class WanderingTests : EngineTest
{
    /// <summary>
    /// Right adds both steps and the other two subtract both. In the first row y would be -2 + 5 =
    /// 3 and is held at the surface, 0; in the second it would be -22 - 5 = -27 and is held at -24.
    /// </summary>
    [Theory]
    [InlineData("Right", -5, -2, 3, 5, -2, 0)]
    [InlineData("Left", 0, -22, 3, 5, -3, -24)]
    [InlineData("Left", 0, -10, 3, 2, -3, -12)]
    [InlineData("None", 0, -10, 3, 2, -3, -12)]
    [InlineData("Right", 0, -10, 3, 2, 3, -8)]
    public void A_decorative_fish_steps_by_its_direction_on_both_axes_and_stays_between_the_floor_band_and_the_surface(
        string direction, float x, float y, float dx, float dy, float toX, float toY)
    {
        var generator = new RandomDataGenerator(Steps(dx, dy));

        var target = generator.GenerateRandomVectorForDecorFish(Enum.Parse<FishMovement>(direction), new(x, y, 4), 7);

        // Z comes from the last argument, 7, and not from the 4 of the starting position.
        Assert.Equal(new Vector3(toX, toY, 7), target);
    }

    [Fact]
    public void Each_kind_of_fish_is_given_its_movement_once()
    {
        var generator = new RandomDataGenerator(Steps(1, 1));

        // The constructor has already taken data for DecorFish, so a second set for the same kind
        // is refused even though its numbers differ.
        Assert.Throws<ArgumentException>(() => generator.AddFishMovementData(Steps(2, 2)));
    }

    [Fact]
    public void Decorative_fish_come_from_the_factory_at_their_points_wandering_and_facing_the_way_they_go()
    {
        var controller = Stage.ActiveScene.AddNode("SeaAnimals")
            .Add(new FishController { _decorFishData = Steps(3, 0), _fishFactoryData = SeaAnimalsTemplates.FishFactoryData() });
        List<Node> points = [Stage.ActiveScene.AddNode("P", new(-3, -10)), Stage.ActiveScene.AddNode("P", new(3, -12))];

        // The factory has to exist before fish are spawned from it.
        controller.CreateFishFactory();
        controller.SpawnDecorFishes(points);
        var fishes = Stage.ActiveScene.Roots.Single(root => root.Name == ParentNames.DecorFish).GetAllInChildren<DecorFish>();
        var starts = fishes.Select(fish => fish.Node.Position).ToList();
        Step(2);
        var facings = fishes.Select(fish => (fish.CurrentMovement, fish.Node.EulerAngles.Y)).ToList();
        // With moves of 2 s and rests of 0.5 s, the third move runs from about 5 s to 7 s. The
        // reading falls within it, so a fish that went right and then left is not just back at its
        // start.
        Run(6);

        Assert.Equal([-3, 3], starts.Select(at => at.X));
        Assert.All(starts, at => Assert.InRange(at.Z, 0, 10));
        // A turn of 180 degrees stands for swimming right; every other movement leaves the fish
        // unturned.
        Assert.All(facings, facing => Assert.Equal(facing.CurrentMovement == FishMovement.Right ? 180 : 0, facing.Y, 1));
        Assert.All(fishes.Zip(starts), pair => Assert.NotEqual(pair.Second.X, pair.First.Node.Position.X));
    }

    [Fact]
    public void A_factory_without_a_guard_fish_or_a_decorative_fish_is_refused()
    {
        var generator = new RandomDataGenerator(Steps(1, 1));
        // Each set holds only one of the two kinds, and the refusal comes from the factory's
        // constructor, before any fish is asked for.
        var onlyDecor = new FishFactoryData { _fishPrefabs = [SeaAnimalsTemplates.DecorFishTemplate(SeaAnimalsArt.DecorFishLooks[0])] };
        var onlyGuard = new FishFactoryData { _fishPrefabs = [SeaAnimalsTemplates.GuardFishTemplate()] };

        Assert.Throws<InvalidOperationException>(() => new FishFactory(onlyDecor, generator));
        Assert.Throws<InvalidOperationException>(() => new FishFactory(onlyGuard, generator));
    }

    /// <summary>
    /// The step is subtracted, so -20 - (-5) = -15 is held at the top of the band, -19, and -34 - 5
    /// = -39 at its bottom, -35. The last row, -25 - 2 = -27, lies inside and is kept.
    /// </summary>
    [Theory]
    [InlineData(-20, -5, -19)]
    [InlineData(-34, 5, -35)]
    [InlineData(-25, 2, -27)]
    public void A_crab_keeps_to_the_floor_band(float y, float dy, float toY)
    {
        var crab = Stage.ActiveScene.AddNode("Crab", new(1, y)).Add(new SteadyCrab(dx: 2, dy) { _animator = new Animator() });

        var target = crab.GenerateRandomVector();

        Assert.Equal(new Vector3(-1, toY, 0), target);
    }

    [Fact]
    public void A_crab_rests_in_real_time_through_a_pause_and_walks_on_only_when_the_game_does()
    {
        var crab = Stage.ActiveScene.AddKrab(new(0, -25));
        Step();
        // Ends the first walk at once, so that the rest begins without waiting out a walk of
        // random length.
        crab.CurrentTween!.Complete();
        Step();
        var resting = crab._animator.GetBool(Krab.AnimCrabIdle);

        Clock.Scale = 0;
        // Game time stands still here, yet the idle flag must clear, which shows that the rest is
        // counted in real time.
        Run(4.2f);
        var restedThroughPause = !crab._animator.GetBool(Krab.AnimCrabIdle);
        var heldAt = crab.Node.Position;
        // The next walk has begun but follows game time, so the crab must not move until the scale
        // is back at 1.
        Run(1);
        var stoodStill = crab.Node.Position == heldAt;
        Clock.Scale = 1;
        Run(1);

        Assert.True(resting && restedThroughPause && stoodStill);
        Assert.NotEqual(heldAt, crab.Node.Position);
    }

    [Fact]
    public void Sea_stars_take_a_look_each_and_swell_slowly()
    {
        var stars = Stage.ActiveScene.AddNode("Stars")
            .Add(new SeaStarController { _sprites = [.. SeaAnimalsArt.SeaStars.Select(Sprite.Load)] });
        List<SeaStar> seaStars = [.. Enumerable.Range(0, 6).Select(i => Stage.ActiveScene.AddSeaStar(new(i, -30)))];

        stars.Init(seaStars);
        Run(5);

        var looks = seaStars.Select(star => star.Node.Get<SpriteRenderer>()!.Sprite).ToList();
        Assert.All(looks, look => Assert.Contains(look, stars._sprites));
        // The check above would also pass if every star had the same look; this asks for at least
        // two among the six.
        Assert.True(looks.Distinct().Count() > 1);
        Assert.All(seaStars, star => Assert.InRange(star.Node.LocalScale.X, 1.1f, 1.2f));
    }

    [Fact]
    public void Bubbles_rise_now_and_then_from_each_group_slowed_to_its_speed()
    {
        var bubbles = Stage.ActiveScene.AddBubbleVents([new(-2, -30), new(2, -30)], [new(0, -31)]);
        Step();
        // The name is kept as a string now, because the vent's state will have changed by the time
        // it is asserted.
        var before = bubbles._bubleListBack[0].State.Name;

        Run(3.1f);

        Assert.Equal("Rest", before);
        Assert.StartsWith("AnimBuble_", bubbles._bubleListBack[0].State.Name);
        Assert.Single(bubbles._bubleListFront, vent => vent.State.Name.StartsWith("AnimBuble_"));
        Assert.All(bubbles._bubleListBack, vent => Assert.Equal(0.1f, vent.Speed));
    }

    private static FishMovementData Steps(float dx, float dy) => new()
    {
        _fishType = FishType.DecorFish,
        _xMin = dx,
        _xMax = dx,
        _yMin = dy,
        _yMax = dy,
        _minTimeOfMove = 2,
        _maxTimeMove = 2,
        _minTimeOfIdle = 0.5f,
        _maxTimeIdle = 0.5f,
    };

    /// <summary>A crab whose steps have no chance in them.</summary>
    private sealed class SteadyCrab : Krab
    {
        /// <summary>
        /// The bounds are set in the constructor, so they are in place before the crab picks a
        /// target.
        /// </summary>
        public SteadyCrab(float dx, float dy) => (_minXMove, _maxXMove, _minYMove, _maxYMove) = (dx, dx, dy, dy);

        /// <summary>
        /// Left empty so that the base class's start does not run and the crab stays where the test
        /// put it.
        /// </summary>
        protected override void OnStart() { }
    }
}
