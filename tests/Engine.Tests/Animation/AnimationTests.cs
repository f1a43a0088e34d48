/*
 * Tests clips, the animator graph and skeletal figures by moving the engine's clock with Step and
 * Run and then reading poses, events and the log. Some tests sample a clip directly, others put a
 * node or figure in the active scene and let frames pass. Several build on one small rig, to which
 * each adds the clips it needs before the figure is made. Times and key values are chosen so that
 * the expected pose can be worked out by hand.
 */
namespace Engine.Tests.Animation;

public sealed class AnimationTests : EngineTest
{
    /// <summary>
    /// The arm hangs straight down from (0, 2) in two pieces of length 1, so its end rests at (0,
    /// 0), where the target is too. xUnit makes a new instance for each test, so clips added to
    /// this rig don't reach another test.
    /// </summary>
    private readonly SkeletonData _rig = new SkeletonData("arm", "")
        .Bone("upper", at: new(0, 2)).Bone("lower", "upper", new(0, -1)).Bone("end", "lower", new(0, -1)).Bone("target");

    [Fact]
    public void Smooth_keys_are_met_and_never_overshot_and_a_cycle_closes()
    {
        // The short, flat step from 9 to 10 after a steep rise is where a smooth curve would shoot
        // past its key. The value must then fall from 10 at second 3 to the first key's 0 at
        // second 4.
        var clip = new Clip("c", 4, loops: true).Turn("p", (0, 0), (1, 9), (1.2f, 10), (3, 10));
        var samples = Enumerable.Range(0, 401).Select(i => clip.Sample("p", Channel.Angle, i / 100f)).ToList();

        Assert.Equal([0, 9, 10, 0], [samples[0], samples[100], samples[300], samples[400]]);
        // The extra 0.001 only leaves room for float rounding.
        Assert.All(samples, value => Assert.InRange(value, 0, 10.001f));
    }

    [Fact]
    public void A_turning_width_flips_at_half_of_itself_and_is_smooth_while_its_sign_stays()
    {
        var clip = new Clip("c", 2).Add("p", Channel.ScaleX, [(0, 1), (1, -1), (2, -0.5f)], Interpolation.Turn);
        var samples = Enumerable.Range(0, 201).Select(i => clip.Sample("p", Channel.ScaleX, i / 100f)).ToList();

        Assert.Equal([1, -1, -0.5f], [samples[0], samples[100], samples[200]]);
        // The width goes from 1 to 0.5, jumps to -0.5 and grows to -1, so it never gets thinner
        // than half.
        Assert.All(samples, width => Assert.InRange(MathF.Abs(width), 0.5f, 1));
        Assert.True(samples[49] > 0 && samples[51] < 0, "the sign changes half-way");
        // Both keys around 1.5 are negative, so no flip is due and the turn must give just what
        // the default interpolation gives.
        Assert.Equal(clip.Sample("p", Channel.ScaleX, 1.5f), new Clip("s", 2).Add("p", Channel.ScaleX, [(0, 1), (1, -1), (2, -0.5f)])
            .Sample("p", Channel.ScaleX, 1.5f));
    }

    [Fact]
    public void A_trigger_plays_its_state_from_the_rest_pose_and_returns()
    {
        var graph = new AnimatorGraph();
        graph.State("Rest").On("Go", "Hop", fade: 0);
        // Clip values are added to the rest pose: the lid rests at height 1, so the key of 2 at
        // half a second puts it at 3.
        graph.State(new Clip("Hop", 1).MoveY("Lid", (0, 0), (0.5f, 2), (1, 0)).Event(0, "start").Event(1, "end")).Then("Rest");
        var box = Node.Create("Box");
        var lid = box.AddNode("Lid", new(1, 1));
        var animator = box.AddAnimator(graph);
        var events = new List<string>();
        animator.EventFired += events.Add;

        animator.SetTrigger("Go");
        // Setting the trigger doesn't change the state by itself; that takes a frame.
        Assert.Equal("Rest", animator.State.Name);
        Run(0.5f);
        Assert.Equal(3, lid.Position.Y, 0.01f);
        // This takes the time to 1.5 seconds, past the end of the one-second hop, so the return to
        // rest and the event on the clip's last moment are both covered.
        Run(1);

        Assert.Equal("Rest", animator.State.Name);
        Assert.Equal(new Vector2(1, 1), lid.Position2D);
        Assert.Equal(["start", "end"], events);
    }

    [Fact]
    public void Clip_events_call_the_methods_of_their_name_on_the_node_and_one_that_nothing_hears_is_an_error()
    {
        var box = Node.Create("Box");
        var ears = box.Add<Ears>();
        var resting = box.Add<Ears>();
        // A disabled component is still called, which is why its list must equal that of the
        // enabled one below.
        resting.Enabled = false;
        // The lid is a child of the animated node, and events go to the node's own components
        // only, so these ears must stay empty.
        box.AddNode("Lid").Add<Ears>();
        var clip = new Clip("Shake", 1).Event(0.2f, nameof(Ears.Knock)).Event(0.4f, nameof(Ears.Pop), "loud").Event(0.6f, "Creak");
        box.AddAnimator(clip);
        Run(1.1f);

        Assert.Equal(["Knock", "Pop loud"], ears.Heard);
        Assert.Equal(ears.Heard, resting.Heard);
        Assert.Empty(box.Find("Lid")!.Get<Ears>()!.Heard);
        ExpectError("The clip 'Shake' fires 'Creak' on \"Box\"");
        // One event without a listener makes one line, and the same check at the end shows that
        // the second 'Creak' added none.
        Assert.Single(Logged, line => line.Message.Contains("'Creak'"));
        ExpectError("Ears.Clatter can't hear clip events");

        // A listener in code hears it too, and then there's no error.
        var rig = new SkeletonData("lid", "").Bone("lid");
        rig.Clip("creak", 0.5f).Event(0.1f, "Creak");
        var entry = Stage.ActiveScene.AddSkeleton(rig).Play("creak");
        var heard = 0;
        entry.EventFired += (_, _) => heard++;
        Run(1);
        Assert.Equal(1, heard);
        Assert.Single(Logged, line => line.Message.Contains("'Creak'"));
    }

    [Fact]
    public void Finding_a_bone_or_a_slot_by_name_makes_no_garbage()
    {
        var figure = Stage.ActiveScene.AddSkeleton(new SkeletonData("ringed", "Engine").Bone("target").Part("ring", "Rendering/ripple"));
        Step();
        var skeleton = figure.Skeleton;
        // Looked up once before the count starts, so that anything made on first use isn't charged
        // to the loop.
        var (target, ring) = (skeleton.FindBone("target"), skeleton.FindSlot("ring"));

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
            (target, ring) = (skeleton.FindBone("target"), skeleton.FindSlot("ring"));
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(("target", "ring", null), (target?.Data.Name, ring?.Data.Name, skeleton.FindBone("nobody")));
    }

    [Fact]
    public void Tracks_queue_overlay_and_report()
    {
        _rig.Clip("a", 0.5f).MoveX("target", (0, 1));
        _rig.Clip("b", 0.5f, loops: true).MoveX("target", (0, 2)).Event(0.25f, "tick");
        _rig.Clip("over", 1).MoveY("target", (0, 5));
        var figure = Stage.ActiveScene.AddSkeleton(_rig);
        var log = new List<string>();
        figure.Completed += entry => log.Add(entry.Name);
        figure.EventFired += log.Add;

        figure.Play("a").Ended += _ => log.Add("ended");
        figure.Queue("b", loop: true);
        Run(1.4f);
        // Clip "a" ends at 0.5, telling Completed before its own Ended. Then "b" ticks at 0.75,
        // completes a cycle at 1.0 and ticks again at 1.25; its next cycle would end at 1.5, after
        // the run.
        Assert.Equal(["a", "ended", "tick", "b", "tick"], log);

        figure.Play("over", track: 1);
        Step();
        // The overlay has keys for Y only, so X keeps the 2 that "b" gives it on the first track.
        Assert.Equal(new Vector2(2, 5), figure.Skeleton.FindBone("target")!.Position);

        // An unknown name still gives back an entry, so callers can chain on it; it is done by the
        // next frame and the log says why.
        var missing = figure.Play("nothing");
        Step();
        Assert.True(missing.IsDone);
        ExpectError("no clip 'nothing'");
    }

    [Fact]
    public void A_limb_reaches_its_target_and_a_follower_goes_with_a_mirrored_copy()
    {
        _rig.Limb("end", "target").Clip("reach", 1).Move("target", (0, 0.5f, 1));
        var template = new Node("Template");
        template.AddSkeleton(_rig, clip: "reach").Mirrored().Node.AddBoneFollower("end");

        var copy = template.Copy(new Vector3(10, 0, 0));
        Step(2);

        // The target at (0.5, 1) is about 1.12 from the shoulder, within the arm's length of 2, so
        // the end gets there. Mirroring turns 0.5 into -0.5, and the copy stands at 10, which
        // makes 9.5.
        Assert.True(Vector2.Distance(new(9.5f, 1), copy.GetInChildren<BoneFollower>()!.Node.Position2D) < 0.001f);
        // The elbow can bend to either side, to an X of about 0.99 or -0.49, so this pins the
        // side. It also shows that bone positions are read before mirroring.
        Assert.True(copy.GetInChildren<SkeletonRenderer>()!.Skeleton.FindBone("lower")!.Position.X > 0.5f);
    }

    [Fact]
    public void Figures_copied_from_one_template_share_only_the_rest_pose_and_each_change_stays_with_its_own()
    {
        var rig = new SkeletonData("pair", "Engine").Part("ring", "Rendering/ripple")
            .Part("dot", "Particles/dot", parent: "ring", at: new(1.2f, 0)).Slot("spare", "dot", "other");
        rig.Skin(SkeletonData.DefaultSkin).Set("spare", "Particles/dot", "other");
        rig.Skin("bare").Hide("ring");
        var swing = rig.Clip("swing", 1).Turn("ring", (0, 90)).Show("spare", (0, "main"));
        var template = new Node("Template");
        template.AddSkeleton(rig);
        // Each call makes a fresh copy, so calling it after the changes below shows whether the
        // template was touched.
        Skeleton Copy() => template.CopyDormant().GetInChildren<SkeletonRenderer>()!.Skeleton;
        var (changed, untouched) = (Copy(), Copy());
        var (rest, dot) = (untouched.Bounds, Copy().FindBone("dot")!.Position);

        // One that stands at rest with its own bones draws as one that draws from the rest pose.
        var posedAtRest = Copy();
        // A clip without keys makes the skeleton pose its bones without moving them.
        posedAtRest.Hold(new Clip("still", 1), 0);
        Assert.Equal(rest, posedAtRest.Bounds);
        Assert.Equal((new Vector2(1.2f, 0), dot), (dot, posedAtRest.FindBone("dot")!.Position));

        changed.Hold(swing, 0.5f);
        var posed = changed.Bounds;
        changed.ScaleX = -1;
        changed.SetAttachment("dot", null);
        changed.FindSlot("ring")!.Tint = Color.Red;
        changed.Repaint(new Dye("white", "#FFFFFF"), new Dye("red", "#FF0000"));
        changed.SetSkin("bare");

        // Guards the checks below: if the swing hadn't changed the bounds, finding the others
        // unchanged would prove nothing.
        Assert.NotEqual(rest, posed);
        Assert.Equal(rest, untouched.Bounds);
        Assert.Equal(rest, Copy().Bounds);
        Assert.Equal((dot, Color.White), (untouched.FindBone("dot")!.Position, untouched.FindSlot("ring")!.Tint));
        // Asked once more because a bone and a slot have been read from this copy since, and that
        // mustn't change what it draws.
        Assert.Equal(rest, untouched.Bounds);
        Assert.Equal(dot, Copy().FindBone("dot")!.Position);
    }

    [Fact]
    public void Root_motion_carries_the_node_through_cycles_and_leaves_the_root_bone()
    {
        // Linear keys give an even speed: 2 units a second, halved by the scale to 1, so 2.5
        // seconds make 2.5 units. Going back to the first key at each cycle's end must not pull
        // the node back.
        _rig.Clip("swim", 1, loops: true).Add(SkeletonData.Root, Channel.X, [(0, 0), (1, 2)], Interpolation.Linear);
        var figure = Stage.ActiveScene.AddSkeleton(_rig, clip: "swim").With(new RootMotion { Scale = new(0.5f, 1) });

        Run(2.5f);

        Assert.Equal(2.5f, figure.Node.Position.X, 0.02f);
        // The motion is taken off the bone as it goes to the node, or the figure would be moved
        // twice.
        Assert.Equal(Vector2.Zero, figure.Skeleton.FindBone(SkeletonData.Root)!.Position);
    }

    /// <summary>
    /// Writes down each call in order, so a test can compare the whole list.
    /// </summary>
    private sealed class Ears : Component
    {
        public List<string> Heard { get; } = [];

        [ClipEvent]
        public void Knock() => Heard.Add(nameof(Knock));

        [ClipEvent]
        public void Pop(string how) => Heard.Add($"{nameof(Pop)} {how}");

        /// <summary>
        /// The int it returns makes it unfit as a listener, which is the error the test expects.
        /// </summary>
        [ClipEvent]
        public int Clatter() => 0;
    }
}
