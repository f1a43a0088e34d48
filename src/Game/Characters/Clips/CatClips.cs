/*
 * Keys the cat's clips on a given rig and returns the repertoire that says which clip answers
 * which request. AddTo makes the clips first, then lists their names and lengths, then ties
 * animation types and gaits to those names. Wag, Trot, Sit and JumpDown each key a clip and hand
 * it back, so further keys can be chained on. Sitting down, staying seated, standing up and
 * jumping off the chair share one seated pose, so that one clip can follow another without a jolt.
 */
namespace ZideridVelora.Characters.Clips;

/// <summary>All that the cat does.</summary>
internal static class CatClips
{
    private const string Body = CastBones.Body;
    private const string Hips = CastBones.Hips;

    /// <summary>The seated pose: the body rears up about the hips, and the rest turns back to stay level.</summary>
    private static readonly (string Part, Channel Channel, float Value)[] Seated =
    [
        (Body, Channel.Y, -0.33f), (Body, Channel.X, 0.12f), (Hips, Channel.Angle, 48), ("head", Channel.Angle, -48),
        ("head", Channel.Y, -0.1f), ("fore_L", Channel.Angle, -46), ("fore_L", Channel.X, -0.26f), ("fore_L", Channel.Y, -0.13f),
        ("fore_R", Channel.Angle, -48), ("fore_R", Channel.X, -0.2f), ("fore_R", Channel.Y, 0.02f), ("tail", Channel.Angle, -10),
        ("hind_L", Channel.Angle, 86), ("hind_L", Channel.X, -0.2f), ("hind_R", Channel.Angle, 88), ("hind_R", Channel.X, -0.1f),
    ];

    public static Repertoire AddTo(SkeletonData rig)
    {
        var idle = Wag(rig.Clip(CastRig.IdleClip, 2.4f, loops: true), 1).Squash(Hips, (0, 1, 1), (1.2f, 1, 1.04f))
            .Turn("head", (0, -2), (1.2f, 3));
        var walk = Trot(rig.Clip("walk", 0.56f, loops: true), 28, 0.03f);
        var run = Trot(rig.Clip("run", 0.36f, loops: true), 48, 0.1f);
        // Two leaps, with peaks at 0.38 s and 0.83 s. The body and the two turned legs are keyed
        // back to 0, so the hop leaves no offset behind.
        var hop = Wag(rig.Clip("hop", 1.3f), 2).Show("eyes", (0.2f, "happy"), (1.15f, Skin.Main)).Show("mouth", (0.3f, "open"), (1, ""))
            .MoveY(Body, (0, 0), (0.15f, -0.08f), (0.38f, 0.5f), (0.6f, -0.08f), (0.83f, 0.4f), (1.05f, -0.06f), (1.3f, 0))
            .Turn(Body, (0, 0), (0.3f, 16), (0.55f, -8), (0.75f, 14), (1, -6), (1.3f, 0))
            .Turn("fore_R", (0, 0), (0.38f, 50), (0.6f, 0), (0.83f, 50), (1.1f, 0))
            .Turn("hind_R", (0, 0), (0.38f, -40), (0.6f, 0), (0.83f, -40), (1.1f, 0));
        var stretch = Wag(rig.Clip("stretch", 2.2f), 2).Show("eyes", (0.4f, "happy"), (1.8f, Skin.Main))
            .Show("mouth", (0.7f, "open"), (1.4f, ""))
            .Turn(Hips, (0, 0), (0.6f, -20), (1.5f, -22), (2.2f, 0)).Turn("head", (0, 0), (0.6f, 28), (1.5f, 34), (2.2f, 0))
            .Turn("fore_R", (0, 0), (0.6f, 78), (1.5f, 84), (2.2f, 0)).Turn("fore_L", (0, 0), (0.6f, 90), (1.5f, 98), (2.2f, 0));
        var meow = Wag(rig.Clip("meow", 1.6f), 2).Turn("head", (0, 0), (0.25f, -8), (0.55f, 16), (1.1f, 12), (1.6f, 0))
            .Show("mouth", (0.4f, "open"), (1.1f, "")).Show("eyes", (0.4f, "happy"), (1.2f, Skin.Main))
            .Turn("fore_R", (0, 0), (0.5f, 70), (0.75f, 45), (1, 70), (1.5f, 0));
        var sitDown = Sit(rig.Clip("sit_down", 0.4f), (0, 0), (0.4f, 1));
        // The single key at share 1 holds the full pose. That is where sit_down ends and where
        // stand_up and jump_down begin, so these shares have to agree.
        var sit = Sit(rig.Clip("sit", 2.4f, loops: true), (0, 1)).Turn("tail_tip", (0, -16), (1.2f, 22))
            .Squash(Hips, (0, 1, 1), (1.2f, 1.02f, 1.02f));
        var standUp = Sit(rig.Clip("stand_up", 0.35f), (0, 1), (0.35f, 0));
        var jumpDown = JumpDown(rig.Clip("jump_down", 1.4f));
        // Same length and swing as the walk, under the rig's stride name. It is left out of the
        // list below, so the repertoire gets no entry for it here.
        Trot(rig.Clip(CastRig.StrideClip, walk.Duration, loops: true), 28, 0.03f);

        var repertoire = new Repertoire();
        foreach (var clip in new[] { idle, walk, run, hop, stretch, meow, sitDown, sit, standUp, jumpDown })
            repertoire.AddClip(clip.Name, clip.Duration);
        repertoire.Stop(AnimType.IdleAnimation, idle.Name);
        repertoire.Loop(AnimType.WalkAnimation, new(walk.Name));
        // Only walk_1 walks. The other movement types, and any added to the enum later, get the
        // run.
        foreach (var gait in Enum.GetValues<MovementType>())
            repertoire.Gait(gait, gait == MovementType.walk_1 ? walk.Name : run.Name);
        Actions(hop, AnimType.Joy_1, AnimType.Joy_3, AnimType.FunAction8, AnimType.dance_activity_trigger_1);
        Actions(meow, AnimType.Joy_2, AnimType.Joy_4, AnimType.FunAction9, AnimType.FunAction11, AnimType.Idle_1,
            AnimType.dance_activity_trigger_2);
        Actions(stretch, AnimType.FunAction10, AnimType.Idle_2, AnimType.Idle_3);
        // This loop sits down first and stands up afterwards. CatSitChairStart names no sit_down,
        // so it begins already seated, and it leaves by the jump instead.
        repertoire.Loop(AnimType.sitOnChair_start, new(sit.Name, sitDown.Name, standUp.Name));
        repertoire.Stop(AnimType.sitOnChair_end, standUp.Name);
        repertoire.Loop(AnimType.CatSitChairStart, new(sit.Name, Outro: jumpDown.Name));
        repertoire.Stop(AnimType.CatSitChairEnd, jumpDown.Name);
        return repertoire;

        void Actions(Clip clip, params AnimType[] types) => Array.ForEach(types, type => repertoire.Action(type, clip.Name));
    }

    /// <summary>
    /// Swings the tail to and fro the given number of times. With 2.4 s and one time the keys are
    /// -9 at 0, 9 at 1.2 s and -9 at 2.4 s: the odd number of keys ends on the starting value, so a
    /// loop closes. Times must be at least 1, as it is a divisor.
    /// </summary>
    private static Clip Wag(Clip clip, int times)
    {
        (float, float)[] Keys(float degrees) =>
            [.. Enumerable.Range(0, 2 * times + 1).Select(i => (clip.Duration * i / (2 * times), i % 2 == 0 ? -degrees : degrees))];
        // The tip swings wider than the tail and 0.15 s later, so the tail bends as it wags.
        return clip.Turn("tail", Keys(9)).Add("tail_tip", Channel.Angle, Keys(20), lag: 0.15f);
    }

    private static Clip Trot(Clip clip, float swing, float bounce)
    {
        var half = clip.Duration / 2;
        // Legs on a diagonal share a sign and move together, against the other pair.
        foreach (var (leg, sign) in new[] { ("fore_R", 1), ("hind_L", 1), ("fore_L", -1), ("hind_R", -1) })
            clip.Turn(leg, (0, sign * swing), (half, -sign * swing));
        // The body is lowest at 0 and at half time, when the legs are spread widest, and highest
        // midway between. For the run that is -0.04 and 0.07, for the walk -0.04 and 0.
        return Wag(clip, 1).Turn("head", (0, -2), (half, 2))
            .MoveY(Body, (0, -0.04f), (half / 2, bounce - 0.03f), (half, -0.04f), (half * 1.5f, bounce - 0.03f));
    }

    /// <summary>Keys how far the cat is into its seated pose, from 0 to 1.</summary>
    private static Clip Sit(Clip clip, params (float Time, float Share)[] keys)
    {
        // Scales the whole pose by the share: at 0.5 the hips would turn 24 of their 48 degrees
        // and the head -24, so the head stays level on the way.
        foreach (var (part, channel, value) in Seated)
            clip.Add(part, channel, [.. keys.Select(key => (key.Time, key.Share * value))]);
        return clip;
    }

    /// <summary>
    /// Leaves the seated pose within 0.25 s, then carries the root to the landing place by 0.88 s
    /// and holds it there until the node takes over. The root then drops back to 0 within a
    /// millisecond, or the offset would count twice.
    /// </summary>
    private static Clip JumpDown(Clip clip)
    {
        // The node moves to the landing place a frame after the event, and just then the drawing must stop being there.
        const float Landed = 1.008f;
        // One frame's length, so the event keeps its one-frame lead if the frame rate is changed.
        const float Frame = 1f / Clock.FramesPerSecond;
        var (x, y) = (CharacterAnimatorEvents.CatJump.X, CharacterAnimatorEvents.CatJump.Y);
        return Sit(clip, (0, 1), (0.25f, 0))
            .Move(SkeletonData.Root, (0.3f, 0, 0), (0.5f, x * 0.4f, 0.45f), (0.7f, x * 0.75f, -0.3f), (0.88f, x, y),
                (Landed, x, y), (Landed + 0.001f, 0, 0))
            .Turn(Body, (0.25f, 0), (0.42f, 22), (0.78f, -34), (0.95f, 0))
            .Squash(Body, (0.2f, 1, 1), (0.3f, 1.05f, 0.88f), (0.5f, 1.1f, 0.95f), (0.86f, 1, 1), (0.98f, 1.08f, 0.85f), (1.25f, 1, 1))
            .Show("shadow", (0, ""), (0.86f, Skin.Main))
            .Event(Landed - Frame, nameof(CharacterAnimatorEvents.CatJumpOutChair));
    }
}
