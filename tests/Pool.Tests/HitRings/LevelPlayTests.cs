/*
 * Plays whole ring levels through a RingsFixture and checks how they end, what a launch hits, and
 * what a restart brings back. A test loads a shipped level or a plan of its own, launches guests'
 * rings at points, lets game time run, and reads the fixture's Ends, where the launcher reports
 * the stars of a finished level: 3 for a win, 0 for a loss. Each Load must be followed by a couple
 * of steps before the rings are used. Comparing the whole Ends list also catches a level that ends
 * twice.
 */
using ZideridVelora.Common.FBRemote;
using ZideridVelora.Party.Orders;
using ZMR.Localization;
using ZideridVelora.Pool.HitRings.Bonuses;
using ZideridVelora.Pool.HitRings.Rings;
using ZideridVelora.Pool.HitRings.Rings.States;
using ZideridVelora.Pool.HitRings.Scene;
using static ZideridVelora.Pool.Tests.HitRings.RingsFixture;

namespace ZideridVelora.Pool.Tests.HitRings;

public sealed class LevelPlayTests : EngineTest
{
    /// <summary>
    /// Assigned inside the Compose callback of the constructor; the test framework makes a new
    /// instance of the class for each test, so no pool is shared between them.
    /// </summary>
    private RingsFixture _pool = null!;

    public LevelPlayTests()
    {
        GameLoop.Discover(typeof(ClientHolder).Assembly, typeof(HitRingsLevels).Assembly);
        new FBRemoteConfig().SetDefaultConfig();
        LocalizationManager.SetLanguage(Languages.Language.English);
        Compose(scene => _pool = new RingsFixture(scene));
        Step(2);
    }

    /// <summary>
    /// Level numbers count from 1 so that failures read like the game's own numbering; the test
    /// takes 1 off to index the array. A plan added to Plans is played without any change here.
    /// </summary>
    public static TheoryData<int> Levels => [.. Enumerable.Range(1, HitRingsLevels.Plans.Length)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_level_can_be_won_within_its_launches_by_aiming_each_guest_at_the_nearest_target_of_its_colour(int number)
    {
        var config = HitRingsLevels.Levels[number - 1];
        _pool.Load(config);
        Step(2);
        // Stops at the first reported end, so a level won early does not go on to launch from a
        // pool that is already finished.
        for (var launch = 0; launch < config.stepsCount && _pool.Ends.Count == 0; launch++)
        {
            // The query is lazy and reads the live rings each time it is enumerated. Dead rings
            // and guests in another state, such as ice, are left out, and the shortest distance
            // comes first, so the choice is the same greedy one on each run.
            var pairs =
                from guest in _pool.Guests
                where !guest.Dead && guest.StateMachine.CurrentStateType == StateType.interactable
                from target in _pool.Targets
                where !target.Dead && target.RingType == guest.RingType
                orderby Vector2.Distance(guest.Node.Position2D, target.Node.Position2D)
                select (guest, target);
            Assert.True(pairs.Any(), $"level {number}: a guest can still aim at a target of its colour");
            var (shooter, aim) = pairs.First();
            Assert.True(Launch(shooter, aim.Node.Position2D));
            Run(1);
            // A win may come while rings are still sliding, so either rest or a reported end stops
            // the wait.
            RunUntil(() => !_pool.Laucher.IsRingsInMove() || _pool.Ends.Count > 0);
            Run(0.6f);
        }

        // Exactly one end with three stars: running out of launches would leave the list empty or
        // holding 0.
        Assert.Equal([3], _pool.Ends);
    }

    [Fact]
    public void The_coping_is_one_band_with_its_picture_drawn_under_the_rings()
    {
        _pool.Load(HitRingsLevels.Levels[0]);
        Step(2);
        var bands = _pool.Level!.Node.Find("Coping")!.GetAllInChildren<MeshRenderer>(includeInactive: true);
        var band = Assert.Single(bands);
        Assert.NotNull(band.Sprite);
        Assert.NotEmpty(band.Triangles);
        // A lower sorting order is drawn earlier, so the band stays beneath even the lower picture
        // of a ring.
        Assert.True(band.SortingOrder < RingTemplates.DownOrder);
    }

    [Fact]
    public void A_win_on_the_last_launch_is_not_followed_by_the_end_without_stars()
    {
        // One launch is all there is, so the winning hit and the spending of the last launch fall
        // together, which is the case where a second end could be reported.
        _pool.Load(Plan("last", 1, Ring(-3, 0, RingType.Pink, guest: true), Ring(0, 0, RingType.Pink)));
        Step(2);
        Assert.True(Launch(_pool.Guests.First(), Vector2.Zero));
        // Six seconds leave ample time for a late end with 0 stars to show up as a second entry in
        // Ends.
        Run(6);
        Assert.Equal([3], _pool.Ends);
        Assert.False(_pool.Input.IsInitialized);
    }

    [Fact]
    public void Spent_launches_end_the_level_without_stars_only_once_every_ring_rests()
    {
        // The second pink ring stands up and to the right while the shots go straight down from
        // (-3, 0), so the launch cannot win the level at once.
        _pool.Load(Plan("spent", 1, Ring(-3, 0, RingType.Pink, guest: true), Ring(3, 3, RingType.Pink)));
        Step(2);
        var guest = _pool.Guests.First();
        // A pull of 1.2 gives an impulse of 3.6 out of a full 15 under the default settings, which
        // is less than the 4/15 of full power needed to launch. The refused pull must not cost the
        // only step, as the next line checks.
        Assert.False(Launch(guest, new(-3, -5), pull: 1.2f), "a short pull launches nothing");
        Assert.True(_pool.Steps.CanUseStep());
        Assert.True(Launch(guest, new(-3, -5)));
        Run(0.5f);
        // Half a second after the launch the ring is still on its way: no step is left and input
        // is closed, yet no end may be reported before it rests.
        Assert.Empty(_pool.Ends);
        Assert.False(_pool.Input.IsInteractable);
        RunUntil(() => _pool.Ends.Count > 0);
        Assert.False(_pool.Laucher.IsRingsInMove());
        Assert.Equal([0], _pool.Ends);
    }

    [Fact]
    public void With_launches_left_but_every_guest_frozen_or_out_the_level_ends_without_stars_once_all_rest()
    {
        _pool.Load(Plan("frozen", 5, Ring(-4, 0, RingType.Pink, guest: true), Ring(-1, -3, RingType.Yellow, guest: true), Ring(4, 3, RingType.Pink)));
        Step(2);
        var (pink, yellow) = (_pool.Guests.First(), _pool.Guests.Last());
        // With the yellow guest dead and the pink one about to freeze, nobody is left to launch,
        // although 4 of the 5 launches remain.
        yellow.KillMe();
        Assert.True(Launch(pink, new(-4, -4)));
        // The ice comes after the launch, so the level has one spent step and a guest that can no
        // longer be pulled.
        pink.ChangeState(StateType.ice);
        RunUntil(() => _pool.Ends.Count > 0, withinSeconds: 10);
        Assert.Equal([0], _pool.Ends);
        Assert.Equal(4, _pool.Steps.StepCount);
    }

    [Fact]
    public void A_level_left_in_the_middle_for_the_map_can_no_longer_end()
    {
        _pool.Load(Plan("left", 3, Ring(-3, 0, RingType.Pink, guest: true), Ring(0, 0, RingType.Pink)));
        Step(2);
        // Abandon silences the launcher and Shutdown closes the input, the two halves of leaving a
        // level. The launch after them hits a matching ring and would otherwise count as a win.
        _pool.Laucher.Abandon();
        _pool.Input.Shutdown();
        Launch(_pool.Guests.First(), Vector2.Zero);
        Run(4);
        Assert.Empty(_pool.Ends);
        Assert.False(_pool.Input.IsInitialized);
    }

    [Fact]
    public void A_launched_ring_knocks_out_its_colour_but_not_an_iced_ring_nor_another_colour_and_a_restart_brings_all_back()
    {
        _pool.Load(Plan("colours", 4,
            Ring(-5, 0, RingType.Pink, guest: true), Ring(-2, 0, RingType.Blue), Ring(1, 2, RingType.Pink, start: StateType.ice), Ring(4, -2, RingType.Pink)));
        Step(2);
        var guest = _pool.Guests.First();
        // Targets keeps the order of the plan and skips the guest, so 0, 1 and 2 are the blue, the
        // iced and the far pink ring.
        var (blue, iced, pink) = (_pool.Targets.ElementAt(0), _pool.Targets.ElementAt(1), _pool.Targets.ElementAt(2));
        Assert.True(Launch(guest, blue.Node.Position2D, pull: 5));
        Run(0.8f);
        Assert.False(blue.Dead);
        // From here the guest is set down by hand 1.4 to the left of each ring instead of being
        // launched again, so contact does not hang on the exact course after a bounce. Its speed
        // is cleared first so that the long launch does not carry it on.
        guest.MyRigidbody2D.Velocity = Vector2.Zero;
        guest.Node.Position2D = iced.Node.Position2D + new Vector2(-1.4f, 0);
        Run(0.2f);
        Assert.False(iced.Dead);
        guest.Node.Position2D = pink.Node.Position2D + new Vector2(-1.4f, 0);
        Run(0.2f);
        Assert.True(pink.Dead);
        Assert.False(pink.Node.Active);

        _pool.Laucher.ResetLevel();
        Step();
        Assert.True(pink.Node.Active && !pink.Dead);
        Assert.Equal(new Vector2(4, -2), pink.Node.Position2D);
        // One of the four launches was used, so a count of 4 shows that the restart gives steps
        // back as well as rings.
        Assert.Equal(4, _pool.Steps.StepCount);
        // The ring was planned with ice as its start state, so a restart must leave it frozen and
        // not make it interactable.
        Assert.Equal(StateType.ice, iced.StateMachine.CurrentStateType);
    }

    [Fact]
    public void Ice_holds_a_ring_still_takes_one_crack_a_moment_and_thaws_after_as_many_as_it_has_looks()
    {
        _pool.Load(Plan("ice", 3, Ring(-3, 0, RingType.Pink, guest: true), Ring(3, 0, RingType.Pink)));
        Step(2);
        var ring = _pool.Guests.First();
        ring.ChangeState(StateType.ice);
        var ice = (RingStateIce)ring.GetCurrentState()!;
        Run(0.8f);
        Assert.Equal(Freeze.All, ring.MyRigidbody2D.Freeze);
        Assert.Equal(ice._savedPoints, ice._iceCollider.Points);
        Assert.Equal(3, ice.CurrentIceHp);
        // Two hits in the same moment count as one, taking the ice from 3 to 2. The loop below
        // waits 0.1 seconds before each further hit, so both count: 2 to 1 to 0.
        ice.HitIce();
        ice.HitIce();
        Assert.Equal(2, ice.CurrentIceHp);
        for (var i = 0; i < 2; i++)
        {
            Run(0.1f);
            ice.HitIce();
        }

        // The thaw is not immediate on the last crack, so the state, the freeze and the ice
        // collider are read a little later.
        Run(0.3f);
        Assert.Equal(StateType.interactable, ring.StateMachine.CurrentStateType);
        Assert.Equal(Freeze.None, ring.MyRigidbody2D.Freeze);
        Assert.False(ice._iceCollider.Enabled);
    }

    [Fact]
    public void A_pick_up_gives_its_bonus_once_a_try_and_a_restart_floats_it_again()
    {
        _pool.Load(HitRingsLevels.Levels[1]);
        Step(2);
        var pickUp = _pool.Level!.GetPicUpBonuses().Single();
        var got = new List<BonusType>();
        // Collects each bonus given, so a pick-up that paid out twice would show as two entries.
        pickUp.OnGetBonus += (kind, _) => got.Add(kind);
        var pink = _pool.Guests.First(ring => ring.RingType == RingType.Pink);
        Assert.True(Launch(pink, pickUp.Node.Position2D));
        RunUntil(() => !_pool.Laucher.IsRingsInMove());
        Assert.Equal([BonusType.Bomb], got);
        Assert.False(pickUp.IsUsable || pickUp._activeGo.Active);

        _pool.Laucher.ResetLevel();
        Step();
        Assert.True(pickUp.IsUsable && pickUp._activeGo.Active);
    }
}
