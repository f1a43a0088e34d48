/*
 * Describes the jointed kitchen things as skeletons: parts, the bones they hang on, and clips of
 * timed keys. Each skeleton is built once, when the class is first used, and the same data is then
 * handed to whoever asks. Milk and oil come from one recipe, the others from a builder each. Clips
 * are found by name, so a renamed clip must be renamed where it is played too.
 */
namespace ZideridVelora.Party.Cake.Scene;

/// <summary>The kitchen things that move in parts, with their clips.</summary>
internal static class KitchenRigs
{
    /// <summary>
    /// Milk, oil, egg, batter and oven have a clip of this name. The door and the ladle do not.
    /// </summary>
    public const string Idle = "idle";
    /// <summary>
    /// DoughSet lifts this part out of the batter by the same name, to draw it above the dough.
    /// </summary>
    public const string SwirlSlot = "swirl";

    private const string DoughArt = "Game/Party/Cake/Dough";
    private const string BakingArt = "Game/Party/Cake/Baking";

    // The door is hinged at its foot, and lies towards the player when open.
    private const float OpenDoor = -0.42f;

    public static SkeletonData Milk { get; } = Bottle("milk", mouth: new(-3.07f, -1.92f), tilt: 122, reach: 1.03f, until: 2.9f);

    public static SkeletonData Oil { get; } = Bottle("oil", mouth: new(-2.6f, -2.03f), tilt: 128, reach: 0.8f, until: 1.3f);

    public static SkeletonData Egg { get; } = BuildEgg();

    /// <summary>Drawn from above: its node flattens it into the bowl.</summary>
    public static SkeletonData Batter { get; } = BuildBatter();

    public static SkeletonData Oven { get; } = BuildOven();

    public static SkeletonData Door { get; } = BuildDoor();

    public static SkeletonData Ladle { get; } = BuildLadle();

    /// <summary>
    /// The pouring clip bears the rig's own name. The bottle reaches its tilt at 0.55, just as the
    /// stream is fully shown, holds it till "until" and takes 0.6 more to stand up: milk runs 2.9 +
    /// 0.6 = 3.5 seconds. The keys stay in order only if "until" is above 1.05, because the stream
    /// has keys at 0.75 and at until - 0.3.
    /// </summary>
    private static SkeletonData Bottle(string name, Vector2 mouth, float tilt, float reach, float until)
    {
        var rig = new SkeletonData(name, DoughArt).Part("stream", $"{name}-stream", at: mouth).Part("bottle", name);
        rig.Clip(Idle, 2, loops: true).Fade("stream", (0, 0)).Squash("bottle", (0, 1, 1), (1, 1.02f, 0.985f));
        rig.Clip(name, until + 0.6f)
            .Turn("bottle", (0, 0), (0.55f, tilt), (until, tilt), (until + 0.6f, 0))
            .Fade("stream", (0, 0), (0.5f, 0), (0.55f, 1), (until - 0.1f, 1), (until, 0))
            .Squash("stream", (0.5f, 1, 0.02f), (0.75f, 1.2f, reach), (until - 0.3f, 1, reach), (until, 0.2f, reach));
        return rig;
    }

    /// <summary>
    /// The shell parts hang on the egg bone and turn with it. The yolk does not, so it falls
    /// straight down.
    /// </summary>
    private static SkeletonData BuildEgg()
    {
        var rig = new SkeletonData("egg", DoughArt)
            .Part("yolk", "falling-yolk").Bone("egg")
            .Part("top", "shell-top", "egg").Part("bottom", "shell-bottom", "egg").Part("whole", "egg", "egg");
        rig.Clip(Idle, 1.6f, loops: true).Turn("egg", (0, -4), (0.8f, 4)).Fade("yolk", (0, 0));
        // The egg tips over and strikes at 0.32, where the whole shell starts to fade and uncovers
        // the halves. With the egg turned by 90 degrees, their moves up and down carry them apart
        // sideways. The yolk fades out as it ends its fall of 3.5.
        rig.Clip("egg", 1.1f)
            .Turn("egg", (0, 0), (0.25f, 90)).MoveY("egg", (0, 0), (0.18f, 0.4f), (0.32f, -0.35f), (0.45f, 0))
            .Fade("whole", (0.32f, 1), (0.38f, 0))
            .MoveY("top", (0.4f, 0), (0.65f, 0.6f)).Turn("top", (0.4f, 0), (0.65f, -38))
            .MoveY("bottom", (0.4f, 0), (0.65f, -0.6f)).Turn("bottom", (0.4f, 0), (0.65f, 38))
            .Fade("yolk", (0.42f, 0), (0.5f, 1), (1.03f, 1), (1.08f, 0)).MoveY("yolk", (0.45f, 0), (0.75f, -0.9f), (1.06f, -3.5f));
        return rig;
    }

    private static SkeletonData BuildBatter()
    {
        var rig = new SkeletonData("batter", DoughArt) { DefaultMix = 0.5f }.Part("batter", "batter").Part(SwirlSlot, "swirl");
        rig.Clip(Idle, 1, loops: true).Fade("batter", (0, 0)).Fade(SwirlSlot, (0, 0));
        Stirred("mixing_milk", 0.7f, loops: true);
        Stirred("mixing_milk+oil_fast", 0.35f, loops: false);
        Stirred("mixing_oil", 0.9f, loops: true);
        rig.Clip("mixing_milk_idle", 3, loops: true).Turn(SwirlSlot, (0, 0), (1.5f, -14)).Fade(SwirlSlot, (0, 0.7f));
        rig.Clip("mixing_milk+oil_idle", 4, loops: true).Turn(SwirlSlot, (0, 0), (2, -10));
        return rig;

        // A turn of -360 ends at the angle where it began, so a loop has no seam, and linear keys
        // keep the speed even. The batter swells by 2.5 percent at half time.
        void Stirred(string clip, float seconds, bool loops) => rig.Clip(clip, seconds, loops)
            .Add(SwirlSlot, Channel.Angle, [(0, 0), (seconds, -360)], Interpolation.Linear)
            .Scale("batter", (0, 1), (seconds / 2, 1.025f));
    }

    /// <summary>
    /// Glow and dial hang on the body, so they follow its small wobble.
    /// </summary>
    private static SkeletonData BuildOven()
    {
        var rig = new SkeletonData("oven", BakingArt)
            .Part("body", "oven").Part("glow", "oven-glow", "body").Part("dial", "dial", "body", at: new(4.12f, 0.7f));
        rig.Clip(Idle, 1, loops: true).Fade("glow", (0, 0));
        rig.Clip("microwave_animation", 1.2f, loops: true)
            .Fade("glow", (0, 0.7f), (0.6f, 1))
            .Squash("body", (0, 1, 1), (0.3f, 1.008f, 0.992f), (0.6f, 1, 1), (0.9f, 0.995f, 1.008f))
            .Add("dial", Channel.Angle, [(0, 0), (1.2f, -360)], Interpolation.Linear);
        return rig;
    }

    /// <summary>
    /// The first two clips hold a single pose each. The moving clips start and end on exactly those
    /// poses, so a change between them does not jump. Opening overshoots to -0.5 before settling at
    /// -0.42. The negative height flips the door below its hinge.
    /// </summary>
    private static SkeletonData BuildDoor()
    {
        var rig = new SkeletonData("door", BakingArt).Part("door", "oven-door");
        rig.Clip("door_close", 1, loops: true).Squash("door", (0, 1, 1));
        rig.Clip("door_open", 1, loops: true).Squash("door", (0, 1.05f, OpenDoor));
        rig.Clip("opening", 0.6f).Squash("door", (0, 1, 1), (0.42f, 1.06f, OpenDoor - 0.08f), (0.6f, 1.05f, OpenDoor));
        rig.Clip("closing", 0.45f).Squash("door", (0, 1.05f, OpenDoor), (0.35f, 1, 1.03f), (0.45f, 1, 1));
        return rig;
    }

    /// <summary>
    /// The stream is not tied to the ladle and stays upright while the ladle tilts. The batter in
    /// the ladle is tied to it and tilts along.
    /// </summary>
    private static SkeletonData BuildLadle()
    {
        var rig = new SkeletonData("ladle", BakingArt)
            .Part("stream", "batter-stream", at: new(-0.55f, 0.4f))
            .Part("ladle", "ladle").Part("batter", "ladle-batter", "ladle", at: new(0, 0.1f));
        rig.Clip("idle_batter_in", 2.4f, loops: true).Turn("ladle", (0, -3), (1.2f, 3)).Fade("stream", (0, 0));
        rig.Clip("idle_batter_out", 1, loops: true).Fade("stream", (0, 0)).Fade("batter", (0, 0));
        // The stream appears once the ladle is up at 0.4. Ladle batter and stream are both gone at
        // 1.5, before the ladle comes down, which leads over to idle_batter_out.
        rig.Clip("batter_out", 1.9f)
            .MoveY("ladle", (0, 0), (0.4f, 0.9f), (1.5f, 0.9f), (1.9f, 0)).Turn("ladle", (0, 0), (0.45f, 48), (1.5f, 56), (1.9f, 0))
            .Fade("batter", (1.1f, 1), (1.5f, 0)).Fade("stream", (0, 0), (0.35f, 0), (0.4f, 1), (1.4f, 1), (1.5f, 0))
            .Squash("stream", (0.35f, 1, 0.05f), (0.55f, 1, 1), (1.2f, 0.9f, 1), (1.5f, 0.2f, 1));
        return rig;
    }
}
