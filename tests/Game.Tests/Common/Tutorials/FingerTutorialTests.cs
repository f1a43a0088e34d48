/*
 * Checks the tutorial hand: its clips, the looping and ending of step chains, dragging, hiding,
 * stopping, and the turn that keeps it clear of a banner. The tests start a hint, through Hints or
 * a FingerTutorial of their own, run the clock to a chosen moment, and look at the hands found on
 * the stage. Hands are handed on from a stopped hint to a later one, so several tests count the
 * visible hands or compare their nodes.
 */
using ZideridVelora.Common.Advertising;
using ZideridVelora.Common.BannerLayout;
using ZideridVelora.Common.Tutorials;
using ZideridVelora.Common.Tutorials.Steps;
using ZMR.Ads;
using ZMR.Offline;

namespace ZideridVelora.Tests.Common.Tutorials;

public sealed class FingerTutorialTests : KitTest
{
    /// <summary>
    /// Searches the stage anew at each read, so it reflects the hands at that moment and can be
    /// used before and after a change.
    /// </summary>
    private static List<Finger> ShownHands => Stage.FindAll<Finger>();

    [Fact]
    public void The_hand_has_every_named_clip()
    {
        // "None" has no clip, and the counter-clockwise twist is a clip that the enum does not
        // list under this name. Both sides are sorted, so only the names matter.
        var names = Enum.GetNames<FingerAnimations>().Where(name => name != "None").Append("Twist_CounterClockWise");
        Assert.Equal(names.Order(), HandRig.Data.ClipNames.Order());
    }

    [Fact]
    public void A_chain_plays_its_loops_and_completes_once_with_the_hand_put_away()
    {
        var played = "";
        // Steps add their letter as they start and the completion adds the number of visible
        // hands. Two loops of "abc" and no hand left give "abcabc0"; a second completion would add
        // another digit.
        new FingerTutorial("abc".Select(name => new Tap(Vector3.Zero).OnStart(() => played += name)))
            .SetLoops(2).OnComplete(() => played += ShownHands.Count).Play();
        Run(10);
        Assert.Equal("abcabc0", played);
    }

    [Fact]
    public void A_single_step_repeats_by_its_own_loops_and_not_by_the_chains()
    {
        // The chain's 1000 loops must not count for a single step: it ends with the step's own
        // third tap, between 0.1 seconds before and 0.1 seconds after three tap lengths.
        var hint = new FingerTutorial(new Tap(Vector3.Zero).SetLoops(3)).SetLoops(1000).Play();
        Run(3 * FingerUtils.TAP_ANIM_LENGTH - 0.1f);
        Assert.True(hint.IsPlaying);
        Run(0.2f);
        Assert.False(hint.IsPlaying);
    }

    [Fact]
    public void An_endless_drag_goes_back_to_its_start_and_presses_again()
    {
        var hand = Hints.Drag(new Vector2(1, 0), new Vector2(5, 0)).GetFingerTransform();
        (float, string?) State() => (MathF.Round(hand.Position.X), hand.Require<SkeletonAnimation>().Current()?.Name);
        // The waits of one round add up to the press, one second of travel and the release, as the
        // extra 0.2, 0.3, 0.7 and -0.2 make 1. The second round is therefore read at the same
        // moments as the first, and a drag that did not restart exactly would fail there.
        for (var round = 0; round < 2; round++)
        {
            Run(0.2f);
            Assert.Equal((1, "Tap_Down"), State());
            Run(FingerUtils.TAP_DOWN_ANIM_LENGTH + 0.3f);
            Assert.Equal((3, "Tap_Down_Idle"), State());
            Run(0.7f);
            Assert.Equal((5, "Tap_Up"), State());
            Run(FingerUtils.TAP_UP_ANIM_LENGTH - 0.2f);
        }
    }

    [Fact]
    public void A_hidden_hint_keeps_calling_back_and_can_be_shown_again()
    {
        var updates = 0;
        var hint = Hints.Tap(Vector2.One).OnUpdate(() => updates++);
        hint.Hide();
        // Ten steps must bring ten updates although no hand is visible: hiding takes away the
        // picture, not the running hint.
        Step(10);
        Assert.Equal((10, 0), (updates, ShownHands.Count));
        hint.Show();
        Assert.Single(ShownHands);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void Interrupting_a_drag_in_a_chain_does_not_start_the_next_step(bool stops)
    {
        var hint = new FingerTutorial(new Tap(Vector3.Zero), new DragNDrop(Vector3.Zero, Vector3.One, 1)).SetLoops(1000).Play();
        // Half a second past the tap, so the interruption falls within the drag. The three seconds
        // after it leave time for a wrongly started next step to bring a hand back.
        Run(FingerUtils.TAP_ANIM_LENGTH + 0.5f);
        (stops ? hint.Stop : (Action)hint.Hide)();
        Run(3);
        Assert.Empty(ShownHands);
    }

    [Fact]
    public void A_stopped_hint_leaves_its_old_hand_to_the_next_one()
    {
        // The odd scale shows whether the hand is reset when the second hint takes it over: it
        // must be back at one.
        var first = Hints.Tap(Vector2.Zero).ChangeScale(3);
        first.Stop();
        var second = Hints.Tap(Vector2.One);
        Assert.Same(first.GetFingerTransform(), second.GetFingerTransform());

        // The first hint no longer owns the hand, so hiding or stopping it again must leave the
        // second hint's hand visible and unscaled.
        first.Hide();
        first.Stop();
        Assert.Equal(Vector3.One, Assert.Single(ShownHands).Node.LocalScale);
        // Its old hand is in use, so playing the first hint again has to bring out another one.
        first.Play();
        Assert.Equal(2, ShownHands.Count);
    }

    [Fact]
    public void An_idle_drag_hint_comes_back_until_it_is_stopped()
    {
        var idle = Spawn(new FingerDragNDrop());
        idle.Play(Node.Create("From"), Node.Create("To"));
        RunUntil(() => ShownHands.Count == 0, withinSeconds: 2);
        RunUntil(() => ShownHands.Count == 1, withinSeconds: 1);
        idle.Stop();
        // Longer than the one second within which the hand came back before, so a repeat that
        // outlived Stop would show.
        Run(2.5f);
        Assert.Empty(ShownHands);
    }

    // Places on the screen, as shares of it; the test banner is a little under half as wide as the screen, at its bottom.
    [Theory]
    [InlineData(0.5f, 0.2f, true, true)]
    [InlineData(0.62f, 0.17f, true, true)]
    [InlineData(0.5f, 0.6f, true, false)]
    [InlineData(0.5f, 0.05f, true, false)]
    [InlineData(0.1f, 0.2f, true, false)]
    [InlineData(0.5f, 0.2f, false, false)]
    public void A_hand_that_taps_just_above_a_banner_turns_to_keep_its_wrist_clear_of_it(float across, float up, bool banner, bool turns)
    {
        OfflineSettings.Current.TestAds = true;
        StartAds();
        Camera camera = null!;
        Compose(scene =>
        {
            camera = scene.AddCamera();
            scene.AddCanvas().RectNode.AddSmallBannerHolder();
        });
        if (banner)
            SmallBannerSwitcher.SmallBannerShow(AdSize.Banner, AdPosition.BottomCenter);
        else
            SmallBannerSwitcher.HideAllAndNullLast();
        Run(1);
        // The hand turns only for a tap a little above the banner. With the banner showing, a tap
        // at height 0.6 is too high, one at 0.1 across is beside it, and one at height 0.05 is too
        // low.
        var hand = Hints.Tap(camera.ViewportToWorld(new Vector2(across, up))).GetFingerTransform();
        var (lowest, angles) = (float.MaxValue, new HashSet<float>());
        // Two whole taps at sixty steps a second, so the lowest point of the movement is caught
        // and not just the resting pose.
        for (var frame = 0; frame < 2 * FingerUtils.TAP_ANIM_LENGTH * 60; frame++)
        {
            Step();
            lowest = MathF.Min(lowest, LowestOnScreen(hand, camera));
            angles.Add(MathF.Round(hand.LocalAngle));
        }

        // The set must hold a single angle: the hand keeps its turn through the whole tap and does
        // not swing into it.
        Assert.Equal([turns ? Finger.BannerTurn : 0], angles);
        if (turns)
            Assert.True(lowest >= BottomBanner.Covered()!.Value.Top, $"The hand comes down to {lowest} px, under the banner.");
        SmallBannerSwitcher.HideAllAndNullLast();
    }

    /// <summary>The lowest corner of the hand's picture, without the rings round its fingertip.</summary>
    private static float LowestOnScreen(Node hand, Camera camera)
    {
        // Takes the picture's corners through the bone, then the hand's node, then the camera. All
        // four are needed, because once the hand is turned any of them may be the lowest.
        var (bone, picture) = (hand.Require<SkeletonRenderer>().Skeleton.FindBone("hand")!, Sprite.Load(HandRig.TapPictures[0]).Rect);
        Vector2[] corners = [picture.Min, picture.Max, new(picture.Left, picture.Top), new(picture.Right, picture.Bottom)];
        return corners.Min(corner => camera.WorldToScreen(hand.TransformPoint(Vector2.Transform(corner, bone.Matrix))).Y);
    }
}
