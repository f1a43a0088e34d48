/*
 * Plays the characters' clips on a simulated clock and checks states, events, positions and
 * allocations. One figure is built for every test, and its animator is driven through
 * PlayAnimation and Play, after which Step or Run moves time on and the state name or bone
 * positions are read. PlayAnimation returns a length in seconds, which several tests use to decide
 * how long to run. The tests that concern the rig data alone sample clips from Cast without
 * playing them.
 */
using ZideridVelora.Characters;
using ZideridVelora.Characters.Animations;
using ZideridVelora.Characters.Clips;
using ZideridVelora.Characters.Rig;

namespace ZideridVelora.Tests.Characters;

public sealed class CharacterAnimationTests : EngineTest
{
    private readonly Figure _figure;

    public CharacterAnimationTests() => _figure = Stage.ActiveScene.AddFigure(CastLook.Of(CharacterType.Orvina));

    private CharacterAnimator Animations => _figure.Animations;

    private string State => Animations.Animator.State.Name;

    [Fact]
    public void Every_clip_and_picture_of_every_rig_is_whole()
    {
        foreach (var rig in new[] { Cast.Child, Cast.Teen, Cast.Adult, Cast.Cat })
        {
            var skeleton = new Skeleton(rig.Data);
            foreach (var clip in rig.Data.ClipNames.Select(name => rig.Data.FindClip(name)!))
            {
                // A third of the way in is an arbitrary pose between the ends; a NaN or infinity
                // in the keys would spread into the bounds and fail the check.
                skeleton.Hold(clip, clip.Duration / 3);
                Assert.True(float.IsFinite(skeleton.Bounds.Width), clip.Name);
                Assert.All(clip.Events, moment => Assert.InRange(moment.Time, 0, clip.Duration));
            }

            Assert.All(rig.Data.Skins.SelectMany(skin => skin.Attachments), attachment => Sprite.Load(attachment.Address));
        }

        // Nothing is compared here: a look fails by throwing, when its rig or one of its skins
        // cannot be had, and Assert.All reports the failing looks together.
        Assert.All(CastLook.All, look => new Skeleton(Cast.Of(look.Type, look.Gender).Data).SetSkin([.. look.Skins]));
    }

    [Fact]
    public void A_twirl_turns_the_figure_round_without_squashing_it_to_a_sliver()
    {
        var twirl = Cast.Child.Data.FindClip(nameof(AnimType.dance_activity_trigger_2))!;
        // 241 samples split the clip into 240 equal steps with both ends included. A negative
        // width is the mirrored figure, so the sign has to flip between two samples without any of
        // them falling below 0.5 in size.
        var widths = Enumerable.Range(0, 241).Select(i => twirl.Sample(CastBones.Body, Channel.ScaleX, twirl.Duration * i / 240)).ToList();

        Assert.Contains(widths, width => width < 0);
        Assert.All(widths, width => Assert.True(MathF.Abs(width) >= 0.5f, $"width {width}"));
    }

    [Fact]
    public void Sitting_goes_in_by_its_intro_survives_an_action_and_leaves_by_its_outro()
    {
        var states = new List<string>();
        // The argument is evaluated first, so the clip is already playing when the watch begins.
        // The extra half second lets the state that follows show up: "sit" after the intro, and
        // "sit" again after the joy.
        Watch(Animations.PlayAnimation(AnimType.sitOnChair_start) + 0.5f);
        Watch(Animations.PlayAnimation(AnimType.SitOnChairJoy) + 0.5f);
        Watch(Animations.PlayAnimation(AnimType.sitOnChair_end) + 0.1f);

        Assert.Equal(["sitOnChair_start", "sit", "SitOnChairJoy", "sit", "sitOnChair_end", "Movement"], states);

        void Watch(float seconds)
        {
            for (var end = Clock.Time + seconds; Clock.Time < end;)
            {
                Step();
                // A state is noted when it differs from the last one noted, so a long "sit" counts
                // once but the return to it after an action counts again.
                if (states.LastOrDefault() != State)
                    states.Add(State);
            }
        }
    }

    [Fact]
    public void A_reset_skips_the_outro_and_walking_interrupts_a_dance_but_not_a_cart()
    {
        Animations.PlayAnimation(AnimType.Hammok_start);
        Run(2);
        Animations.ResetToIdleImmediate();
        // A single frame is enough to be back in Movement; an outro would still be playing here.
        Step();
        Assert.Equal("Movement", State);

        // With a velocity set, the dance gives way to running within a second, while the cart,
        // asked for under the same velocity, holds its state.
        Animations.SetMovementAnimation(MovementType.run_1);
        Animations.SetVelocity(1);
        Animations.PlayAnimation(AnimType.dance_activity_2);
        Run(1);
        Assert.Equal("Movement/run_1", State);

        Animations.PlayAnimation(AnimType.PushingCart);
        Step();
        Assert.Equal("PushingCart", State);
    }

    [Fact]
    public void A_timed_loop_never_repeats_a_pick_and_stops_picking_at_the_next_request()
    {
        int Index() => Animations.Animator.GetInteger(AnimatorParameters.ActionLoopIndex);
        Animations.Play(new AnimRandomIdleLoopPapa());
        Step();
        // ToList makes the four waits happen here; left lazy, they would run inside the assertion,
        // after JoyRandom. The index is read after every 5 seconds, giving 38, 37, 38, 37.
        var picks = Enumerable.Range(0, 4).Select(_ => { Run(5); return Index(); }).ToList();
        Animations.JoyRandom();
        // Longer than one 5 second round, so a loop still picking would have moved the index off
        // 37.
        Run(5.5f);

        Assert.Equal([38, 37, 38, 37, 37], [.. picks, Index()]);
        Assert.Equal("Idle_1", State);
    }

    [Theory]
    [InlineData("FlippersActivity", "off_leftFlipper off_rightFlipper on_rightFlipper on_leftFlipper")]
    [InlineData("Activity_play_darts", "Activity_darts")]
    [InlineData("Activity_hummer", "OnHummerHit")]
    [InlineData("hitBallTop", "HitBall")]
    public void A_clip_raises_its_events_within_its_length(string type, string expected)
    {
        var raised = new List<AnimEventType>();
        Animations.OnAnimationEvent += raised.Add;

        // The handler is attached before the clip starts, and time runs for just the returned
        // length, so an event placed past the end would be missing. Joining the names checks their
        // order too, such as both flippers coming off before either goes on.
        Run(Animations.PlayAnimation(Enum.Parse<AnimType>(type)));

        Assert.Equal(expected, string.Join(' ', raised));
    }

    [Theory]
    [InlineData(-3, 2.333f)]
    [InlineData(1, 2.233f)]
    [InlineData(5, 2.7f)]
    public void A_pool_jump_carries_the_character_to_the_exit(int variant, float seconds)
    {
        Assert.Equal(seconds, Animations.Play(new AnimActivityPoolJumpIn(variant)));
        Animations.EnableOrDisableRootMotion(true);
        // The returned length is in clip time, while the jump plays at JumpTimeScale, so the real
        // wait is the quotient. Root motion has to be on by then, since it is the figure's parent
        // node that must arrive within 0.2 of the exit.
        Run(seconds / PoolClips.JumpTimeScale);

        Assert.InRange(Vector2.Distance(PoolClips.Exit, _figure.Node.Parent!.Position2D), 0, 0.2f);
    }

    [Fact]
    public void The_cat_jumps_off_its_chair_without_a_jerk()
    {
        var cat = Stage.ActiveScene.AddFigure(CastLook.Of(CharacterType.Cat));
        // Takes the root bone through the renderer into the world, so movement of the bone and
        // movement of the node are measured together. A handover from one to the other must cancel
        // out, leaving no frame with a jump over 0.3.
        Vector2 Drawn() => cat.Renderer.ToWorld(cat.Skeleton.FindBone(SkeletonData.Root)!.Position).XY;
        cat.Animations.PlayAnimation(AnimType.CatSitChairStart);
        Run(1);
        cat.Animations.PlayAnimation(AnimType.CatSitChairEnd);
        for (var frame = 0; frame < 120; frame++)
        {
            var before = Drawn();
            Step();
            Assert.InRange(Vector2.Distance(before, Drawn()), 0, 0.3f);
        }

        // When the jump is over the node itself has moved by the whole leap, exactly, so the cat
        // does not slide back to the chair.
        Assert.Equal(CharacterAnimatorEvents.CatJump, cat.Node.Parent!.Position2D);
    }

    [Fact]
    public void A_walking_foot_stays_where_it_is_planted()
    {
        var walk = Cast.Child.Data.FindClip("walk_1")!;
        // Holds the walk at three moments while the foot is down and adds the distance the body
        // would have covered by then. If the foot slides backwards under the body at walking
        // speed, the sums agree, here to within 0.02.
        var places = new[] { 0.1f, 0.16f, 0.22f }.Select(time =>
        {
            _figure.Skeleton.Hold(walk, time);
            return _figure.Skeleton.FindBone(CastBones.RightFoot)!.Position + new Vector2(time * Gait.Walk.SpeedOf(Physique.Child), 0);
        }).ToList();

        Assert.All(places, place => Assert.InRange(Vector2.Distance(place, places[0]), 0, 0.02f));
    }

    [Fact]
    public void What_is_missing_is_an_error()
    {
        var cat = Stage.ActiveScene.AddFigure(CastLook.Of(CharacterType.Cat)).Animations;

        // A clip the cat's rig lacks gives a length of 0 and an error in the log rather than an
        // exception, so callers that wait for the length go straight on.
        Assert.Equal(0, cat.PlayAnimation(AnimType.Drink));
        cat.Play(new AnimSitJoy());
        cat.Play(new AnimButterflyNetRun(true));
        // Gives the animator a frame to act on the two Play requests before the log is checked.
        Step();

        ExpectError("Клип не найден! Drink");
        ExpectError("no action 30");
        ExpectError("no loop 36");
    }

    [Fact]
    public void An_animated_figure_allocates_nothing_in_a_steady_frame()
    {
        Animations.PlayAnimation(AnimType.dance_activity_1);
        // Eight seconds of warm-up let one-time allocations happen before counting starts. The
        // counter covers the current thread, so the test body and the frames it runs there must
        // stay at zero for a full second.
        Run(8);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
