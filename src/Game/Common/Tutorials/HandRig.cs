/*
 * Builds the hinting hand's skeleton in code, and the template node that carries it. Build runs
 * once, when Data is initialised, and declares the bones, slots and pictures before the Add
 * methods lay the clips over them. The gesture steps and FingerUtils ask for clips by name, some
 * of them put together from enum members, so a clip renamed here is no longer found. FingerUtils
 * measures one clip for a whole family, such as Swipe_Up for the swipes, so the clips of a family
 * must keep the same length.
 */
using ZideridVelora.Common.Tutorials.Steps;

namespace ZideridVelora.Common.Tutorials;

/// <summary>The hinting hand: its parts, its clips and its template. At rest the fingertip is on the origin.</summary>
internal static class HandRig
{
    /// <summary>
    /// Static fields are initialised in the order they are written. Build can use the constants
    /// below, but TapPictures is still null while it runs.
    /// </summary>
    public static readonly SkeletonData Data = Build();

    // Touch is where the hand meets the screen; the hand hovers off it, and the ripples stay on it.
    private const string Touch = "touch";
    private const string Hand = "hand";
    private const string Spot = "spot";
    private const string Ripple = "ripple";
    private const string Echo = "echo";
    private const string Arrow = "arrow";
    private const string Mark = "mark";

    private const string ArtFolder = "Game/Common/Tutorials";

    /// <summary>
    /// The hand's offset from the touch point in Idle, at the start of Tap_Down and at the end of
    /// Tap_Up; sharing it keeps those clips joined.
    /// </summary>
    private const float HoverX = 0.26f;
    private const float HoverY = -0.3f;
    private const float PressedSize = 0.92f;

    /// <summary>How far the drawn finger leans left of straight up, in degrees.</summary>
    private const float Lean = 25;

    /// <summary>What a tap shows: the pointing and the pressing hand, the spot under the finger and its ripple.</summary>
    public static readonly string[] TapPictures = [$"{ArtFolder}/hand_point", $"{ArtFolder}/hand_press", $"{ArtFolder}/spot", $"{ArtFolder}/ripple"];

    /// <summary>
    /// Each call wraps the one shared Data in a new Skeleton, and gives Finger the animation and
    /// sorting group it works on.
    /// </summary>
    [Asset(FingerManager.TemplatePath)]
    internal static Node CreateTemplate()
    {
        var root = new Node("Finger");
        var group = root.Add(new SortingGroup { SortingLayer = SortingLayers.UI, SortingOrder = Finger.UsualOrder });
        root.Add(new SkeletonRenderer { Skeleton = new Skeleton(Data) });
        return root.With(new Finger { skeleton = root.Add(new SkeletonAnimation()), _sortingGroup = group });
    }

    private static SkeletonData Build()
    {
        // The spot, the rings and the hand hang from Touch, so moving Touch carries them together
        // while Arrow and Mark stay behind. The mix time is 0, so a clip should end in the pose in
        // which its follower begins.
        var rig = new SkeletonData("hand", ArtFolder) { DefaultMix = 0 }
            .Bone(Arrow).Bone(Mark).Bone(Touch).Bone(Spot, Touch).Bone(Ripple, Touch).Bone(Echo, Touch).Bone(Hand, Touch);
        var skin = rig.Skin(SkeletonData.DefaultSkin);
        // An empty attachment leaves the slot bare until a clip shows something in it; only the
        // hand starts with a picture.
        rig.Slot(Mark, Mark, attachment: "");
        foreach (var (slot, picture) in new[] { (Arrow, "arrow"), (Spot, "spot"), (Ripple, "ripple"), (Echo, "ripple") })
        {
            rig.Slot(slot, slot, attachment: "");
            skin.Set(slot, picture);
        }

        rig.Slot(Hand, Hand, "point");
        foreach (var mark in new[] { "turn", "rub", "foam", "jolt" })
            skin.Set(Mark, $"mark_{mark}", attachment: mark);
        foreach (var pose in new[] { "point", "press", "sponge", "fist", "pinch", "spread" })
            skin.Set(Hand, $"hand_{pose}", attachment: pose);

        AddTaps(rig);
        AddPressAndRelease(rig);
        AddDirection(rig, Directions.Up, 90);
        AddDirection(rig, Directions.Down, -90);
        AddDirection(rig, Directions.Left, 180);
        AddDirection(rig, Directions.Right, 0);
        AddTwist(rig, "Twist_ClockWise", -1);
        AddTwist(rig, "Twist_AntiClockWise", 1);
        AddTwist(rig, "Twist_CounterClockWise", 1);
        AddZoom(rig, "Zoom_In", "pinch", "spread", 0.5f, 1.3f);
        AddZoom(rig, "Zoom_Out", "spread", "pinch", 1.3f, 0.5f);
        AddRubbing(rig);
        return rig;
    }

    private static void AddTaps(SkeletonData rig)
    {
        rig.Clip("Idle", 1.6f, loops: true)
            .Move(Hand, (0, HoverX, HoverY), (0.8f, HoverX + 0.06f, HoverY - 0.1f)).Turn(Hand, (0, 0), (0.8f, -4));
        // The second ring of Tapping ends at 0.52 + 0.45 = 0.97 s, just inside this clip.
        // Tap_Scaling is equally long because the Tap step times both by TAP_ANIM_LENGTH.
        rig.Clip("Tap", 1, loops: true).Tapping().Scale(Hand, (0, 1), (0.25f, 1.1f), (0.4f, PressedSize), (0.55f, PressedSize), (0.75f, 1.04f));
        rig.Clip("Tap_Scaling", 1, loops: true).Tapping().Scale(Hand, (0, 1.15f), (0.25f, 1.35f), (0.4f, 0.8f), (0.55f, 0.8f), (0.78f, 1.2f));
        // The fingertip lands at 0.33 s and 0.62 s, where the rings start. The first ring lasts
        // until 0.83 s, so the second needs a slot of its own.
        rig.Clip("Double_Tap", 1.3f, loops: true)
            .Move(Hand, (0, HoverX, HoverY), (0.2f, 0.4f, -0.42f), (0.33f, 0, 0), (0.48f, 0.22f, -0.24f),
                (0.62f, 0, 0), (0.72f, 0, 0), (0.95f, 0.3f, -0.34f))
            .Scale(Hand, (0, 1), (0.2f, 1.1f), (0.33f, PressedSize), (0.48f, 1.04f), (0.62f, PressedSize), (0.95f, 1.03f))
            .Show(Hand, (0, "point"), (0.31f, "press"), (0.39f, "point"), (0.6f, "press"), (0.74f, "point"))
            .Rippling(Ripple, 0.33f, 0.5f).Rippling(Echo, 0.62f, 0.5f);
    }

    /// <summary>
    /// The three clips join up: Tap_Down ends with the hand on the touch point at PressedSize and
    /// the spot at size 1, where Tap_Down_Idle and Tap_Up begin. Tap_Up ends hovering at size 1,
    /// where Idle begins. Change the keys at a joint on both sides, or the hand jumps.
    /// </summary>
    private static void AddPressAndRelease(SkeletonData rig)
    {
        rig.Clip("Tap_Down", 0.45f)
            .Fade(Hand, (0, 0.2f), (0.12f, 1))
            .Move(Hand, (0, HoverX, HoverY), (0.15f, 0.42f, -0.44f), (0.3f, 0, 0))
            .Scale(Hand, (0, 1), (0.15f, 1.12f), (0.3f, 0.88f), (0.45f, PressedSize))
            .Show(Hand, (0, "point"), (0.28f, "press"))
            .Show(Spot, (0, Skin.Main)).Scale(Spot, (0, 0), (0.27f, 0), (0.38f, 1.3f), (0.45f, 1));
        rig.Clip("Tap_Down_Idle", 0.8f, loops: true).Pressing()
            .Turn(Hand, (0, 0), (0.4f, -3)).Scale(Spot, (0, 1), (0.4f, 1.15f)).Rippling(Ripple, 0, 0.6f);
        rig.Clip("Tap_Up", 0.45f)
            .Move(Hand, (0, 0, 0), (0.08f, 0, 0), (0.28f, 0.36f, -0.38f), (0.45f, HoverX, HoverY))
            .Scale(Hand, (0, PressedSize), (0.28f, 1.08f), (0.45f, 1))
            .Show(Hand, (0, "press"), (0.1f, "point"))
            .Show(Spot, (0, Skin.Main)).Scale(Spot, (0, 1), (0.2f, 0)).Rippling(Ripple, 0.05f, 0.38f);
    }

    private static void AddDirection(SkeletonData rig, Directions direction, float degrees)
    {
        var (y, x) = MathF.SinCos(float.DegreesToRadians(degrees));
        // The finger is drawn at 90 + 25 = 115 degrees, so Up turns it by -25 and Right by -115.
        // The hand draws back against the direction, then reaches the spot at 0.45 s.
        rig.Clip($"Point_{direction}", 0.8f, loops: true)
            .Turn(Hand, (0, degrees - 90 - Lean))
            .Move(Hand, (0, -0.5f * x, -0.5f * y), (0.2f, -0.62f * x, -0.62f * y), (0.45f, 0, 0))
            .Scale(Hand, (0, 1), (0.2f, 0.96f), (0.45f, 1.06f));
        rig.Clip($"Swipe_{direction}", 1.1f, loops: true).Swiping(degrees)
            .Move(Touch, (0, -1.2f * x, -1.2f * y), (0.25f, -1.3f * x, -1.3f * y), (0.7f, 1.3f * x, 1.3f * y), (1.08f, 1.4f * x, 1.4f * y));
        // Touch gets no move here, because the Swipe step moves the whole node from start to end.
        // The arrow trails one unit behind the hand.
        rig.Clip($"Swipe_{direction}_Stationary", 1.1f, loops: true).Swiping(degrees).Scale(Arrow, (0, 0.6f)).Move(Arrow, (0, -x, -y));
    }

    private static void AddTwist(SkeletonData rig, string name, int sense)
    {
        const float Seconds = 1.5f;
        const float Radius = 0.85f;
        (float, float)[] round = [(0, 0), (Seconds, 360 * sense)];
        // Twelve points, an eighth of a second apart. With sense -1 the fourth, at 0.375 s, lies
        // at -90 degrees, so the hand goes from the right to the bottom: clockwise. The same sign
        // mirrors the mark and sets which way it spins.
        var points = Enumerable.Range(0, 12).Select(i => (Share: i / 12f, Way: MathF.SinCos(sense * i * MathF.Tau / 12)));
        rig.Clip(name, Seconds, loops: true).Pressing()
            .Move(Touch, [.. points.Select(point => (point.Share * Seconds, point.Way.Cos * Radius, point.Way.Sin * Radius))])
            .Show(Mark, (0, "turn")).Squash(Mark, (0, 1, sense)).Add(Mark, Channel.Angle, round, Interpolation.Linear);
    }

    /// <summary>
    /// The ring keeps its first size until 0.35 s and has its last by 0.8 s. It is transparent from
    /// 1.25 s, which hides the jump back when the clip repeats.
    /// </summary>
    private static void AddZoom(SkeletonData rig, string name, string from, string to, float fromSize, float toSize) =>
        rig.Clip(name, 1.3f, loops: true)
            .Show(Hand, (0, from), (0.55f, to))
            .Scale(Hand, (0, 1.05f), (0.25f, 0.95f), (0.55f, 1), (0.7f, 1.08f))
            .Show(Ripple, (0, Skin.Main)).Scale(Ripple, (0, fromSize), (0.35f, fromSize), (0.8f, toSize), (1.28f, toSize))
            .Fade(Ripple, (0, 0), (0.2f, 1), (1, 1), (1.25f, 0));

    /// <summary>
    /// The turns of the hand come 0.08 s after the turning points of the path, or 0.04 s in the
    /// quicker Shake, so that the wrist seems to follow.
    /// </summary>
    private static void AddRubbing(SkeletonData rig)
    {
        rig.Clip("Wipe", 1.2f, loops: true).Pressing().Show(Mark, (0, "rub"))
            .Move(Touch, (0, -0.9f, 0.35f), (0.3f, 0.9f, 0.2f), (0.6f, -0.9f, -0.2f), (0.9f, 0.9f, -0.35f))
            .Turn(Hand, (0.08f, 10), (0.38f, -12), (0.68f, 10), (0.98f, -12));
        rig.Clip("Clean", 1, loops: true).Show(Hand, (0, "sponge")).Show(Mark, (0, "foam")).Scale(Mark, (0, 0.9f), (0.5f, 1.1f))
            .Move(Touch, (0, -0.7f, 0), (0.25f, 0, 0.35f), (0.5f, 0.7f, 0), (0.75f, 0, -0.35f)).Turn(Hand, (0.08f, 10), (0.58f, -10));
        rig.Clip("Shake", 0.6f, loops: true).Show(Hand, (0, "fist")).Show(Mark, (0, "jolt")).Scale(Mark, (0, 0.92f), (0.3f, 1.08f))
            .MoveX(Touch, (0, -0.25f), (0.15f, 0.25f), (0.3f, -0.25f), (0.45f, 0.25f))
            .Turn(Hand, (0.04f, 12), (0.19f, -12), (0.34f, 12), (0.49f, -12));
    }

    /// <summary>
    /// Leaves the hand's size to the caller, which is all that sets Tap and Tap_Scaling apart.
    /// </summary>
    private static Clip Tapping(this Clip clip) => clip
        .Move(Hand, (0, HoverX, HoverY), (0.25f, 0.46f, -0.46f), (0.4f, 0, 0), (0.55f, 0, 0), (0.75f, 0.3f, -0.34f))
        .Turn(Hand, (0, 0), (0.25f, -9), (0.4f, 4), (0.55f, 3), (0.75f, -3))
        .Show(Hand, (0, "point"), (0.38f, "press"), (0.58f, "point"))
        .Show(Spot, (0, Skin.Main)).Scale(Spot, (0, 0.5f), (0.36f, 0.5f), (0.46f, 1.25f), (0.7f, 0.5f))
        .Rippling(Ripple, 0.4f, 0.45f).Rippling(Echo, 0.52f, 0.45f);

    /// <summary>
    /// The hand is not moved: at rest its fingertip is already on the touch point.
    /// </summary>
    private static Clip Pressing(this Clip clip) => clip.Show(Hand, (0, "press")).Scale(Hand, (0, PressedSize)).Show(Spot, (0, Skin.Main));

    /// <summary>
    /// The hand is invisible from 1.06 s, so its return to the start of the 1.1 s swipe does not
    /// show.
    /// </summary>
    private static Clip Swiping(this Clip clip, float degrees) => clip.Pressing()
        .Fade(Hand, (0, 0), (0.15f, 1), (0.88f, 1), (1.06f, 0)).Fade(Spot, (0, 0), (0.2f, 1), (0.7f, 1), (0.9f, 0))
        .Show(Arrow, (0, Skin.Main)).Turn(Arrow, (0, degrees)).Fade(Arrow, (0, 0), (0.4f, 1), (0.85f, 1), (1.06f, 0));

    /// <summary>
    /// The ring grows fast for the first 40% of its time, then slowly while it fades. One started
    /// at 0.4 s for 0.45 s is gone at 0.85 s.
    /// </summary>
    private static Clip Rippling(this Clip clip, string ring, float start, float seconds) => clip
        .Show(ring, (0, ""), (start, Skin.Main), (start + seconds, ""))
        .Scale(ring, (start, 0.3f), (start + seconds * 0.4f, 0.95f), (start + seconds, 1.35f))
        .Fade(ring, (start, 1), (start + seconds * 0.45f, 1), (start + seconds, 0));
}
